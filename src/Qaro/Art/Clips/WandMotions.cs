/*
 * Builds the animator states of a wand bearer, whose attacks gather the weapon back and then
 * thrust it forward. All joins the shared hero motions, at a lower vigour, to choreographies
 * through the poses above it. HeroAnimators copies each state with a condition on the weapon type,
 * and puts the copies before the sword's unconditional states. Static fields are set in textual
 * order, so Stance comes first, Pointing before Across, and All last.
 */
using static Qaro.App.MotionState;

namespace Qaro.Art;

internal static class WandMotions
{
    private static readonly Pose Stance = new() { Right = new(62, 62), Weapon = new(32, 68, -66) };

    /// <summary>
    /// The negative Tip leans the wand away from Toward: -32 at 70 degrees left points it to the
    /// right and slightly behind, ready to swing forward into Pointing.
    /// </summary>
    private static readonly Pose Gathered = Stance with
    {
        Chest = new(-10, 36, 0),
        Right = new(108, 78, 1.5f),
        Weapon = new(-32, -70, 30),
        Left = new(85, 15),
        Stretch = .93f,
        Stride = -12,
    };

    private static readonly Pose Pointing = Stance with
    {
        Shift = new(0, 0, .14f),
        Chest = new(10, -36, 0),
        Head = new(-18, 0, 0),
        Right = new(92, 26, 1.5f),
        Weapon = new(58, 24, 0),
        Left = new(65, 105),
        Stretch = 1.04f,
        Stride = 22,
    };

    /// <summary>
    /// Shift lifts the figure by .3. Skill3 replaces that with .55 and does not add to it.
    /// </summary>
    private static readonly Pose Raised = Stance with
    {
        Shift = new(0, .3f, 0),
        Chest = new(-10, 0, 8),
        Head = new(-14, 0, 0),
        Right = new(122, 76, 1.6f),
        Weapon = new(14, 80, -80),
        Left = new(115, 80),
        Stretch = 1.1f,
        Tuck = -18,
    };

    /// <summary>
    /// Copied from Pointing, so it keeps the head, left arm and stride, and the step to Pointing in
    /// Attack2 moves mainly the chest, from -62 to -36. Shift is cleared, so that the forward lunge
    /// of .14 happens only with the blow.
    /// </summary>
    private static readonly Pose Across = Pointing with
    {
        Shift = default,
        Chest = new(0, -62, 0),
        Right = new(84, 6, 1.4f),
        Weapon = new(60, -25, 0),
        Stretch = .93f,
    };

    /// <summary>
    /// Copied from Stance and not from Raised, so Shift is zero again and Skill2 comes back to the
    /// ground as the wand goes down.
    /// </summary>
    private static readonly Pose Planted = Stance with
    {
        Chest = new(16, -18, 0),
        Right = new(66, 50, 1.5f),
        Weapon = new(20, 60, -60),
        Left = new(80, 100),
        Stretch = .78f,
    };

    /// <summary>
    /// The first two attacks reach Pointing at .22, and Attack3, with its longer gathering, at .3.
    /// In Skill1 the recoil is a change of Shift from .14 forward to .22 back, while the arms stay
    /// as they were at the blow.
    /// </summary>
    public static readonly AnimatorState[] All =
    [
        .. EverydayMotions.OfHero(Stance, new Grip(20, 90, -90), vigour: .6f),
        new Choreography(PreCast, Gathered).To(.15f, Gathered with { Weapon = new(-42, -95, 30), Stretch = .98f }).Loop(.3f),
        new Choreography(Attack1, Stance)
            .To(.14f, Gathered, Ease.Out).To(.22f, Pointing, Ease.In)
            .To(.34f, Pointing with { Weapon = new(80, 24, 0), Stretch = .97f }, Ease.Out).Settle(.58f),
        new Choreography(Attack2, Stance)
            .To(.14f, Across, Ease.Out)
            .To(.22f, Pointing, Ease.In)
            .To(.34f, Pointing with { Chest = new(4, 12, 0), Right = new(95, 60, 1.4f), Weapon = new(66, 56, 0) }, Ease.Out)
            .Settle(.58f),
        new Choreography(Attack3, Stance)
            .To(.21f, Gathered with { Shift = new(0, .3f, -.15f), Body = new(-12, 0, 0), Stretch = 1.08f, Tuck = -20 }, Ease.Out)
            .To(.3f, Pointing with { Shift = new(0, 0, .32f), Left = new(92, -25), Weapon = new(78, 26, 0), Stretch = .86f },
                Ease.In)
            .To(.45f, pose => pose with { Stretch = 1 }, Ease.Out).Settle(.68f),
        new Choreography(Skill1, Stance)
            .To(.2f, Gathered with { Stretch = .85f }, Ease.Out)
            .To(.28f, Pointing with { Left = new(92, -25), Weapon = new(80, 30, 0) }, Ease.In)
            .To(.6f, pose => pose with { Shift = new(0, 0, -.22f), Body = new(8, 0, 0), Stretch = .94f }, Ease.Out).Settle(.8f),
        new Choreography(Skill2, Stance)
            .To(.26f, Raised, Ease.Out)
            .To(.35f, Planted, Ease.In)
            .To(.54f, pose => pose with { Stretch = .96f }, Ease.Out).Settle(.78f),
        new Choreography(Skill3, Stance)
            .To(.14f, Stance with { Stretch = .8f, Chest = new(14, 0, 0) })
            .To(.42f, Raised with { Shift = new(0, .55f, 0) }, Ease.OutBack)
            .To(.62f, pose => pose with { Weapon = new(44, 40, -40), Chest = new(4, -14, 4) })
            .Settle(.9f) with { WholeBody = true },
    ];
}
