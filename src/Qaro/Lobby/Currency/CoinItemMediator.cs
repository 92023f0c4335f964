/*
 * Moves one piece of currency from a payout to its counter. Launch gives it a start, a random
 * direction and a speed; FlyTo then has to be called each frame, and steers it towards the counter
 * while it speeds up. Once FlyTo returns true, the caller takes the piece back.
 */
namespace Qaro.Lobby;

/// <summary>One flying coin or diamond.</summary>
public sealed class CoinItemMediator : BaseMediator
{
    private const float SlowestStart = 50, FastestStart = 100;
    private const float Acceleration = 2000;
    private const float Steering = 3;

    public Vector3 startPos { get; private set; }

    public Vector3 direction { get; private set; }

    public float speed { get; private set; }

    public void Launch(Vector3 start)
    {
        var (x, y) = MathF.SinCos(Rng.Cosmetic.Range(0, MathF.Tau));
        (startPos, direction, speed) = (start, new Vector3(x, y, 0), Rng.Cosmetic.Range(SlowestStart, FastestStart));
        Node.Position = start;
        Node.Active = true;
    }

    /// <summary>Flies on for one frame, and says whether it has come level with the counter.</summary>
    public bool FlyTo(Vector3 counter, float dt)
    {
        var position = Node.Position += direction * speed * dt;
        // At the counter itself the difference is zero, and normalizing it would turn the
        // direction into NaN.
        if (position != counter)
        {
            var turn = Vector3.Normalize(counter - position) - direction;
            // Limits the change of direction to Steering * dt, which is 0.06 for a frame of 0.02
            // seconds. A smaller turn is taken whole, so that it does not overshoot.
            direction += turn.Length() <= Steering * dt ? turn : Vector3.Normalize(turn) * Steering * dt;
        }
        speed += Acceleration * dt;
        // Compares heights only. From 100 up to a counter at 500 the sign is 1, and the result
        // turns true at 500 or above; a counter below flips the sign. With equal heights the first
        // call returns true.
        return MathF.Sign(counter.Y - startPos.Y) * (position.Y - counter.Y) >= 0;
    }
}

internal static class CoinItemView
{
    public const string CoinPath = "Lobby/Templates/FlyingCoin";
    public const string DiamondPath = "Lobby/Templates/FlyingDiamond";

    private const float Size = 52;

    [Template(CoinPath)]
    private static SceneObject BuildCoin() => Kit.Icon(KitSprites.Coin, Size).With(new CoinItemMediator());

    [Template(DiamondPath)]
    private static SceneObject BuildDiamond() => Kit.Icon(KitSprites.Diamond, Size).With(new CoinItemMediator());
}
