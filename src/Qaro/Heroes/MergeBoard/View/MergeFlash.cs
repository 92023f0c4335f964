/*
 * Plays a merge as two separate clips, one for the pair of weapons and one for the burst. Build
 * creates both groups hidden, and the clips find their parts by the names given there, so a name
 * must be changed in both places. OnCreate hides each group when its clip ends and then raises
 * Clashed or Faded. The burst does not follow the clash by itself: the owner calls Burst, either
 * from Clashed or after a delay of its own.
 */
namespace Qaro.Heroes;

/// <summary>The picture of a merge: two weapons draw back and clash, then light and stars burst from where they met.</summary>
public sealed class MergeFlash : Widget
{
    private const string End = "end";
    private const float IconSize = 116;
    private const float ClashSeconds = 0.22f;
    private const float BurstSeconds = 0.55f;
    private const int Stars = 10;

    /// <summary>The two weapons have met.</summary>
    public event Action? Clashed;

    /// <summary>The burst is over.</summary>
    public event Action? Faded;

    public required SceneObject mergeNode { get; init; }

    public required Image source { get; init; }

    public required Image target { get; init; }

    public required Image result { get; init; }

    public required ClipPlayer mergeAnim { get; init; }

    public required SceneObject mergeDragonNode { get; init; }

    public required ClipPlayer mergeDragon { get; init; }

    /// <summary>
    /// The ring and the result are also passed to the burst clip as objects, because their opacity
    /// is set by callbacks and not through a name.
    /// </summary>
    public static MergeFlash Build()
    {
        var pair = Ui.Box(
            Kit.Icon(null, IconSize).Named("source").As(out var source),
            Kit.Icon(null, IconSize).Named("target").As(out var target));
        var burst = Ui.Box(
                Kit.Rays(Tone.Gold, 330).Named("rays"),
                Kit.Icon(KitSprites.Ring, 190).Named("ring").As(out var ring),
                Kit.Glow(Tone.Light, 260).Named("flash"),
                Kit.Icon(null, IconSize).Named("result").As(out var result))
            .Holding(Enumerable.Range(0, Stars).Select(i =>
                Kit.Icon(i % 2 == 0 ? KitSprites.Star : KitSprites.Sparkle, 36).Named($"star{i}").Node));
        return Ui.Box(pair.Hidden(), burst.Hidden()).Add(new MergeFlash
        {
            mergeNode = pair,
            source = source,
            target = target,
            result = result,
            mergeAnim = pair.Add(new ClipPlayer(ClashClip())),
            mergeDragonNode = burst,
            mergeDragon = burst.Add(new ClipPlayer(BurstClip(ring, result))),
        });
    }

    public void Clash(Sprite? weapon)
    {
        // One sprite serves both sides, as only equal weapons merge.
        source.OverrideSprite = target.OverrideSprite = weapon;
        mergeNode.Active = true;
        mergeAnim.Play();
    }

    /// <summary>A fading echo of the given weapon, if any, swells with the burst.</summary>
    public void Burst(Sprite? weapon)
    {
        result.OverrideSprite = weapon;
        mergeDragonNode.Active = true;
        mergeDragon.Play();
    }

    protected override void OnCreate()
    {
        // The group is hidden before the event goes out; the other way round, a handler that
        // started the flash again would have it hidden at once. The same order holds for the burst
        // below.
        mergeAnim.EventReached += _ =>
        {
            mergeNode.Active = false;
            Clashed?.Invoke();
        };
        mergeDragon.EventReached += _ =>
        {
            mergeDragonNode.Active = false;
            Faded?.Invoke();
        };
    }

    private static Clip ClashClip()
    {
        // The weapons are furthest apart at this second, which leaves 0.09 seconds for the faster
        // way back.
        const float Apart = 0.13f;
        var clip = new Clip("merge", ClashSeconds).Event(ClashSeconds, End);
        // The side mirrors the movement: the source goes to x -58 and rolls by 16, the target goes
        // to 58 and rolls by -16, and both return to 0.
        foreach (var (joint, side) in new[] { ("source", -1f), ("target", 1f) })
        {
            clip.Move(joint, (0, 0), (Apart, side * 58, 10, 0, Ease.Out), (ClashSeconds, 0, Ease.In))
                .Roll(joint, (0, 0), (Apart, side * -16, Ease.Out), (ClashSeconds, 0, Ease.In))
                .Scale(joint, (0, 1), (Apart, 1.15f), (ClashSeconds, 0.85f, Ease.In));
        }
        return clip;
    }

    private static Clip BurstClip(Image ring, Image result)
    {
        // The parts overlap: the flash peaks at 0.06 seconds, the echo at 0.14 and the rays at
        // 0.16. The echo is the last of them to vanish, at 0.45, so the final tenth of a second
        // belongs to the stars. The event must stay at the very end, since it hides the whole
        // group.
        var clip = new Clip("shang", BurstSeconds)
            .Scale("rays", (0, 0.3f), (0.16f, 1, Ease.Out), (0.4f, 0, Ease.In))
            .Scale("flash", (0, 0.7f), (0.06f, 1, Ease.Out), (0.26f, 0, Ease.In))
            .Scale("ring", (0, 0.3f), (0.4f, 1.25f, Ease.OutSharp))
            .Number(opacity => ring.Opacity = opacity, (0.08f, 1), (0.34f, 0))
            .Scale("result", (0, 0.8f), (0.14f, 1.5f, Ease.Out), (0.42f, 1))
            .Number(opacity => result.Opacity = opacity, (0.3f, 1), (0.45f, 0))
            .Event(BurstSeconds, End);
        for (var i = 0; i < Stars; i++)
        {
            // The sine is taken as x and the cosine as y, so star 0 flies straight up and the
            // others follow clockwise, 36 degrees apart. Even ones reach 138 and odd ones 104:
            // star 1 ends at about (61, 84).
            var (x, y) = MathF.SinCos(i * MathF.Tau / Stars);
            var reach = i % 2 == 0 ? 138 : 104;
            clip.Move($"star{i}", (0, 0), (BurstSeconds, x * reach, y * reach, 0, Ease.OutSharp))
                .Roll($"star{i}", (0, 0), (BurstSeconds, 200, Ease.Out))
                .Scale($"star{i}", (0.25f, 1), (BurstSeconds, 0, Ease.In));
        }
        return clip;
    }
}
