namespace Qaro.Content;

/// <summary>Finds the rows that the game would trip over, before anyone plays.</summary>
internal static class TableChecks
{
    public static void Run(TableSet tables)
    {
        TableCheck[] checks =
        [
            new ConstantCheck(tables), new TextCheck(tables), new SkillCheck(tables), new EffectCheck(tables),
            new AreaCheck(tables),
            new HeroCheck(tables), new ItemCheck(tables), new AiCheck(tables), new RewardCheck(tables), new TradeCheck(tables),
        ];
        foreach (var check in checks)
            check.Run();
    }
}
