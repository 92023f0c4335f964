namespace Qaro.Battle;

/// <summary>Who has hurt the boss most so far, and the player's own line below them.</summary>
public sealed class BossRank : BattleMediator, IOnFrame
{
    public static readonly Color ColorMe = Color.Hex(0xFFD376);

    public required SceneObject Board { get; init; }

    public required IReadOnlyList<Label> Names { get; init; }

    public required IReadOnlyList<Label> Damages { get; init; }

    public required Label MyName { get; init; }

    public required Label MyDamage { get; init; }

    private DamageStatisticSelementComponent myDamageCompoent => Player.damageStatisticSelementComponent;

    public override Promise DoInit()
    {
        foreach (var name in Names.Append(MyName))
            name.ReadsMarkup = false;
        Listen(myDamageCompoent, DamageStatisticSelementComponent.BOSS_DAMAGE_CHANGE, OnMyDamageChange);
        Listen(myDamageCompoent, DamageStatisticSelementComponent.RANK_CHANGE, OnMyDamageChange);
        Listen(battleData.damageStatisticComponent, DamageStatisticComponent.RANK_CHANGE, OnRankChange);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        OnRankChange();
        return base.DoStart();
    }

    public void OnFrame() => Board.Active = isStarted && battleData.IsBossBattle && !fightUIData.IsChoosingSkill;

    private static void Write(Label name, Label damage, DamageStatisticSelementComponent entry, string nick)
    {
        name.Text = $"{entry.rank}. {nick}";
        damage.Text = ((long)entry.BossDamage).Text();
    }

    private void OnMyDamageChange() => Write(MyName, MyDamage, myDamageCompoent, myDamageCompoent.nick);

    private void OnRankChange()
    {
        // An entry that is overtaken does not announce its new rank, so the player's line follows the ranking as well.
        OnMyDamageChange();
        var ranking = battleData.damageStatisticComponent.damageStatistic;
        for (var row = 0; row < Names.Count; row++)
        {
            if (row >= ranking.Length)
            {
                Names[row].Text = Damages[row].Text = "";
                continue;
            }
            Write(Names[row], Damages[row], ranking[row], ranking[row].ShortNick);
            Names[row].Color = Damages[row].Color = ranking[row] == myDamageCompoent ? ColorMe : Color.White;
        }
    }
}
