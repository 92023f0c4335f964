/*
 * Builds the scene objects for labels in the arena and hands their widgets to the mediators that
 * drive them. Root makes one canvas with a layer for each kind of label and puts the four managing
 * mediators on it. The template methods below build single labels, which those mediators request
 * by path or, for drop names, through the template passed in Root. Nothing here runs per frame.
 */
namespace Qaro.Battle;

/// <summary>Everything that is written into the arena: bars, names and numbers.</summary>
internal static class LabelViews
{
    private const float BarWidth = 116;
    private const float BarHeight = 20;

    /// <summary>The bar sits right of the middle, to balance the level badge on its left end.</summary>
    private const float BarShift = 12;

    // Heroes lean away from the camera, so their heads are behind their feet.
    private static readonly Vector3 OverHead = new(0, 2.6f, 1.05f);

    /// <summary>
    /// Later layers are drawn over earlier ones, so damage numbers lie over hero bars, those over
    /// drop names, and chest bars are at the bottom.
    /// </summary>
    public static SceneObject Root(string name) => Ui.WorldCanvas(name,
            new SceneObject("BoxHpRoot").As(out var chestBars),
            new SceneObject("DropTextRoot").As(out var dropNames),
            new SceneObject("HpRoot").As(out var bars),
            new SceneObject("DamageTextRoot").As(out var numbers))
        .With(new HpMediator { HpRoot = bars })
        .With(new BoxHpMediator { BoxHpRoot = chestBars })
        .With(new DamageMediator { DamaeTextRoot = numbers })
        .With(new DropTextMediator { DropTextRoot = dropNames, DropTextTemplate = new Template("DropText", DropName) });

    /// <summary>
    /// Bar and text are separate templates with the same offset, so they line up over a hero
    /// although only the text fades. Changing one offset alone would pull them apart.
    /// </summary>
    [Template(HpMediator.HP_TEMPLATE_PATH)]
    private static SceneObject HeroBar() => InWorld(
            Track(BarWidth, BarHeight, out var lost, out var red, out var blue).AtX(BarShift).As(out var track),
            Kit.Icon(BattleArt.Sprite("mvp"), 44).At(BarShift, 74).Bobbing(3).As(out var crown))
        .With(new HpItemMediator { offset = OverHead, Red = red, Blue = blue, Lost = lost, Track = track, MVPIcon = crown });

    [Template(HpMediator.HPTEXT_TEMPLATE_PATH)]
    private static SceneObject HeroText()
    {
        // The badge's centre is at 12 - 58 - 13 = -59, which is 13 beyond the bar's left end at
        // -46. It follows if the bar's width or shift changes.
        var root = InWorld(
            Kit.Badge(Tone.Dark, 38, out var level).At(BarShift - BarWidth / 2 - 13, 2),
            Ui.Row(Kit.Icon(null, 28).As(out var tier), Kit.Label(TextRole.Small).OnOneLine().As(out var name)).Gap(3).At(2, 40),
            Kit.Label(TextRole.Small).OnOneLine().Size(240, 32).At(BarShift + 3, 17).As(out var hp));
        // The name is filled with a hero's nick, so any markup in it has to show as plain
        // characters.
        name.ReadsMarkup = false;
        return root.With(new HpTextItemMediator { offset = OverHead, Name = name, Level = level, Hp = hp, dan = tier });
    }

    [Template(BoxHpMediator.BOX_HP_TEMPLATE_PATH)]
    private static SceneObject ChestBar() => InWorld(Track(64, 13, out var lost, out var red, out var blue))
        .With(new BoxHpItemMediator { offset = new(0, 1.7f, 0.5f), Red = red, Blue = blue, Lost = lost });

    /// <summary>
    /// The burst stands before the digits in the row, and DamageText switches it on for a critical
    /// hit.
    /// </summary>
    [Template(DamageMediator.DAMAGE_TEMPLATE_PATH)]
    private static SceneObject Number() => InWorld(Ui.Row(
            Kit.Icon(BattleArt.Sprite("critical"), 48).As(out var burst),
            Kit.Label(TextRole.Heading).OnOneLine().As(out var digits)).Gap(0))
        .With(new DamageItemMediator
        {
            offset = new(1.1f, 1.3f, 0),
            Damage = new DamageText(digits, burst),
            fonts = (TextRole.Heading, TextRole.Title.In(Tone.Gold), TextRole.Heading.In(Theme.Of(Tone.Confirm).Lighter(0.3f))),
        });

    private static SceneObject DropName() => InWorld(Kit.Label(TextRole.Caption).OnOneLine().AtY(36).As(out var name))
        .With(new DropTextItemMediator { Name = name });

    private static SceneObject InWorld(params IEnumerable<SceneObject> widgets) => Ui.Box(widgets).With(new WorldLabel());

    /// <summary>
    /// The pale strip is the lowest layer, so it shows only where it reaches past the coloured
    /// fill. Red and blue share one place, and the mediator makes just one of them visible.
    /// </summary>
    private static Image Track(float width, float height, out Image lost, out Image red, out Image blue) =>
        Ui.Image(KitSprites.Pill).Tinted(Theme.Ink).Size(width, height).Holding(
            Ui.Image(KitSprites.Pill).Fill(3).As(out lost),
            Ui.Image(KitSprites.Fill(Tone.Danger)).Fill(2.5f).As(out red),
            Ui.Image(KitSprites.Fill(Tone.Secondary)).Fill(2.5f).As(out blue));
}
