/*
 * Builds the battle's message feed and its start and kill banners, and hands the parts that change
 * to the mediators added to the same canvas. The mediators decide when something shows; a banner's
 * clip plays by itself each time the banner is made active. Clip lengths come from
 * BroadcastMediator's constants, which also time the start of the fight and the hiding of the
 * medal, so picture and logic end together.
 */
namespace Qaro.Battle;

internal static class BannerViews
{
    /// <summary>
    /// The opacity group sits on the backdrop, so old news fades together with its background. The
    /// row starts hidden, and FightMessageMediator sets its visibility on every frame.
    /// </summary>
    public static void AddFeedTo(SceneObject canvas) => canvas
        .Holding(Ui.Row(Kit.Label(TextRole.Small).Aligned(Align.Left).OnOneLine().MaxWidth(400).As(out var message))
            .Padded(16, 8).Backed(KitSprites.Rounded, Theme.Shade).Left(20).Top(108).Hidden().As(out var back))
        .Add(new FightMessageMediator { Message = message, MessageBack = back, Fade = back.Node.Add(new OpacityGroup()) });

    /// <summary>
    /// The kill banner is not hidden here; BroadcastMediator does that in DoInit. Its medal and
    /// streak start empty because OnKill fills them before showing the banner.
    /// </summary>
    public static void AddBannersTo(SceneObject canvas) => canvas
        .Holding(
            StartBanner(Tone.Danger, "battle_ready", "banner_shield").As(out var plain),
            StartBanner(Tone.Boss, "battle_promotion", "banner_crown").As(out var promotion),
            KillBanner(out var medal, out var streak).As(out var kill))
        .Add(new BroadcastMediator { kaizhan = plain, UpDan = promotion, KillBanner = kill, BroadCast = medal, Streak = streak });

    /// <summary>Two swords fly in and cross behind an emblem; the heading gives way to the call to fight.</summary>
    private static SceneObject StartBanner(Tone tone, string headingId, string emblem)
    {
        // The swords meet at 0.45 s and the emblem pops out; at 2.2 s the heading has shrunk to
        // nothing and the call appears, settling by 2.45 s; from 2.85 s to 3 s the whole banner
        // shrinks away. Keep the four times in this order, with room for the keys set relative to
        // them.
        const float Clash = 0.45f, Call = 2.2f, Leave = 2.85f, End = BroadcastMediator.StartSeconds;
        var sword = BattleArt.Sprite("banner_sword");
        // The names tie the children to the clip's tracks, and the empty name means the box
        // itself, so rename both together. Heading and call occupy almost the same spot, which is
        // why one must reach zero scale as the other appears. The right sword's keys mirror the
        // left's.
        return Ui.Box(
                Kit.Rays(Tone.Gold, 560).AtY(70).Named("rays"),
                Ui.Image(sword).AtY(96).Turned(-42).Named("left"),
                Ui.Image(sword).AtY(96).Turned(42).Named("right"),
                Ui.Image(BattleArt.Sprite(emblem)).AtY(92).Named("emblem"),
                Kit.Plate(tone).Size(860, 132).AtY(-56).Named("band"),
                Kit.Text(headingId, TextRole.Banner).OnOneLine().Size(660, 100).AtY(-48).Named("heading"),
                Kit.Text("battle_fight", TextRole.Giant.In(Tone.Gold)).OnOneLine().Size(660, 130).AtY(-46).Named("call"))
            .AtY(350)
            .With(new ClipPlayer(new Clip("start", End)
                .Scale("", (0, 1), (Leave, 1), (End, 1.2f, 0, 1))
                .Scale("band", (0, 1, 0, 1), (0.2f, 1, 1, 1, Ease.OutBack))
                .Move("left", (0, -560, -200, 0), (Clash, 0, 0, 0, Ease.In))
                .Move("right", (0, 560, -200, 0), (Clash, 0, 0, 0, Ease.In))
                .Roll("left", (0, 300), (Clash, 0), (Call - 0.2f, 0), (Call - 0.05f, 22), (Call, 0))
                .Roll("right", (0, -300), (Clash, 0), (Call - 0.2f, 0), (Call - 0.05f, -22), (Call, 0))
                .Scale("emblem", (0, 0), (Clash, 0), (Clash + 0.3f, 1, 1, 1, Ease.OutBack))
                .Scale("rays", (0, 0), (Clash, 0), (Clash + 0.2f, 0.8f), (Call, 0.8f), (Call + 0.15f, 1.2f))
                .Scale("heading", (0, 0), (0.15f, 0), (Clash, 1, 1, 1, Ease.OutBack), (Call - 0.1f, 1.06f), (Call, 0))
                .Scale("call", (0, 0), (Call, 2.4f, 2.4f, 1, Ease.Step), (Call + 0.25f, 1, 1, 1, Ease.OutBack)))
            { PlaysWhenShown = true })
            .Hidden();
    }

    /// <summary>The medal is stamped below the hero, clear of a level-up's offer, and soon shrinks out of the way.</summary>
    private static SceneObject KillBanner(out Image medal, out LanguageText streak) => Ui.Box(
            Kit.Rays(Tone.Gold, 300).Named("rays"),
            Kit.Icon(KitSprites.Ring, 150).Tinted(Tone.Gold).Named("wave").As(out var wave),
            Kit.Icon(null, 0).Named("medal").As(out medal),
            Kit.Text("", TextRole.Heading.In(Tone.Gold)).OnOneLine().MaxWidth(330).AtY(-76).Named("streak").As(out streak))
        .AtY(-200)
        .With(new ClipPlayer(new Clip("kill", BroadcastMediator.KillSeconds)
            .Scale("", (0, 1), (0.8f, 1), (1.1f, 0.7f), (2.8f, 0.7f), (BroadcastMediator.KillSeconds, 0, 0, 1, Ease.InBack))
            .Scale("medal", (0, 2.6f), (0.12f, 0.85f, 0.85f, 1, Ease.In), (0.5f, 1, 1, 1, Ease.Spring))
            .Scale("rays", (0, 0), (0.12f, 0), (0.3f, 1.2f), (1.2f, 0.6f))
            .Scale("wave", (0, 0), (0.12f, 0.6f, 0.6f, 1, Ease.Step), (0.55f, 2.8f, 2.8f, 1, Ease.Out))
            .Number(opacity => wave.Opacity = opacity, (0.12f, 1), (0.55f, 0))
            .Scale("streak", (0, 0), (0.15f, 0), (0.4f, 1, 1, 1, Ease.OutBack)))
        { PlaysWhenShown = true });
}
