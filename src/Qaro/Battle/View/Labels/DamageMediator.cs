namespace Qaro.Battle;

/// <summary>Floats a number over a hero for each hit and heal.</summary>
public sealed class DamageMediator : WorldMediator
{
    public const string DAMAGE_TEMPLATE_PATH = "Battle/Templates/Role/DamageTemplate";

    private const int UsualNumbers = 42;

    private readonly DamageTextPool numbers = new();
    private int shown;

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
        var number = numbers.Get();
        system.AddMediator(number);
        number.Show((float)args[0]!, (DamageType)args[1]!, (BattleEntity)args[2]!, args[3] as BaseEntity, numbers, shown++);
    }
}
