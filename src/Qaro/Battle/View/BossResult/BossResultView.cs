/*
 * Builds the result of a boss battle: the ranking's panel, the player's prize and the button that
 * collects it. Build hands the list and the Row template to BossRusultMediator, which makes a row
 * for each entry of the ranking. Row puts together a plate, its labels and a prize, and gives
 * BossRusultItemMediator the parts that it changes later.
 */
namespace Qaro.Battle;

internal static class BossResultView
{
    public const string Path = "Battle/UI/Boss/BossResult";

    /// <summary>
    /// The lower parts make room for the banner: its height is taken off the panel and added below
    /// the plate and the button. With a height of 100 the panel is 620 high and the button stands
    /// at 118.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() => Ui.Layer(
            Ui.Image().Tinted(Theme.Ink).Fill(),
            Kit.Backdrop(Tone.Boss),
            Kit.Rays(Tone.Gold, 1100).AtY(500),
            Kit.Confetti(),
            Kit.Panel(
                    Kit.Text("bossResult_hero", TextRole.Note).AtX(-180).Top(34),
                    Kit.Text("bossResult_damage", TextRole.Note).AtX(46).Top(34),
                    Kit.Text("bossResult_prize", TextRole.Note).AtX(218).Top(34),
                    Kit.List().Backed(KitSprites.Inset).Fill(30, 70, 30, 34).As(out var list))
                .Size(706, 720 - Config.BannerHeight).Top(284).SpringingIn(0.15f),
            ResultTitle.Build("bossResult_title", emblem: "boss_trophy").Top(8),
            Kit.Plate(Tone.Dark).Size(706, 170).Bottom(150 + Config.BannerHeight).SpringingIn(0.3f).Holding(
                Kit.Text("bossResult_yours", TextRole.Title.In(Tone.Gold)).OnOneLine().Size(330, 70).Left(30).AtY(4),
                Kit.Glow(Tone.Gold, 320).AtX(180),
                BossPrize.Build(124, TextRole.Heading).Right(40).AtY(4).Bobbing(3).As(out var prize)),
            Kit.Button("btn_getReward", Tone.Confirm, ButtonSize.Large).Bottom(18 + Config.BannerHeight)
                .Pulsing().SpringingIn(0.45f).As(out var collect))
        .With(new BossRusultMediator { List = list, ItemTemplate = new Template("Row", Row), Prize = prize, btn = collect });

    private static SceneObject Row()
    {
        var row = Kit.Plate(Tone.Dark).FillWidth().Height(96).Holding(
            Kit.Icon(null, 78).Left(12).AtY(4).As(out var portrait),
            Kit.Label(TextRole.Value).OnOneLine().Aligned(Align.Left).Size(200, 50).Left(96).AtY(3).As(out var name),
            Kit.Label(TextRole.Value).OnOneLine().Size(130, 50).At(46, 3).As(out var damage),
            BossPrize.Build(68, TextRole.Caption).Right(16).AtY(3).As(out var prize));
        name.ReadsMarkup = false;
        // Made once the row is complete, so that the search for labels also finds the two counts
        // inside the prize and they flash with the name and the damage.
        return row.With(new BossRusultItemMediator
        {
            Bg = row,
            bgMe = KitSprites.Plate(Tone.Secondary),
            bgOther = KitSprites.Plate(Tone.Dark),
            Portrait = portrait,
            Name = name,
            Damage = damage,
            Prize = prize,
            TextExposures = [.. row.Node.AllBelow<Label>().ToList().Select(Flashing)],
        });
    }

    /// <summary>
    /// Adds a component to the label's own node. That is why the caller runs ToList first: the
    /// search through the row is over before any node changes.
    /// </summary>
    private static TextExposureAction Flashing(Label text) => text.Node.Add(new TextExposureAction());
}
