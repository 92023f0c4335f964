/*
 * Builds a heavy boss's animator states by stringing a few key poses into timed choreographies.
 * The other poses are copies of Stance with some members replaced, and All turns them into states,
 * with Swipe and Roar building those that come in pairs. Times in a chain count from its start and
 * rise from step to step. Static fields are set in textual order, so Stance must stay first and
 * All after the poses: copying a pose that is not yet set fails on null.
 */
using static Qaro.App.MotionState;

namespace Qaro.Art;

/// <summary>A boss winds up long and wide, so that a player can read the blow and get away.</summary>
internal static class GolemMotions
{
    private static readonly Pose Stance = new()
    {
        Chest = new(6, 0, 0), Head = new(-10, 0, 0), Right = new(34, 62), Left = new(34, 62),
    };

    /// <summary>
    /// A with-expression replaces a vector whole, so the chest leans back by 18 in all; the 6 of
    /// Stance is not added.
    /// </summary>
    private static readonly Pose Reared = Stance with
    {
        Chest = new(-18, 0, 0),
        Head = new(-16, 0, 0),
        Right = new(150, 60),
        Left = new(150, 60),
        Stretch = 1.1f,
    };

    private static readonly Pose Slammed = Stance with
    {
        Chest = new(30, 0, 0),
        Head = new(-28, 0, 0),
        Right = new(78, 6),
        Left = new(78, 6),
        Stretch = .82f,
        Straddle = 14,
    };

    private static readonly Pose Hunched = Stance with
    {
        Chest = new(20, 0, 0),
        Right = new(60, 0),
        Left = new(60, 0),
        Stretch = .84f,
    };

    private static readonly Pose Bellowing = Stance with
    {
        Shift = new(0, 0, .12f),
        Chest = new(22, 0, 0),
        Head = new(-24, 0, 0),
        Right = new(60, 125),
        Left = new(60, 125),
    };

    /// <summary>
    /// WholeBody and Fade are set on the result of the finished chain, not on its last pose.
    /// </summary>
    public static readonly AnimatorState[] All =
    [
        EverydayMotions.Idle(Stance),
        EverydayMotions.Run(Stance, .9f, .35f),
        .. EverydayMotions.Setbacks(Stance, lyingHeight: .5f),
        new Choreography(PreCast, Hunched).To(.12f, Hunched with { Stretch = .87f }).Loop(.24f) with { Fade = .3f },
        Swipe(Attack1, side: 1),
        Swipe(Attack2, side: -1),
        new Choreography(Attack3, Stance)
            .To(.6f, Reared).To(.88f, Reared with { Body = new(-8, 0, 0), Stretch = 1.15f }).To(1, Slammed, Ease.In)
            .To(1.35f, Slammed with { Stretch = .92f }, Ease.Out).Settle(1.7f),
        new Choreography(Skill1, Stance)
            .To(.85f, Reared with { Right = new(70, 90), Left = new(70, 90), Head = new(-26, 0, 0) })
            .Shaking(Bellowing, 1, 1.6f).Settle(1.9f),
        new Choreography(Skill2, Stance)
            .To(.55f, Hunched with { Stretch = .72f }).To(.75f, Reared with { Stretch = 1.2f }, Ease.Out)
            .To(1.08f, Reared with { Tuck = 35, Straddle = 18 }).To(1.2f, Slammed with { Stretch = .7f }, Ease.In)
            .To(1.5f, Slammed with { Stretch = .94f }, Ease.Out).Settle(1.9f) with { WholeBody = true },
        Roar(Skill3),
        Roar(Victory),
    ];

    /// <summary>
    /// Takes 1 for the right arm and -1 for the left. At -1 the chest turns to -46, 48 and then 56,
    /// the mirror of 46, -48 and -56.
    /// </summary>
    private static AnimatorState Swipe(MotionState motion, int side)
    {
        return new Choreography(motion, Stance)
            .To(.46f, Swung(new Reach(105, 115), twist: 46), Ease.Out)
            .To(.66f, Swung(new Reach(84, -14), twist: -48) with { Shift = new(0, 0, .2f), Stretch = .92f })
            .To(.85f, pose => pose with { Chest = new(10, -56 * side, 0) }, Ease.Out).Settle(1.2f);

        // Only the twist takes the sign of side: Reach.Out is measured toward the arm's own side,
        // so -14 brings either arm across the middle.
        Pose Swung(Reach arm, float twist) =>
            (side > 0 ? Stance with { Right = arm } : Stance with { Left = arm }) with { Chest = new(6, twist * side, 0) };
    }

    /// <summary>
    /// Shared by Skill3 and Victory, so a change of pose or timing shows in both.
    /// </summary>
    private static AnimatorState Roar(MotionState motion) => new Choreography(motion, Stance)
        .To(.8f, Hunched)
        .Shaking(Reared with { Right = new(120, 85), Left = new(120, 85), Head = new(-30, 0, 0) }, 1, 1.7f).Settle(2);
}
