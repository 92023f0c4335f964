namespace Qaro.Battle;

/// <summary>
/// An effect that a buff takes back when it ends. The buff remembers the amount, so it takes back exactly that.
/// </summary>
public abstract class LastingEffect : BaseEffect
{
    public sealed override void ExecuteBuff(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect) =>
        Give(source, target, skill, effect);

    /// <summary>Applies the effect for a buff and returns how much it added; 0 when the target was not touched.</summary>
    public abstract float Give(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect);

    public abstract void RemoveBuff(BaseEntity target, float given);
}
