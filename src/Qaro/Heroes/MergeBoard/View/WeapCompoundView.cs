/*
 * Builds the merge board's scene and hands its pieces to the mediators that run it. Build lays out
 * the slots, buttons and counters, catches the pieces through As(out ...) and passes them to
 * WeapCompoundMediator's required properties. Window and carried weapon are templates known by
 * their paths, while the merge effect is passed on as a method. Sprites and texts left empty here
 * are filled in later from the board's data.
 */
namespace Qaro.Heroes;

internal static class WeapCompoundView
{
    public const string Path = "WeapCompound/Templates/WeaponCompoundView";
    public const string MoveItemPath = "WeapCompound/Templates/MoveItem";

    private const int Columns = 4;
    private const float Margin = 16;
    private const float ButtonHeight = 102;
    private const float SideButtonWidth = 152;
    /// <summary>
    /// Leaves room for the row of buttons, which starts at 12 and is 102 high: it ends at 114, 4
    /// below the panel.
    /// </summary>
    private const float PanelBottom = 118;

    /// <summary>
    /// Used in turn: level 1 takes Confirm, level 7 Danger, and level 8 begins again with Confirm.
    /// The first and last entries are therefore neighbours too and must differ. Levels have to
    /// start at 1, as 0 would give the index -1.
    /// </summary>
    private static readonly Tone[] LevelTones =
        [Tone.Confirm, Tone.Secondary, Tone.Pink, Tone.Teal, Tone.Purple, Tone.Orange, Tone.Danger];

    /// <summary>Neighbouring levels differ in colour, so that a pair is seen at a glance.</summary>
    public static Tone ToneOf(ItemConfig weapon) => LevelTones[(MergeData.LevelOf(weapon.ID) - 1) % LevelTones.Length];

    private static Sprite Art(string name) => KitSprites.From("WeapCompound/WeapCompound", name);

    [Template(Path)]
    private static SceneObject Build()
    {
        // Made into an array at once, because the grid, the mediator and the hint must share the
        // same slots; a lazy query would build new ones each time it was read.
        SlotMediator[] slots = [.. Enumerable.Range(0, MergeData.SlotCount).Select(_ => Slot())];
        // The height takes off the space below and a further 12 above, so a board height of 700
        // would give a panel of 570.
        var panel = Kit.Panel(
                Ui.Grid(Columns, slots.Select(slot => slot.Node)).Gap(12).AtY(-1).GuidedAt(GuideStep.MergeWeapons),
                Kit.Amount(KitSprites.Coin, TextRole.Caption, out var income).Padded(8, 1, 22, 1)
                    .Backed(KitSprites.Pill, Theme.Ink).Top(-12))
            .FillWidth(Margin).Bottom(PanelBottom).Height(LobbyLayout.BoardHeight - PanelBottom - 12);
        // The row holds the pieces of both offers. ShowOffer switches the weapon's icon and the
        // video mark, while the coin and the price text stay.
        var buy = Ui.Button(
                Kit.Plate(Tone.Confirm).Fill(),
                Ui.Row(
                        Kit.Icon(null, 78).As(out var offer)
                            .Holding(Kit.Badge(Tone.Dark, 38, out var offerLevel).Left(-22).Bottom(2)),
                        Kit.Icon(KitSprites.Video, 52).As(out var videoMark),
                        Kit.Icon(KitSprites.Coin, 48),
                        Kit.Label(TextRole.Heading).OnOneLine().As(out var price))
                    .Gap(14).Fill(16, 2, 16, 12))
            .Size(386, ButtonHeight).Bottom(12).Named("Buy").GuidedAt(GuideStep.BuyWeapon);
        // The button also serves as the drop target, since SaleArea is added to its node below.
        // Its highlight stays hidden until PickUp shows it.
        var sell = SideButton("comp_sell", Art("sell"), Tone.Danger).Left(Margin)
            .Holding(Kit.Highlight().Pulsing().Hidden().As(out var saleFrame));
        var shop = SideButton("comp_shop", KitSprites.From(AssetSystem.LOBBY, "weapon_shop"), Tone.Secondary).Right(Margin);

        // Only the inner layer becomes the Adapter that DoInit fits to notch and banner; the two
        // counters lie outside it.
        return Ui.Layer(
                Ui.Layer(panel, sell, buy, shop).As(out var adapter)
                    .Holding(SaleHint().As(out var saleHint), Ui.Layer().As(out var effects), Hint(slots).As(out var hint)),
                LobbyLayout.CoinCounter().As(out var coins),
                LobbyLayout.DiamondCounter().As(out var diamonds))
            .With(new WeapCompoundMediator
            {
                Adapter = adapter.Rect,
                slots = slots,
                buyBtn = buy,
                deleteBtn = sell,
                SaleArea = sell.Node.Add(new SaleArea { Frame = saleFrame }),
                shopBtn = shop,
                Icon = offer,
                OfferLevel = offerLevel,
                AdIcon = videoMark,
                price = price,
                TotalIncome = income,
                EffectNode = effects,
                EffectTemplate = new Template("MergeEffect", MergeEffect),
                delTips = saleHint,
                Hint = hint,
            })
            .With(new CoinEffectMediator { endPos = coins })
            .With(new DiamondEffectMediator { endPos = diamonds });
    }

