/*
 * Builds the lobby's scene in code. Build creates the widgets, hands them to a LobbyMediator
 * through its required members, and then arranges the same widgets by way of the mediator, using
 * Showcase, StartRow and the small helpers for entries, offers and side buttons. The mediator is
 * attached to the canvas, where LobbySystem finds it by CanvasName. Sizes are fixed here, and
 * LobbyMediator shrinks the showcase afterwards if a banner or notch takes room.
 */
namespace Qaro.Lobby;

/// <summary>From the top: the purses, the hero among the entries, the start buttons, and room for the board.</summary>
internal static class LobbyScene
{
    /// <summary>
    /// LobbySystem looks the canvas up by this name and expects to find it, so the lobby cannot
    /// start without a canvas so named.
    /// </summary>
    public const string CanvasName = "Canvas";
    public const string StartButtonName = "startGame";
    /// <summary>
    /// Also the divisor for the mediator's shrinking: a banner and notch of 104 together give a
    /// scale of 1 - 104 / 520 = 0.8.
    /// </summary>
    public const float ShowcaseHeight = 520;

    private const float BarHeight = 96;
    private const float StartRowHeight = 116;
    private const float EntrySize = 92, EntryGap = 26, Margin = 16;

    [Scene(LobbyStage.SceneName)]
    private static IEnumerable<SceneObject> Build()
    {
        // The coin purse spans 202 to 438 and the diamond purse starts at 464. Their left edges
        // come from LobbyLayout, which also places the targets for flying coins, so the two stay
        // in line.
        var coins = Kit.Purse(KitSprites.Coin, out var coinTxt, out var addCoin).Width(236);
        var diamonds = Kit.Purse(KitSprites.Diamond, out var diamondTxt, out var addDiamond).Width(196);
        var level = Kit.Badge(Tone.Secondary, 76, out var lvTxt);
        // Built ahead of the mediator because both the button and the shaker made from its icon
        // are needed in the initializer.
        var levelReward = Entry("lobby_levelReward", "level_reward", Tone.Teal);
        // The hero picture and the three channel offers start hidden. The picture appears a moment
        // after init, and RegistEntries settles the offers.
        var lobby = new LobbyMediator
        {
            adapter = Ui.Layer().Rect,
            showcase = Ui.Box().Size(Screen.Width, ShowcaseHeight).Rect,
            RoleImage = HeroPicture.Build(510).Hidden(),
            coinTxt = coinTxt,
            addCoin = addCoin,
            diamondTxt = diamondTxt,
            addDiamond = addDiamond,
            lvTxt = lvTxt,
            expBar = Kit.Bar(Tone.Gold, 104, 26),
            setting = Kit.IconButton(Picture("setting"), Tone.Dark, 64).Named("setting"),
            dan = Ui.Button().Named("dan"),
            danIcon = Kit.Icon(null, 96),
            danTxt = Kit.Label(TextRole.Heading).OnOneLine().MaxWidth(170),
            danReset = Kit.Label(TextRole.Small).OnOneLine().MaxWidth(170),
            starGrid = Ui.Row().Gap(0),
            sign = Entry("lobby_sign", "sign", Tone.Pink),
            signTips = Ui.Column().Padded(12, 12, 12, 18).Backed(KitSprites.Card),
            signTipsTxt = Kit.Label(TextRole.Note).MaxWidth(104),
            task = Entry("lobby_task", "task", Tone.Orange),
            dial = Entry("lobby_dial", "dial", Tone.Purple),
            levelReward = levelReward,
            level_reward_ani = Kit.Shaker(levelReward.Icon),
            shop = Entry("lobby_shop", "shop", Tone.Confirm),
            weaponSkin = Entry("lobby_skin", "skin", Tone.Dark),
            IAP = Entry("lobby_store", "store", Tone.Gold),
            rank = Entry("lobby_rank", "rank", Tone.Secondary),
            rankTxt = Kit.Label(TextRole.Small).OnOneLine(),
            rankTime = Kit.Label(TextRole.Small.In(Tone.Gold)).OnOneLine(),
            newbie = Offer("lobby_newbie", "xinshoutaozhuang"),
            ChristmasBtn = Offer("lobby_holiday", "holiday"),
            moreGame = Offer("lobby_moreGames", "more_games").Hidden(),
            extraGame = Offer("lobby_extraGame", "more_games").Hidden(),
            download = Offer("lobby_download", "download").Hidden(),
            hero = SideButton("lobby_hero", "hero", Tone.Secondary).GuidedAt(GuideStep.OpenHeroes),
            startGame = Kit.Button("lobby_battle", Tone.Main, ButtonSize.Large, Picture("battle"))
                .Size(350, StartRowHeight).Named(StartButtonName),
            startBossGame = SideButton("lobby_boss", "boss", Tone.Boss),
            BossTick = Kit.Label(TextRole.Small),
        };
        // The start row rests 2 above the board, from 606 to 722, and the showcase area ends at
        // 604 + 116 - 2 = 718 from the bottom. The top bar is twice BarCenter high, which puts the
        // purses' middle at the height that LobbyLayout's counters use.
        lobby.adapter.Holding(
            Ui.Box(Showcase(lobby)).Fill(0, BarHeight, 0, LobbyLayout.BoardHeight + StartRowHeight - 2),
            StartRow(lobby).Bottom(LobbyLayout.BoardHeight + 2),
            Ui.Box(
                    lobby.expBar.Left(72),
                    level.Left(10),
                    coins.Left(LobbyLayout.CoinPurseLeft),
                    diamonds.Left(LobbyLayout.DiamondPurseLeft),
                    lobby.setting.Right(12))
                .FillWidth().Height(2 * LobbyLayout.BarCenter).Top());
        // The sky and the meadow stand outside the adapter, so they keep their place when the
        // adapter is moved clear of the notch and banner.
        return [Ui.Canvas(CanvasName, 0, Kit.Sky(), Ui.Image(Picture("meadow")).Bottom(), lobby.adapter).With(lobby)];
    }

