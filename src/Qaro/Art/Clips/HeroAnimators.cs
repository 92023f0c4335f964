namespace Qaro.Art;

/// <summary>Animators with a state for every <see cref="MotionState"/>, and walking legs on layer 1.</summary>
internal static class HeroAnimators
{
    private const string WeaponTypeParameter = "WeaponType";

    // Axes and daggers are swung like swords, so the sword's states come last and ask for no type.
    private static readonly AnimatorState[] HeroStates =
        [.. When(WeaponType.Arch, BowMotions.All), .. When(WeaponType.Wand, WandMotions.All), .. SwordMotions.All];

    private static readonly AnimatorOverlay[] HeroLegs = [Legs(SwordMotions.All)];

    public static Animator For(HeroDesign design)
    {
        var animator = design.Motions is { } own
            ? new Animator(own) { Overlays = [Legs(own)] }
            : new Animator(HeroStates) { Overlays = HeroLegs };
        animator.SetInteger(WeaponTypeParameter, (int)design.Weapon);
        return animator;
    }

    private static IEnumerable<AnimatorState> When(WeaponType weapon, AnimatorState[] states) =>
        states.Select(state => state with { When = (WeaponTypeParameter, (int)weapon) });

    private static AnimatorOverlay Legs(AnimatorState[] states) =>
        new(states.First(state => state.Name == nameof(MotionState.Move)).Clip, Joints.RightLeg, Joints.LeftLeg);
}