    /// <summary>
    /// Has no sprite of its own: PickUp copies the one of the slot that is being dragged.
    /// </summary>
    [Template(MoveItemPath)]
    private static SceneObject MoveItem() => Kit.Icon(null, 148).Swaying(5, 0.7f);

    /// <summary>
    /// Merge instantiates this anew for each pair, so one flash need not end before the next
    /// begins.
    /// </summary>
    private static SceneObject MergeEffect() =>
        MergeFlash.Build().As(out var flash).With(new MergeEffectMediator { Flash = flash });

    /// <summary>
    /// Sets all but the horizontal place, which the caller adds with Left or Right.
    /// </summary>
    private static KitButton SideButton(string id, Sprite icon, Tone tone)
    {
        var button = Kit.Entry(id, icon, tone).Size(SideButtonWidth, ButtonHeight).Bottom(12);
        button.Icon.Size(62).AtY(15);
        button.Caption.FillWidth(6).Bottom(8);
        return button;
    }

    /// <summary>
    /// Its bottom lies at 148, clear of the sell button that ends at 114. It starts hidden, and
    /// ShowSaleHint turns it on for a few seconds.
    /// </summary>
    private static SceneObject SaleHint() => Ui.Row(
            Kit.Icon(KitSprites.Arrow, 52).Turned(-90).Left(50).Bottom(-40).Floating().Drifting(new Vector2(5, 0), 0.7f),
            Kit.Text("comp_sellTip", TextRole.Caption))
        .Padded(26, 14).Backed(KitSprites.Pill, Theme.Ink).Left(Margin).Bottom(PanelBottom + 30).SpringingIn().Hidden();

    /// <summary>
    /// Returns the mediator rather than the scene object, because Build needs both: the mediator
    /// for the lists and its Node for the grid.
    /// </summary>
    private static SlotMediator Slot()
    {
        // The last key is at 0.56 of 1.4 seconds, so each loop shakes briefly and then rests for
        // 0.84. The tracks find their target by name, so "icon" must match the named icon inside
        // piece, where the player is attached.
        var shake = new Clip("shake", 1.4f) { Loops = true }
            .Roll("icon", (0, 0), (0.08f, 10), (0.2f, -10), (0.32f, 8), (0.44f, -6), (0.56f, 0))
            .Scale("icon", (0, 1), (0.2f, 1.08f), (0.56f, 1));
        var piece = Ui.Layer(
            Kit.Glow(Tone.Light, 160).As(out var glow),
            Kit.Icon(null, 116).Named("icon").As(out var icon),
            Kit.Badge(Tone.Dark, 46, out var level).Left(3).Bottom(2).As(out var badge));
        var slot = Kit.Inset(
            Kit.Highlight().Fill(-5).Pulsing(0.02f, 0.6f).Hidden().As(out var frame),
            piece,
            Ui.Image().AtY(12).As(out var padlock),
            Kit.Label(TextRole.Note).OnOneLine().FillWidth(8).Bottom(4).As(out var limit),
            Kit.Icon(KitSprites.Video, 52).Right(12).Bottom(8).Pulsing(0.08f).As(out var videoMark),
            MoneyTipMediator.Build().As(out var tip));
        return slot.Size(156, 128).Node.Add(new SlotMediator
        {
            Bg = frame,
            Piece = piece,
            Icon = icon,
            Glow = glow,
            LevelBadge = badge,
            Level = level,
            Lock = padlock,
            limitTxt = limit,
            AdIcon = videoMark,
            moneyTips = tip,
            boxShake = piece.Add(new ClipPlayer(shake)),
            bgSprites = [Art("lock_shut"), Art("lock_bronze"), Art("lock_silver"), Art("lock_gold"), Art("lock_shut")],
        });
    }

    private static MergeHint Hint(IReadOnlyList<SlotMediator> slots)
    {
        // The middle key lies at half of this and the last at its end, so the clip keeps its shape
        // if MergeHint's time changes: 0.5 seconds would put them at 0.25 and 0.5.
        const float Release = MergeHint.ReleaseSeconds;
        // The clips below address these two boxes by name; renaming one means renaming its tracks.
        var hand = Ui.Box(
            Kit.Glow(Tone.Light, 170).Holding(Kit.Icon(null, 108).As(out var carried)).Named("carried"),
            Ui.Box(Ui.Image(KitSprites.Hand).At(15, -58)).Turned(20).Named("hand"));
        // Grab leaves the hand at 0.85 and the carried icon at 1, which is where Release both
        // starts and ends. The values must stay equal, or the hand would jump when Release follows
        // Grab or is repeated.
        var armature = new ClipPlayer(
            new Clip(MergeHint.Grab, 0.6f)
                .Scale("hand", (0, 0), (0.2f, 1.1f, Ease.OutBack), (0.35f, 1.1f), (0.5f, 0.85f))
                .Scale("carried", (0.4f, 0), (0.6f, 1, Ease.OutBack)),
            new Clip(MergeHint.Release, Release)
                .Scale("hand", (0, 0.85f), (Release / 2, 1.05f), (Release, 0.85f))
                .Scale("carried", (0, 1), (Release / 2, 0.8f), (Release, 1)));
        // Only the hand is hidden. MergeHint sits on the layer around it, which stays active.
        return Ui.Layer(hand.With(armature).Hidden())
            .Add(new MergeHint { Slots = slots, guideTips = hand, Carried = carried, armature = armature });
    }
}
