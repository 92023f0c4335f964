/*
 * Defines the clips of a figure that fights with a bow. The poses form a chain in which each
 * changes only part of an earlier one: Stance, Nocked, Drawn, and from Drawn both Loosed and
 * Skyward. All strings them together through Choreography, with Shot and Volley for the repeated
 * patterns, and takes the everyday clips from EverydayMotions. An edit to an early pose therefore
 * reaches the later poses and the clips that use them.
 */
using static Qaro.App.MotionState;

namespace Qaro.Art;

internal static class BowMotions
{
    private static readonly Pose Stance = new() { Right = new(76, 62, 1.35f), Weapon = new(30, 84, -90) };

    // The bow is held upright or flat: halfway between, the battle camera would see only its edge.
    private static readonly Pose Nocked = Stance with
    {
        Chest = new(0, -42, 0),
        Right = new(88, 34, 1.4f),
        Weapon = new(24, 132, -180),
        Left = new(88, -52),
        Stride = 16,
        Straddle = 9,
    };

    /// <summary>
    /// Choreography turns the head back by .75 of the chest's twist, here 48 of 64 degrees, so the
    /// gaze stays within 16 degrees of straight ahead.
    /// </summary>
    private static readonly Pose Drawn = Nocked with
    {
        Shift = new(0, 0, -.08f),
        Body = new(-7, 0, 0),
        Chest = new(0, -64, 0),
        Right = new(98, 60, 1.8f),
        Weapon = new(14, 154, -180),
        Left = new(92, 0),
        Head = new(-8, 0, 0),
        Stretch = .94f,
    };

    /// <summary>
    /// Keeps the chest and the weapon's direction of Drawn, so the aim holds through the release
    /// while the body rocks forward and the left arm flies out.
    /// </summary>
    private static readonly Pose Loosed = Drawn with
    {
        Shift = new(0, 0, .1f),
        Body = new(7, 0, 0),
        Right = new(106, 60, 1.9f),
        Weapon = new(4, 154, -180),
        Left = new(100, 85),
        Stretch = 1.06f,
    };

    private static readonly Pose Skyward = Drawn with
    {
        Body = new(-24, 0, 0),
        Right = new(120, 66, 2),
        Weapon = new(-26, 64, -80),
        Head = new(-14, 0, 0),
    };

    /// <summary>
    /// Has to stay below the poses: static fields are set in the order of the text, and this one
    /// reads them.
    /// </summary>
    public static readonly AnimatorState[] All =
    [
        .. EverydayMotions.OfHero(Stance, new Grip(4, 70, -90)),
        new Choreography(PreCast, Drawn).To(.1f, Drawn with { Stretch = .9f }).Loop(.2f),
        Shot(Attack1, cant: 14),
        Shot(Attack2, cant: 100),
        new Choreography(Attack3, Stance)
            .To(.08f, Nocked with { Stretch = .82f }, Ease.Out)
            .To(.27f, Drawn with { Shift = new(0, .5f, -.1f), Stretch = 1.08f, Tuck = -30 }, Ease.Out)
            .To(.32f, Loosed with { Shift = new(0, .46f, -.24f), Body = new(-14, 0, 0), Tuck = 25 }, Ease.Out)
            .To(.46f, Loosed with { Shift = new(0, 0, -.2f), Stretch = .86f }, Ease.In).Settle(.66f),
        Volley(),
        new Choreography(Skill2, Stance)
            .To(.1f, Nocked, Ease.Out)
            .To(.42f, Drawn with { Stretch = .82f, Body = new(-14, 0, 0), Stride = 34, Left = new(95, 25) }, Ease.Out)
            .To(.46f, Loosed, Ease.Out).To(.58f, Loosed with { Shift = new(0, .08f, -.34f), Body = new(-16, 0, 0) }, Ease.Out)
            .Settle(.82f),
        new Choreography(Skill3, Stance)
            .To(.1f, Nocked, Ease.Out).To(.32f, Skyward with { Stretch = .86f })
            .To(.39f, Skyward with { Shift = new(0, .22f, 0), Stretch = 1.12f, Left = new(80, 100) }, Ease.Out)
            .To(.54f, pose => pose with { Shift = default, Stretch = .96f }, Ease.In).Settle(.78f),
    ];

    /// <summary>
    /// A cant of 14 is the tip that Drawn has already, while 100 lays the bow flat. The release
    /// takes off 10, the same drop as from Drawn to Loosed. The last change starts from the pose
    /// before it, which keeps the cant while the body recovers.
    /// </summary>
    private static AnimatorState Shot(MotionState motion, float cant) => new Choreography(motion, Stance)
        .To(.07f, Nocked, Ease.Out).To(.2f, Drawn with { Weapon = Drawn.Weapon with { Tip = cant } }, Ease.Out)
        .To(.25f, Loosed with { Weapon = Loosed.Weapon with { Tip = cant - 10 } }, Ease.Out)
        .To(.4f, pose => pose with { Shift = default, Body = default, Stretch = 1 }).Settle(.62f);

    private static AnimatorState Volley()
    {
        const int MostShots = 7;
        var volley = new Choreography(Skill1, Stance).To(.08f, Nocked, Ease.Out);
        // Shots are .1 apart, so the seventh is loosed at .82, ahead of the settling at 1.05. Keys
        // must stay in order of time: nine shots would still fit, but a tenth would be loosed at
        // 1.12.
        for (var shot = 0; shot < MostShots; shot++)
            volley.To(.18f + .1f * shot, Drawn)
                .To(.22f + .1f * shot, Loosed with { Left = new(95, 45), Body = default }, Ease.Out);
        return volley.Settle(1.05f);
    }
}
