/*
 * Lays out the plunder window and sizes its list. Build assembles the popup, the chest's plate and
 * the buttons, and passes the parts that change to the mediator. The mediator calls Fit when the
 * cells are first made and again after a trade.
 */
namespace Qaro.Battle;

internal static class PlunderView
{
    public const string Path = "Battle/UI/BattleResultPlunder";

    private const int Columns = 5;
    private const float CellSize = 104;
    private const float CellGap = 10;
    private const float Margin = 16;
    /// <summary>
    /// The broken row leaves part of a fourth one in sight, which shows that the list scrolls.
    /// </summary>
    private const float MostRowsInView = 3.4f;

    public static void Fit(ScrollView list, int cells)
    {
        // Seven cells take 2 rows and a height of 2 * 114 - 10 + 32 = 250. Sixteen would need 4
        // rows, but are held at 3.4 and scroll. With no cells the list is hidden.
        var rows = Math.Min(MathF.Ceiling((float)cells / Columns), MostRowsInView);
        list.Height(rows * (CellSize + CellGap) - CellGap + 2 * Margin).Visible = cells > 0;
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        // Comes to 592, just wide enough for five cells, their gaps and both margins.
        const float Width = Columns * (CellSize + CellGap) - CellGap + 2 * Margin;
        var cells = Ui.Grid(Columns).Gap(CellGap).Padded(Margin);
        cells.CentersLastRow = true;
        var popup = Kit.PopupWithoutClose(
                "plunder_title",
                Ui.Scroll(cells).Size(Width, CellSize).Backed(KitSprites.Inset).As(out var list),
                Kit.Plate(Tone.Boss).Size(Width, 210).Holding(
                    Ui.Box(Ui.Box(Kit.Rays(Tone.Gold, 640), Kit.Sparkles(420)).As(out var effect)).Fill(6, 6, 6, 12).Clipping(),
                    Ui.Layer(
                            Ui.Box(
                                    Kit.Rays(Tone.Gold, 260),
                                    Kit.Icon(KitSprites.From(AssetSystem.REWARD, RewardData.LargeChestPicture), 170).Swaying(5))
                                .At(-180, 6),
                            Kit.Text("plunder_offer", TextRole.Value).Size(350, 170).At(100, 6))
                        .As(out var offer),
                    Ui.Box().AtY(4).As(out var row)),
                Ui.Row(
                    Kit.Button("btn_getReward", Tone.Secondary).As(out var take),
                    Kit.VideoButton("plunder_open").Width(310).Pulsing().As(out var open)))
            .PanelWidth(Width + 72)
            .Before(
                Kit.Backdrop(Tone.Teal),
                Kit.Rays(Tone.Gold, 1300).AtY(300),
                Ui.Image(BattleArt.Sprite("plunder_floor")).Bottom()
                    .Holding(Kit.Sparkles(300).AtX(-230), Kit.Sparkles(260).AtX(240)));
        popup.Adapter.Holding(Ui.Image(BattleArt.Sprite("plunder_hoard")).Top(-186).Floating().As(out var hoard));
        // Moves the hoard behind its siblings, so the panel covers its lower part.
        hoard.Node.SiblingIndex = 0;

        // The popup starts hidden and the mediator shows it after its entrance delay, while the
        // blocking layer is there from the start.
        return Ui.Layer(popup.Hidden()).Blocking().With(new BattleResultPlunderMediator
        {
            Window = popup,
            List = list,
            RewardItem = new Template("RewardItem", () => BattleResultRewardMediator.Build(CellSize)),
            Offer = offer,
            Effect = effect,
            ChestRow = row,
            BtnDouble = open,
            BtnGet = take,
            ImgAd = open.Icon,
        });
    }
}
