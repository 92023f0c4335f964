/*
 * Works out each particle afresh per picture from its number, the emitter's seed and its age, so
 * no particle state is kept between pictures. OnEnable restarts the frame count and draws a new
 * seed; OnLateFrame counts frames and, for trails, records the emitter's place. AddBillboards then
 * finds which numbers can still be alive, and Add turns each into a billboard through Flight,
 * PlaceAgo and ColorAt.
 */
namespace Qaro.Engine;

/// <summary>
/// Throws particles, anew whenever its object is shown. Nothing is simulated: each is worked out from its number and age when a
/// picture is drawn, so frames that nobody sees cost next to nothing.
/// </summary>
public sealed class Particles(ParticleStyle style) : BillboardView, IOnLateFrame
{
    /// <summary>For a trail, where the emitter was in each of the frames that a particle can have been born in.</summary>
    private readonly (Vector3 Position, Quaternion Rotation)[] wake =
        new (Vector3, Quaternion)[style.Trails ? Frame.In(style.Life.Most) + 3 : 0];

    private int frames;
    private uint seed;

    public void OnLateFrame()
    {
        frames++;
        if (style.Trails)
            wake[frames % wake.Length] = (Node.Position, Node.Rotation);
    }

    public override void AddBillboards(List<Billboard> billboards)
    {
        var time = (frames - 1) * Frame.Delta - style.Delay + (style.Prewarmed ? style.Life.Most : 0);
        if (frames == 0 || time < 0)
            return;
        // Burst particles take the numbers -1, -2 and so on through ~i, so they never share dice
        // with the steady stream, which counts up from 0.
        for (var i = 0; i < style.Burst && time < style.Life.Most; i++)
            Add(billboards, ~i, time);
        if (style.Rate <= 0)
            return;
        var last = (int)(Math.Min(time, style.Duration) * style.Rate);
        // Starts at the oldest number that can still live. With Rate 10, Life.Most 0.5 and time 2,
        // it tries 15 to 20, aged 0.5 down to 0.
        for (var i = Math.Max(0, (int)((time - style.Life.Most) * style.Rate)); i <= last; i++)
            Add(billboards, i, Math.Max(0, time - i / style.Rate));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        frames = 0;
        seed = (uint)Rng.Cosmetic.Range(0, int.MaxValue);
    }

    private void Add(List<Billboard> billboards, int number, float age)
    {
        var dice = new Dice(seed + (uint)number * 0x9E3779B9);
        var lived = age / style.Life.At(dice.Roll());
        if (lived >= 1)
            return;

        // The dice go by reference so that Flight moves them on; a copy would make the rolls below
        // repeat its numbers. The order of rolls must not depend on age, or a particle would
        // change its looks in flight.
        var (offset, velocity) = Flight(ref dice, age);
        var (origin, rotation) = style.Trails ? PlaceAgo(age) : (Node.Position, Node.Rotation);
        var scale = Node.Scale;
        var fall = Vector3.UnitY * style.Gravity * age * scale.Y;
        var size = style.Size.At(dice.Roll()) * float.Lerp(1, style.EndScale, lived) * scale.X;
        var position = origin + Vector3.Transform(offset * scale, rotation) - fall * age / 2;
        billboards.Add(new Billboard(position, size, ColorAt(lived, dice.Roll()), style.Shape)
        {
            Angle = style.Angle.At(dice.Roll()) + style.Spin.At(dice.Roll()) * age,
            Stretch = (Vector3.Transform(velocity * scale, rotation) - fall) * style.Stretch,
            Additive = style.Additive,
            Flat = style.Flat,
        });
    }

    private (Vector3 Offset, Vector3 Velocity) Flight(ref Dice dice, float age)
    {
        var (sin, cos) = MathF.SinCos(dice.Roll() * MathF.Tau);
        var outward = new Vector3(cos, 0, sin);
        // The square root spreads births evenly over a disc's area; without it they would crowd
        // the middle. A roll of 0.25 gives half the radius.
        var birth = outward * style.Radius.At(MathF.Sqrt(dice.Roll()))
            + style.Area * new Vector3(dice.Roll() - 0.5f, dice.Roll() - 0.5f, dice.Roll() - 0.5f);

        // Rolling the cosine, not the angle, covers the cone evenly. At Spread 180 it runs from 1
        // to -1, the whole sphere.
        var ahead = float.Lerp(1, MathF.Cos(float.DegreesToRadians(style.Spread)), dice.Roll());
        var aside = MathF.Sqrt(Math.Max(0, 1 - ahead * ahead));
        var thrown = Vector3.Transform(new Vector3(cos * aside, -sin * aside, ahead), Rotations.Facing(style.Direction));
        var velocity = thrown * style.Speed.At(dice.Roll()) + outward * style.Outward.At(dice.Roll());

        var speedLeft = MathF.Exp(-style.Drag * age);
        // Sums the shrinking speed over the age: with Drag 2 at age 0.5, about 0.32 seconds' worth
        // of travel. Zero drag needs its own case, as it would divide by zero.
        var offset = birth + velocity * (style.Drag > 0 ? (1 - speedLeft) / style.Drag : age);
        return (style.Orbit == 0 ? offset : offset.TurnedAboutY(style.Orbit * age), velocity * speedLeft);
    }

    private Color ColorAt(float lived, float pick)
    {
        var color = style.Colors is { } colors ? colors[(int)(pick * colors.Count)] : style.Color;
        color = Color.Lerp(color, style.EndColor ?? color, lived);
        var appearing = lived < style.FadeIn ? lived / style.FadeIn : 1;
        var fading = 1 - lived < style.FadeOut ? (1 - lived) / style.FadeOut : 1;
        return color.WithAlpha(color.A * appearing * fading);
    }

    private (Vector3 Position, Quaternion Rotation) PlaceAgo(float seconds)
    {
        var born = Math.Max(1, frames - seconds * Frame.PerSecond);
        // Born 41.25 blends frames 41 and 42 by a quarter. The cap at the newest frame avoids a
        // slot that is not yet written in this run.
        var (before, after) = (wake[(int)born % wake.Length], wake[Math.Min(frames, (int)born + 1) % wake.Length]);
        return (Vector3.Lerp(before.Position, after.Position, born % 1), before.Rotation);
    }

    /// <summary>The same numbers from 0 up to 1 whenever it starts from the same state.</summary>
    private struct Dice(uint state)
    {
        public float Roll()
        {
            state = state * 747796405 + 2891336453;
            var mixed = (state ^ (state >> 15)) * 0x2C1B3C6D;
            mixed = (mixed ^ (mixed >> 12)) * 0x297A2D39;
            // Keeps 24 bits, which a float holds exactly, so the result stays below 1 and
            // ColorAt's index below the count.
            return (mixed >> 8) / (float)(1 << 24);
        }
    }
}