    /// <summary>
    /// Made without a picture, since ShowTier chooses a filled or an empty star for each copy.
    /// </summary>
    [Template(LobbyMediator.StarPath)]
    private static SceneObject Star() => Kit.Icon(null, 34);

    /// <summary>
    /// The inner columns start at 16 + 92 + 18 = 126 from the edge. On the left they begin at 136,
    /// below the sign-in button, which ends at 104 and has its bubble on that side.
    /// </summary>
    private static SceneObject Showcase(LobbyMediator lobby) => lobby.showcase.Holding(
        Kit.Rays(Tone.Light, 560).AtY(-50),
        lobby.RoleImage.Bottom(-14).FadingIn(),
        lobby.dan.Size(270, 104).AtX(10).Top(-4).Holding(
            Ui.Row(lobby.danIcon, Ui.Column(lobby.danTxt, lobby.starGrid, lobby.danReset).Gap(-2)).Gap(4)),
        Entries(SignIn(lobby), lobby.task, lobby.dial, lobby.levelReward).Left(Margin).Top(10),
        Entries(lobby.shop, lobby.weaponSkin, lobby.IAP, Ranking(lobby)).Right(Margin).Top(10),
        Entries(lobby.newbie, lobby.ChristmasBtn).Right(Margin + EntrySize + 18).Top(16),
        Entries(lobby.moreGame, lobby.extraGame, lobby.download).Left(Margin + EntrySize + 18).Top(136));

    /// <summary>
    /// The bubble starts 14 beyond the button's edge. The mediator enlarges it from its left side
    /// when the showcase shrinks, so it grows away from the button.
    /// </summary>
    private static KitButton SignIn(LobbyMediator lobby) => lobby.sign.Holding(
        lobby.signTips.Left(EntrySize + 14).Drifting(new Vector2(3, 0), 1.4f)
            .Holding(lobby.signTipsTxt, Ui.Image(Picture("bubble_tail")).Left(-11).Floating()));

    /// <summary>
    /// ShrinkShowcase scales the parent of rankTxt, which is this disc, so the label must stay
    /// directly inside it. The time hangs 42 below the button, which works because this entry is
    /// the last of its column.
    /// </summary>
    private static KitButton Ranking(LobbyMediator lobby) => lobby.rank.Holding(
        Kit.Disc(Tone.Dark, 42, lobby.rankTxt.Fill(4)).Left(-14).Top(-8),
        lobby.rankTime.FillWidth(-10).Bottom(-42));

    /// <summary>
    /// The widths add up to 176 + 350 + 176 and two gaps of 12, 726 in all, so widening one button
    /// costs room elsewhere.
    /// </summary>
    private static RowLayout StartRow(LobbyMediator lobby) => Ui.Row(
            lobby.hero,
            lobby.startGame.Pulsing(0.018f, 1.6f),
            lobby.startBossGame.Holding(
                Ui.Row(lobby.BossTick.OnOneLine()).Padded(14, 1).Backed(KitSprites.Pill, Theme.Ink).Bottom(-4)))
        .Gap(12);

    /// <summary>
    /// Each entry springs in 0.05 seconds after the one above. Four entries take 4 * 94 + 3 * 26 =
    /// 454; from a top of 10 and with the rank's time below, they reach 506 of the showcase's 520,
    /// which leaves no room for a fifth.
    /// </summary>
    private static ColumnLayout Entries(params IEnumerable<KitButton> entries) =>
        Ui.Column(entries.Select((entry, i) => entry.SpringingIn(0.05f * i).Node)).Gap(EntryGap).Packed(Align.Top);

    private static KitButton Entry(string id, string picture, Tone tone)
    {
        var entry = Kit.Entry(id, Picture(picture), tone).Size(EntrySize, EntrySize + 2);
        entry.Icon.Size(74);
        return entry;
    }

    /// <summary>What comes and goes floats without a tile, so that the standing entries keep their ranks.</summary>
    private static KitButton Offer(string id, string picture)
    {
        var offer = Kit.Entry(id, Picture(picture), Tone.Light).Size(EntrySize - 4);
        // The glow takes the place of the tile on the plate that Kit.Entry made.
        offer.Plate.Sprite = KitSprites.Glow;
        offer.Icon.Swaying(5, 2.2f);
        return offer;
    }

    private static KitButton SideButton(string id, string picture, Tone tone)
    {
        var button = Kit.Button(id, tone, ButtonSize.Small, Picture(picture)).Size(176, 100);
        button.Icon.Size(52);
        // Depends on Kit.Button placing the icon directly inside a row, whose padding and gap are
        // tightened here for the small size.
        button.Icon.Node.Parent!.Fill(8, 4, 12, 16).Get<RowLayout>().Gap(2);
        return button;
    }

    private static Sprite Picture(string name) => KitSprites.From(AssetSystem.LOBBY, name);
}
