namespace Qaro.Battle;

// Commands for a developer to call on a hero from the debugger.
public sealed partial class RoleItemMediator
{
    private const float RayLength = 10;

    private static readonly float[] angles = [-5, 5, 0];

    private object?[] IIndicateInfos = [];

    public void sound() => audioSource.Play();

    public void rota() => roleEntity.AddAction(new HeroModelRotationAction(roleEntity, 1440, ModolRotaType.y) { duration = 10 });

    public void RefreshAttribute() => AttributeUtils.RefreshSingleAttribute(roleEntity);

    public void addHP()
    {
        roleEntity.skillComponent.RequireSkill(SkillIds.MaxHp).level = 20000;
        roleEntity.RestoreHp();
    }

    public void HPToOne()
    {
        roleEntity.currentAttributeComponent.hp = 1;
        roleEntity.currentAttributeComponent.commit();
    }

    public void CDTo0() => roleEntity.skillComponent.skills.ForEach(skill => skill.GetSkillConfig().CD = 0.1f);

    /// <summary>Traces the ranges of the last skill, and the aiming rays as far as they get.</summary>
    public void Draw(Action<Vector3, Vector3> line)
    {
        foreach (var shape in IIndicateInfos.OfType<IIndicateInfo>())
            shape.Draw(line);
        foreach (var angle in angles)
        {
            if (Physics.Raycast(moveComponent.pos, moveComponent.forward.TurnedAboutY(angle), RayLength, out var hit))
                line(moveComponent.pos, hit.Point);
        }
    }

    private void OnShowRange(object?[] shapes) => IIndicateInfos = shapes;
}
