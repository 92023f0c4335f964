/*
 * Builds the medal, the tier's name, the row of stars and the two star effects, and passes them to
 * BattleMedalEffect. Both effects sit in one overlay, which the mediator moves onto the star that
 * changes, so their pieces are laid out around that star's centre. They stay hidden until the
 * mediator activates them, which also starts their clips.
 */
namespace Qaro.Battle;

/// <summary>The medal panel of the result screen.</summary>
internal static class MedalView
{
    /// <summary>
    /// The mediator hides the stars that a tier lacks, but it cannot add any, so no tier may have
    /// more than this.
    /// </summary>
    private const int MostStars = 5;
    private const float StarSize = 78;

    public static BattleMedalEffect Build()
    {
        // The list is needed because the stars are read twice, for the row and for the mediator; a
        // lazy query would create a second set that is never on screen.
        var stars = Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(KitSprites.StarOff, StarSize)).ToList();
        return Ui.Box(
                Ui.Box(Kit.Glow(Tone.Gold, 260), Kit.Icon(null, 164).As(out var medal)).At(-210, 2).Bobbing(3),
                Kit.Text("", TextRole.Title.In(Tone.Gold)).OnOneLine().Size(420, 60).At(100, 46).As(out var name),
                Ui.Row(stars.Select(star => star.Node)).Gap(6).At(100, -32),
                Ui.Box(StarGain().As(out var gain), StarLoss().As(out var loss)).As(out var overlay))
            .Size(640, 170)
            .Add(new BattleMedalEffect
            {
                m_StarList = stars,
                m_StarBig = medal,
                m_TextRank = name,
                m_StateStars = [KitSprites.Star, KitSprites.StarOff],
                tempStar = overlay.Rect,
                addStar = gain,
                removeStar = loss,
            });
    }

    /// <summary>A large star spins up, hangs for a moment and is stamped into its place in a ring of light.</summary>
    private static SceneObject StarGain()
    {
        const float Impact = 0.55f;
        var burst = Ui.Make(new OpacityGroup()).Named("burst")
            .Holding(Kit.Rays(Tone.Gold, 260), Kit.Icon(KitSprites.Ring, 130).Tinted(Tone.Main), Kit.Sparkles(200, Tone.Orange));
        // The star swells to three times its size, hangs until 0.4 seconds and lands at 0.55, when
        // the burst opens and the event sets off the mediator's sound. The clip's one second
        // equals the mediator's wait between starting the effect and lighting the star.
        var clip = new Clip("gain", 1)
            .Scale("star", (0, 0), (0.28f, 3, Ease.OutBack), (0.4f, 3), (Impact, 0.8f, Ease.In), (0.95f, 1, Ease.Spring))
            .Move("star", (0, 0, 120, 0), (0.4f, 0, 190, 0, Ease.Out), (Impact, 0, 0, 0, Ease.In))
            .Roll("star", (0, 150), (0.35f, 0, Ease.Out))
            .Scale("burst", (Impact, 0), (1, 1.7f, Ease.OutSharp))
            .Number(opacity => burst.Opacity = opacity, (0.7f, 1), (1, 0))
            .Event(Impact, "impact");
        return Effect(clip, burst, Kit.Icon(KitSprites.Star, StarSize).Named("star"));
    }

    /// <summary>A star shivers, comes loose and drops away.</summary>
    private static SceneObject StarLoss()
    {
        var star = Kit.Icon(KitSprites.Star, StarSize).Named("star");
        // Until 0.28 seconds the star only shakes in place; then it hops up to 36, falls to -220
        // and fades over the last 0.3 seconds.
        var clip = new Clip("loss", 1)
            .Roll("star", (0, 0), (0.07f, 16), (0.14f, -16), (0.21f, 16), (0.28f, -10), (1, -130))
            .Move("star", (0.28f, 0, 0, 0), (0.42f, 10, 36, 0, Ease.Out), (1, 50, -220, 0, Ease.In))
            .Number(opacity => star.Opacity = opacity, (0.7f, 1), (1, 0));
        return Effect(clip, star);
    }

    private static SceneObject Effect(Clip clip, params IEnumerable<SceneObject> pieces) =>
        Ui.Box(pieces).With(new ClipPlayer(clip) { PlaysWhenShown = true }).Hidden();
}
