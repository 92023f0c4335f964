/*
 * Makes the clips that figures share, each by passing variations of a given stance to a
 * Choreography. OfHero gathers a hero's set from Idle, Run, Cheer and Setbacks, while the dragon
 * uses Setbacks alone. What a variation does not set stays as it is in the caller's stance, so one
 * recipe suits many weapons. How a clip ends depends on its last call: Loop repeats it, Settle
 * leads back to standing, and Hold stays in the last pose unless Next is set.
 */
using static Qaro.App.MotionState;

namespace Qaro.Art;

/// <summary>What every figure does alike, whatever it fights with: variations on its own stance.</summary>
internal static class EverydayMotions
{
    /// <param name="brandish">How the weapon is held up in triumph.</param>
    /// <param name="vigour">Of the run; a robe allows only short steps.</param>
    public static AnimatorState[] OfHero(Pose stance, Grip brandish, float vigour = 1) =>
        [Idle(stance), Run(stance, .44f, vigour), Cheer(stance, brandish), .. Setbacks(stance, lyingHeight: .42f)];

    /// <summary>Breathes, and looks round now and then.</summary>
    public static AnimatorState Idle(Pose stance)
    {
        const float Breath = 1.3f;
        // One glance to a breath, so the four make a loop of 5.2 seconds. The first is no glance
        // at all, which lets the loop start and end with the head of the plain stance.
        Vector3[] glances = [default, new(-3, 0, 5), new(-2, 20, 2), new(0, -16, -5)];
        // Offsets are added to the stance instead of replacing its angles, so that breathing moves
        // any pose only slightly.
        var inhaled = stance with
        {
            Stretch = 1.035f,
            Chest = stance.Chest - new Vector3(3, 0, 0),
            Right = stance.Right with { Raise = stance.Right.Raise + 9 },
            Left = stance.Left with { Raise = stance.Left.Raise + 8 },
            Weapon = stance.Weapon with { Tip = stance.Weapon.Tip + 5 },
        };
        var idle = new Choreography(Stand, stance);
        for (var i = 0; i < glances.Length; i++)
        {
            var head = stance.Head + glances[i];
            // The constructor has already set a key at time 0, so the first breath adds only its
            // inhaled half.
            if (i > 0)
                idle.To(i * Breath, stance with { Head = head });
            // The head keeps its glance while breathing in and turns to the next one while
            // breathing out: glance 2 is reached at 2.6 and still held at 3.25.
            idle.To((i + .5f) * Breath, inhaled with { Head = head });
        }
        return idle.Loop(glances.Length * Breath) with { Fade = .2f };
    }

    /// <param name="vigour">1 for a hero's bounding run, less for a plod.</param>
    public static AnimatorState Run(Pose stance, float seconds, float vigour)
    {
        // The weapon swings forward, or it would be only an edge to a camera at the runner's side.
        var landed = stance with
        {
            Stretch = 1 - .06f * vigour,
            Chest = new(10 * vigour, 0, 0),
            Head = new(-8, 0, 0),
            Weapon = stance.Weapon with { Toward = stance.Weapon.Toward - 36 },
        };
        // Two steps to a loop: at .44 seconds the leaps peak at .11 and .33, with a landing at
        // .22. Slowing on the way up and speeding up on the way down makes them look like jumps
        // under gravity.
        var run = new Choreography(Move, landed)
            .To(seconds * .25f, Leap(1), Ease.Out).To(seconds * .5f, landed, Ease.In).To(seconds * .75f, Leap(-1), Ease.Out);

        // The legs of this very clip are the overlay, which would only put them out of step.
        return run.Loop(seconds, Ease.In) with { WholeBody = true };

        // Side is 1 or -1 and swaps the legs, as Choreography applies Stride to them with opposite
        // signs. The square root shortens the stride less than the hop: a vigour of .25 halves the
        // stride but quarters the height. Vigour must not be negative, or the root is not a
        // number.
        Pose Leap(int side) => landed with
        {
            Shift = new(0, .13f * vigour, 0),
            Body = new(0, 0, 4 * side),
            Stretch = 1 + .04f * vigour,
            Chest = new(8 * vigour, 15 * side, 0),
            Stride = 58 * side * MathF.Sqrt(vigour),
            Right = stance.Right with { Out = stance.Right.Out + 26 * side },
            Left = stance.Left with { Out = stance.Left.Out + 16 - 36 * side },
        };
    }

