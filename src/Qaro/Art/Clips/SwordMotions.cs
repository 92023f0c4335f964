/*
 * Builds the animator states of a sword fighter from key poses derived from Stance. All joins the
 * shared hero motions to choreographies that pass through those poses and either settle or loop.
 * HeroAnimators uses the array twice: as the states that ask for no weapon type, and as the source
 * of the Move clip for the walking legs. The poses must stay above All, since static fields are
 * set in textual order.
 */
using static Qaro.App.MotionState;

namespace Qaro.Art;

internal static class SwordMotions
{
    private static readonly Pose Stance = new() { Right = new(60, 60), Weapon = new(38, 66, -62), Straddle = 7 };

    /// <summary>
    /// Wound up to the right, chest at 52, while DrawnLeft turns it to -62. The two are both ends
    /// of one cut: Attack1 goes from here to DrawnLeft, and Attack2 goes back.
    /// </summary>
    private static readonly Pose DrawnRight = Stance with
    {
        Chest = new(-4, 52, 0),
        Right = new(95, 85, 1.3f),
        Weapon = new(68, 105, 0),
        Left = new(75, 20),
        Stretch = .94f,
        Stride = -16,
    };

    private static readonly Pose DrawnLeft = Stance with
    {
        Chest = new(8, -62, 0),
        Right = new(86, -4, 1.6f),
        Weapon = new(86, -30, 0),
        Left = new(55, 95),
        Stretch = .96f,
        Stride = 22,
    };

    /// <summary>
    /// A negative Tip leans the weapon away from Toward: -42 at 14 degrees left of ahead points it
    /// backward and a little to the right.
    /// </summary>
    private static readonly Pose Overhead = Stance with
    {
        Chest = new(-18, 14, 0),
        Right = new(136, 72, 1.5f),
        Weapon = new(-42, -14, -90),
        Left = new(100, 70),
        Stretch = 1.1f,
        Tuck = -20,
    };

    /// <summary>
    /// Copied from Stance and not from Overhead, so the legs' Tuck returns to 0 as the blow lands.
    /// Shift carries the figure .3 forward.
    /// </summary>
    private static readonly Pose Struck = Stance with
    {
        Shift = new(0, 0, .3f),
        Chest = new(24, -26, 0),
        Head = new(-18, 0, 0),
        Right = new(92, 18, 1.5f),
        Weapon = new(78, 16, -90),
        Left = new(60, 115),
        Stretch = .84f,
        Stride = 26,
        Straddle = 14,
    };

    /// <summary>
    /// Skill2 both starts from this pose and loops, with no return to Stance, so the arms stay
    /// spread throughout.
    /// </summary>
    private static readonly Pose Whirling = Stance with
    {
        Right = new(92, 85, 1.6f),
        Weapon = new(88, 92, 0),
        Left = new(88, 90),
        Chest = new(0, 0, -6),
        Straddle = 12,
    };

    private static readonly Pose Braced = Stance with
    {
        Stretch = .88f,
        Chest = new(6, 30, 0),
        Right = new(100, 85),
        Weapon = new(30, 130, -60),
        Straddle = 14,
    };

    /// <summary>
    /// OfHero has to supply the Move state, because no other entry here builds one and
    /// HeroAnimators takes the first by that name, which throws if there is none. Attack1 and
    /// Attack2 share the times .11, .22, .32 and .56, so their cuts keep one rhythm. Steps given as
    /// a function change only the members they name, such as the follow-through of the chest from
    /// -62 to -72 in Attack1.
    /// </summary>
    public static readonly AnimatorState[] All =
    [
        .. EverydayMotions.OfHero(Stance, new Grip(18, 90, -90)),
        new Choreography(PreCast, Braced).To(.12f, Braced with { Stretch = .92f }).Loop(.24f),
        new Choreography(Attack1, Stance)
            .To(.11f, DrawnRight, Ease.Out).To(.22f, DrawnLeft with { Shift = new(0, 0, .25f) })
            .To(.32f, pose => pose with { Chest = new(8, -72, 0) }, Ease.Out).Settle(.56f),
        new Choreography(Attack2, Stance)
            .To(.11f, DrawnLeft with { Chest = new(0, -74, 0) }, Ease.Out)
            .To(.22f, DrawnRight with { Shift = new(0, 0, .25f), Weapon = new(86, 80, 0), Chest = new(6, 34, 0) })
            .To(.32f, pose => pose with { Chest = new(6, 48, 0) }, Ease.Out).Settle(.56f),
        new Choreography(Attack3, Stance)
            .To(.18f, Overhead with { Shift = new(0, .42f, 0) }, Ease.Out).To(.26f, Struck, Ease.In)
            .To(.42f, Struck with { Stretch = .95f }, Ease.Out).Settle(.64f),
        new Choreography(Skill1, Stance)
            .To(.11f, Stance with { Chest = new(0, 50, 0), Right = new(55, 80), Weapon = new(88, -45, 0), Stretch = .86f },
                Ease.Out)
            .To(.19f, Stance with
            {
                Shift = new(0, .1f, .1f), Body = new(18, 0, 0), Chest = new(0, -55, 0), Head = new(-14, 0, 0),
                Right = new(108, 50, 1.7f), Weapon = new(76, 52, 0), Left = new(70, 115), Stride = 52,
            }, Ease.Out)
            .To(.42f, pose => pose with { Body = new(14, 0, 0), Stride = 42 }).Settle(.6f) with { WholeBody = true },
        new Choreography(Skill2, Whirling).To(.15f, Whirling with { Shift = new(0, .1f, 0), Chest = new(0, 0, 4) }).Loop(.3f),

        // The motion is over two frames after the blow, so the landing is quick to come and the next state fades out of it.
        new Choreography(Skill3, Stance)
            .To(.09f, Stance with { Stretch = .74f, Chest = new(16, 0, 0) }, Ease.Out)
            .To(.22f, Overhead with { Stretch = 1.18f }, Ease.Out)
            .To(.56f, Overhead with { Body = new(-18, 0, 0), Tuck = -45 }).To(.68f, Struck with { Stretch = .74f }, Ease.In)
            .To(.8f, Struck, Ease.Out).Settle(1) with { WholeBody = true },
    ];
}
