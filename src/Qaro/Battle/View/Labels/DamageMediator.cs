namespace Qaro.Battle;

/// <summary>Floats a number over a hero for each hit and heal.</summary>
public sealed class DamageMediator : WorldMediator
{
    public const string DAMAGE_TEMPLATE_PATH = "Battle/Templates/Role/DamageTemplate";

    private const int UsualNumbers = 42;

    /// <summary>A smaller heal, as a share of all hit points, is only the steady recovery.</summary>
    private const float NotableHeal = 0.05f;

    /// <summary>Numbers that come together start on different lines, or two of them would read as one.</summary>
    private static readonly float[] Lines = [0, 1, -1], LinesHighOnBoss = [1.8f, 2.4f, 3];

    private readonly DamageTextPool numbers = new();
    private int newsShown, othersShown;

    public required SceneObject DamaeTextRoot { get; init; }

    public override Promise DoInit()
    {
        Listen(battleData.damageComponent, DamageComponent.SHOW_DAMAGE, OnShowDamage);
        numbers.Init(app.assetSystem.RequireSceneObject(DAMAGE_TEMPLATE_PATH), DamaeTextRoot, UsualNumbers);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        numbers.Destroy();
        return base.DoStop();
    }

    private void OnShowDamage(object?[] args)
    {
        var (value, hero) = ((float)args[0]!, (BattleEntity)args[2]!);
        var isTrickle = value > 0 && value < NotableHeal * hero.attributeComponent.maxHpValue;
        var isNews = !isTrickle && (battleData.IsPlayer(hero) || battleData.IsPlayer(args[3] as BaseEntity));
        var line = isNews ? Lines[newsShown++ % Lines.Length]
            : battleData.IsBoss(hero) ? LinesHighOnBoss[othersShown++ % LinesHighOnBoss.Length]
            : Lines[othersShown++ % Lines.Length];
        var number = numbers.Get();
        system.AddMediator(number);
        number.Show(value, (DamageType)args[1]!, hero, numbers, isNews, line);
    }
}