    /// <summary>
    /// The height is where the body comes to rest on its back, and depends on the figure: .42 for a
    /// hero, .5 for the dragon.
    /// </summary>
    public static AnimatorState[] Setbacks(Pose stance, float lyingHeight)
    {
        var flung = stance with { Right = new(100, 85), Left = new(100, 85), Straddle = 16 };
        var lying = flung with
        {
            Shift = new(0, lyingHeight, .45f),
            Body = new(-84, 0, 0),
            Head = new(4, 22, 0),
            Weapon = new(60, 90, -90),
        };

        // The result screen turns a loser's back, so this one slews round and looks over a shoulder, for the sad face to show.
        var slumped = stance with
        {
            Body = new(0, 55, 0),
            Shift = new(0, -.26f, 0),
            Tuck = 82,
            Straddle = 24,
            Chest = new(8, 0, 0),
            Head = new(10, 44, 6),
            Right = new(48, 75),
            Left = new(42, 75),
            Weapon = new(80, 128, -100),
        };
        // Die bounces once: the change at .54 lifts the body .16 above where it lay at .42, and it
        // drops back by .7. It ends in Hold, so the fallen stay down. Defeated starts from
        // slumped, not from the stance, because Loop returns to the first pose and would otherwise
        // stand the loser up.
        return
        [
            new Choreography(Hited, stance)
                .To(.06f, flung with { Shift = new(0, .06f, -.16f), Body = new(-14, 0, 0), Head = new(-16, 0, 6), Stretch = .9f },
                    Ease.Out)
                .Settle(.32f) with { Fade = .03f },
            new Choreography(Spasticity, stance).To(.2f, stance with { Stretch = .94f, Chest = new(8, 0, 0) }).Loop(.6f),
            new Choreography(Die, stance)
                .To(.2f, flung with { Shift = new(0, .6f, 0), Body = new(-42, 0, 0), Stretch = 1.08f, Tuck = 30 }, Ease.Out)
                .To(.42f, lying with { Tuck = 60 }, Ease.In)
                .To(.54f, pose => pose with { Shift = pose.Shift + new Vector3(0, .16f, 0), Tuck = 75 }, Ease.Out)
                .To(.7f, lying, Ease.In).Hold() with { WholeBody = true },
            new Choreography(Resurgence, stance)
                .To(.12f, stance with { Stretch = .78f })
                .To(.36f, flung with { Shift = new(0, .5f, 0), Stretch = 1.12f }, Ease.Out)
                .To(.56f, stance with { Stretch = .88f }, Ease.In).Settle(.75f) with { WholeBody = true, Fade = .2f },
            new Choreography(Defeated, slumped)
                .To(.9f, slumped with { Stretch = 1.04f, Head = new(2, 58, -4) })
                .To(1.4f, slumped with { Stretch = .95f, Head = new(14, 52, 0) })
                .Loop(2.4f) with { WholeBody = true, Fade = .35f },
        ];
    }

    private static AnimatorState Cheer(Pose stance, Grip brandish)
    {
        var proud = stance with
        {
            Right = new(116, 72, 1.6f),
            Left = new(84, 76),
            Weapon = brandish,
            Chest = new(-4, 0, 5),
            Head = new(-4, 0, 6),
            Straddle = 12,
        };
        var turned = new Vector3(0, 360, 0);
        // The body winds back 25 degrees, then passes 180 at .38 and 360 at .6; both keys are
        // linear, so the spin does not falter halfway. Later keys keep the 360, since a key
        // without it would turn the body back. For the same reason the clip ends with Hold and
        // Next, not with Settle, whose first pose has no such turn.
        return new Choreography(Victory, stance)
            .To(.14f, stance with { Stretch = .8f, Body = new(0, -25, 0), Chest = new(12, 0, 0) })
            .To(.38f, proud with { Shift = new(0, .28f, 0), Body = turned / 2, Stretch = 1.08f, Tuck = -25 }, Ease.Linear)
            .To(.6f, proud with { Body = turned, Stretch = .86f }, Ease.Linear)
            .To(.78f, pose => pose with { Stretch = 1.06f, Shift = new(0, .12f, 0), Right = new(124, 74, 1.75f) }, Ease.Out)
            .To(.94f, proud with { Body = turned, Stretch = .95f }, Ease.In)
            .To(1.4f, proud with { Body = turned, Stretch = 1.03f, Head = new(-6, 0, 10) })
            .To(1.75f, stance with { Body = turned })
            .Hold() with
        { Next = nameof(Stand), WholeBody = true };
    }
}
