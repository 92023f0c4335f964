/*
 * Lays out the result screen and wires it to its mediator. Build composes the whole tree, catches
 * the parts that change later through As, and then hands them to a BattleResultMediator. It takes
 * no outcome, so the scenery for a win and for a loss are both built and passed on. The level bar
 * and the box bar bring components of their own, which the mediator also receives.
 */
namespace Qaro.Battle;

internal static class ResultView
{
    public const string Path = "Battle/UI/BattleResult";

    /// <summary>
    /// How far the side columns stand from the middle: the place sits at -278, the tier hints at
    /// +290.
    /// </summary>
    private const float SideColumn = 290;
    private const float BarWidth = 290;

    [Template(Path)]
    private static SceneObject Build()
    {
        // The delays stagger the entrance: the panel at 0.15 s, then the place at 0.45, coins at
        // 0.5, diamonds at 0.6 and the MVP badge at 0.65. Panel and buttons are both raised by
        // Config.BannerHeight, which keeps a strip of that height free below them.
        var view = Ui.Layer(
            Ui.Image().Tinted(Theme.Ink).Fill().Blocking(),
            WinScenery().As(out var win),
            LossScenery().As(out var loss),
            HeroPicture.Build(560).Top(222).FadingIn(0.1f),
            ResultTitle.Build().Top(8).As(out var title),
            Ui.Image(BattleArt.Sprite("nor")).At(-SideColumn + 12, 250).SpringingIn(0.45f).Swaying(3, 3).As(out var rank)
                .Holding(Kit.Label(TextRole.Banner).AtY(-18).As(out var place)),
            Ui.Image(BattleArt.Sprite("result_mvp")).At(-SideColumn + 10, 66).SpringingIn(0.65f).Pulsing().As(out var mvp)
                .Holding(
                    Kit.Text("result_mvp", TextRole.Heading).AtY(-16),
                    Kit.Pill(Kit.Text("result_exp", TextRole.Small), Kit.Label(TextRole.Small.In(Tone.Gold)).As(out var bonus))
                        .Bottom(-16)),
            TierHint(280, delay: 0.55f).As(out var firstHint),
            TierHint(100, delay: 0.65f).As(out var secondHint),
            Kit.Panel(
                    MedalView.Build().Top(22).As(out var medal),
                    Kit.Inset().FillWidth(30).Height(172).Bottom(34).Holding(
                        BattleResultRewardMediator.Build(120).Left(16).SpringingIn(0.5f).As(out var coins),
                        BattleResultRewardMediator.Build(120).Left(144).SpringingIn(0.6f).As(out var diamonds),
                        LevelBar().Right(16).AtY(40).As(out var level),
                        BoxBar().Right(16).AtY(-42).As(out var box)))
                .Size(706, 400).Bottom(150 + Config.BannerHeight).SpringingIn(0.15f),
            Ui.Row(
                    Kit.Button("result_continue", Tone.Confirm).Width(290).As(out var onward),
                    Kit.VideoButton("canvas_double").Width(380).Pulsing().As(out var more)
                        .Holding(Kit.Icon(KitSprites.Star, 60).Top(-20).Right(-14).As(out var star)))
                .Gap(24).Bottom(28 + Config.BannerHeight).SpringingIn().As(out var buttons));

        // The mediator sits on an outer layer and BattleResultView is the inner one, so the
        // content can be switched without touching the node that carries the mediator. doubleTxt,
        // doubleStar and ImgAd are parts of BtnDouble, not separate widgets.
        return Ui.Layer(view).With(new BattleResultMediator
        {
            BattleResultView = view,
            Title = title,
            WinScenery = win,
            LossScenery = loss,
            DanView = medal,
            TextRanking = place,
            IconRanking = rank,
            MVPTip = mvp,
            MVPText = bonus,
            LevelBar = level,
            resultBox = box,
            RewardItem1 = coins,
            RewardItem2 = diamonds,
            DanRewardItem1 = firstHint,
            DanRewardItem2 = secondHint,
            BtnNormalContent = buttons,
            BtnDouble = more,
            BtnContinue = onward,
            doubleTxt = more.Caption,
            doubleStar = star,
            ImgAd = more.Icon,
        });
    }

    private static SceneObject WinScenery() => Ui.Layer(
        Kit.Sky(),
        Kit.Rays(Tone.Light, 1250).AtY(190),
        Kit.Glow(Tone.Gold, 640).AtY(170),
        Kit.Sparkles(620).AtY(190),
        Kit.Confetti());

    private static SceneObject LossScenery()
    {
        // The drops are centred across the screen: drop 0 lies at -10.5/22 of the width and drop
        // 21 at +10.5/22. Fall times cycle through 1.1, 1.3 and 1.5 seconds, and the uneven phase
        // keeps neighbours from falling in step.
        const int Drops = 22;
        var rain = Enumerable.Range(0, Drops).Select(i => Ui.Image(KitSprites.Pill)
            .Tinted(Theme.SkyBottom.WithAlpha(0.3f))
            .Size(5, 54)
            .AtX((i + 0.5f - Drops / 2f) * Screen.Width / Drops)
            .Falling(seconds: 1.1f + i % 3 * 0.2f, phase: i * 0.618f).Node);
        return Ui.Layer(Kit.Backdrop(Tone.Dark), Kit.Glow(Tone.Secondary, 760).AtY(130), Ui.Layer(rain));
    }

    /// <summary>
    /// A hint starts hidden, so its place stays empty until it is switched on.
    /// </summary>
    private static BattleResultRewardMediator TierHint(float y, float delay) =>
        BattleResultRewardMediator.Build(108).At(SideColumn, y).SpringingIn(delay).Hidden();

    /// <summary>
    /// The box is 350 wide and the bar takes the right 290, so the badge, 68 wide and 6 from the
    /// left, overlaps the start of the bar by 14.
    /// </summary>
    private static PlayerLevelBar LevelBar() => Ui.Box(
            Kit.Bar(Tone.Diamond, BarWidth, 42).Right().Holding(BattleArt.Gleam().As(out var gleam)).As(out var bar),
            Kit.Badge(Tone.Secondary, 68, out var level).Left(6))
        .Size(BarWidth + 60, 76)
        .Add(new PlayerLevelBar { ExpSlider = bar, ExpBgAnim = gleam, TextNowAddExp = bar.Caption, TextNowLevel = level });

    private static BattleResultBoxMediator BoxBar() => Ui.Box(
            Kit.Bar(Tone.Gold, BarWidth, 42).Right().Holding(BattleArt.Gleam().As(out var gleam)).As(out var bar),
            Kit.Icon(KitSprites.From(AssetSystem.REWARD, RewardData.LargeChestPicture), 82).Left().Swaying(4))
        .Size(BarWidth + 60, 76)
        .Add(new BattleResultBoxMediator { expSlider = bar, textPercent = bar.Caption, lightAnim = gleam });
}
