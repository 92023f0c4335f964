/*
 * Defines the dragon's clips from a few poses, most of them variations of Hovering or of one
 * another. Flying makes the loops that ride on the wing beat, TailWhip and Soar each serve two
 * motions, and the rest are spelled out in All. Setbacks come from EverydayMotions, with Hovering
 * as the stance. The poses must stay above All, because static fields are set in the order of the
 * text.
 */
using static Qaro.App.MotionState;

namespace Qaro.Art;

/// <summary>The dragon hovers, rising with each beat of its wings, and fights with its tail and its maw.</summary>
internal static class DragonMotions
{
    private const float WingBeat = 1;

    private static readonly Pose Hovering = new()
    {
        Shift = new(0, .2f, 0), Head = new(-6, 0, 0), Right = new(62, 28), Left = new(62, 28), Tuck = 16, Straddle = 10,
    };

    /// <summary>
    /// The head tips back 28 against the body's 22 forward, which leaves it at -6, the same as in
    /// Hovering, so the dragon still looks ahead.
    /// </summary>
    private static readonly Pose Gliding = Hovering with
    {
        Shift = new(0, .3f, -.2f),
        Body = new(22, 0, 5),
        Head = new(-28, 0, 0),
        Right = new(20, 60),
        Left = new(20, 60),
        Tuck = -34,
    };

    private static readonly Pose Inhaling = Hovering with
    {
        Shift = new(0, .4f, 0),
        Body = new(-12, 0, 0),
        Head = new(-26, 0, 0),
        Right = new(84, 84),
        Left = new(84, 84),
        Stretch = .88f,
        Tuck = 36,
    };

    /// <summary>
    /// Built on Gliding, not on Inhaling, so going from one to the other throws the body forward,
    /// drops the arms and turns a squashed figure into a stretched one.
    /// </summary>
    private static readonly Pose Spitting = Gliding with { Shift = new(0, .14f, .1f), Body = new(26, 0, 0), Stretch = 1.14f };

    private static readonly Pose Soaring = Inhaling with
    {
        Shift = new(0, .8f, 0),
        Right = new(130, 80),
        Left = new(130, 80),
        Stretch = 1.1f,
        Tuck = -12,
    };

    private static readonly Pose Crouched = Hovering with { Shift = default, Chest = new(16, 0, 0), Stretch = .82f, Tuck = 0 };

    public static readonly AnimatorState[] All =
    [
        Flying(Stand, Hovering, Hovering with { Shift = new(0, .34f, 0), Stretch = 1.04f, Tuck = 2 }),
        Flying(Move, Gliding, Gliding with { Shift = new(0, .44f, -.2f), Body = new(18, 0, -5), Tuck = -20 }),
        .. EverydayMotions.Setbacks(Hovering, lyingHeight: .5f),
        Flying(PreCast, Inhaling, Inhaling with { Stretch = .94f }),
        TailWhip(Attack1, side: 1),
        TailWhip(Attack2, side: -1),

        // One jerk of the head for each of the three orbs.
        new Choreography(Attack3, Hovering)
            .To(.85f, Inhaling).To(1, Spitting, Ease.In)
            .To(1.18f, Inhaling).To(1.3f, Spitting, Ease.In)
            .To(1.48f, Inhaling).To(1.6f, Spitting, Ease.In).Settle(2),
        new Choreography(Skill1, Hovering)
            .To(.5f, Inhaling).To(.88f, Inhaling with { Body = new(-22, 0, 0), Stretch = .8f }).To(1, Spitting, Ease.In)
            .To(1.35f, Spitting with { Stretch = 1 }, Ease.Out).Settle(1.8f),
        new Choreography(Skill2, Hovering)
            .To(.5f, Crouched).To(1, Soaring, Ease.Out).To(1.2f, Crouched, Ease.In).Settle(1.9f) with { WholeBody = true },
        Soar(Skill3),
        Soar(Victory),
    ];

    /// <summary>
    /// The rise takes .4 of the beat and the sinking .6. Loop comes back to the low pose in which
    /// the clip began, so the repeat has no jump.
    /// </summary>
    private static AnimatorState Flying(MotionState motion, Pose low, Pose high) =>
        new Choreography(motion, low).To(WingBeat * .4f, high).Loop(WingBeat) with { Fade = .25f, WholeBody = true };

    /// <summary>A whole turn, with the tail in front at the moment of the hit.</summary>
    private static AnimatorState TailWhip(MotionState motion, int side)
    {
        var whirling = Hovering with { Right = new(88, 88), Left = new(88, 88), Stretch = .92f };
        var about = new Vector3(0, -360 * side, 0);
        // For side 1 the body first winds up to about 50 degrees the other way, stands at -180 at
        // .6 with its back to the front, overshoots to -374 at .86 and comes to rest at -360.
        var whip = new Choreography(motion, Hovering)
            .To(.42f, Crouched with { Body = about * -.14f }, Ease.Out).To(.6f, whirling with { Body = about / 2 }, Ease.In)
            .To(.86f, whirling with { Body = about * 1.04f }, Ease.Out).To(1.15f, Hovering with { Body = about });
        // Ends on the full turn, which looks just like Hovering. Settle would add a key with the
        // body at 0 and so unwind the whole spin.
        return whip.Hold() with { Next = nameof(Stand) };
    }

    /// <summary>
    /// The first shaking key, at 1, is also the arrival in Soaring, so the leap out of the crouch
    /// takes .45 seconds.
    /// </summary>
    private static AnimatorState Soar(MotionState motion) =>
        new Choreography(motion, Hovering).To(.55f, Crouched).Shaking(Soaring, 1, 1.9f).Settle(2.3f);
}
