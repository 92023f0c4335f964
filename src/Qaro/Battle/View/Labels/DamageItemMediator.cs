namespace Qaro.Battle;

/// <summary>A number that pops up over a hero, drifts away and fades.</summary>
public sealed class DamageItemMediator : WorldElement
{
    public const float DISAPPEAR_TIMER_MAX = 5;

    private const float GoneAt = 2.5f;
    private const float PopSeconds = 0.22f;
    private const float FadeBeginsAt = 0.55f;
    private const float Scatter = 0.25f;

    /// <summary>What is no news to the player is smaller and fades sooner, or a raid would bury its boss.</summary>
    private const float OthersScale = 0.6f, OthersAgeing = 2.5f;

    private static readonly Vector3 moveVector = new(1, 1, 0);

    private DamageTextPool? pool;
    private float disappearTimer;
    private Vector3 posOffet;
    private bool isNews;

    public required DamageText Damage { get; init; }
    public required (TextStyle Plain, TextStyle Critical, TextStyle Heal) fonts { get; init; }

    public void Show(float value, DamageType type, BattleEntity hero, DamageTextPool home, bool asNews, float line)
    {
        var (font, sign) = type switch
        {
            DamageType.CURE or DamageType.LifeSteal => (fonts.Heal, "+"),
            DamageType.CRITICAL => (fonts.Critical, DamageText.CriticalSign),
            _ => (fonts.Plain, ""),
        };
        Damage.Write($"{sign}{(long)value}", font);
        if (value < 0 && battleData.IsPlayer(hero))
            Damage.Digits.Color = Theme.Of(Tone.Danger);
        isNews = asNews;
        Node.LocalScale = new Vector3(isNews ? 1 : OthersScale);
        (pool, disappearTimer) = (home, DISAPPEAR_TIMER_MAX);
        Follow(hero);
        posOffet = new Vector3(Rng.Cosmetic.Range(-Scatter, Scatter) * Stature, 0, line);
    }

    public override void OnLateFrame()
    {
        if (owner is null)
            return;
        disappearTimer -= Frame.Delta;
        posOffet += moveVector * Frame.Delta;
        Node.LocalPosition = Anchor + posOffet;
        if (disappearTimer > GoneAt)
            return;
        system.RemoveBean(this);
        pool?.Release(this);
    }

    // Old numbers shrink and pale early, so that the newest of a flurry is the one that is read.
    public override void Apply(ref PaintState state)
    {
        var age = (DISAPPEAR_TIMER_MAX - disappearTimer) * (isNews ? 1 : OthersAgeing);
        var left = Math.Clamp(1 - (age - FadeBeginsAt) / (DISAPPEAR_TIMER_MAX - GoneAt - FadeBeginsAt), 0, 1);
        var pop = float.Lerp(1.6f, 1, Ease.Out.At(MathF.Min(1, age / PopSeconds)));
        state.Opacity *= MathF.Min(1, 3 * MathF.Pow(left, 3));
        state.Transform(Matrix3x2.CreateScale(pop * float.Lerp(0.4f, 1, MathF.Pow(left, 4))));
    }
}
