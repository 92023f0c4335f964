namespace Qaro.Battle;

public sealed class IndicateSystem : BaseSystem
{
    private const string RootName = "IndicateRoot";

    internal static SceneObject BuildRoot() => new SceneObject(RootName).With(new IndicateMediator());

    public override Promise DoInit()
    {
        AddMediator(Scenes.Get(RootName).Get<IndicateMediator>());
        return base.DoInit();
    }
}

/// <summary>Aims and casts what the player's buttons ask for.</summary>
public sealed class IndicateMediator : HudMediator
{
    public override Promise DoInit()
    {
        Listen(Player.indicateComponent, IndicateComponent.SHOW_INDICATE, OnShowIndicate);
        return base.DoInit();
    }

    private void OnShowIndicate(object?[] args)
    {
        var skill = (SkillInfo)args[0]!;
        SkillUtils.SetSkillTarget(skill, Player.moveComponent, battleData, Player);
        SkillUtils.UseSkill(skill, Player);
    }
}
