/*
 * Builds the widget tree of the ladder page and joins it to its mediators. The out variables
 * collect the parts that change while the tree is put together, and the RankMediator at the end
 * receives them. The rows are not built here: the mediator gets a template around Row and creates
 * as many as it lists. Column positions and row sizes come from RankStanding, so the headings,
 * rows and player's panel line up.
 */
namespace Qaro.Progression;

/// <summary>From the top: the purses, the podium and the top prize, the careers, the ladder, and the player's panel.</summary>
internal static class RankView
{
    /// <summary>
    /// RankSystem opens the page by this same constant.
    /// </summary>
    public const string Path = "Rank/Templates/RankView";

    /// <summary>
    /// The tabs start here and the ladder's panel 80 further down, at 428, so moving one moves
    /// both.
    /// </summary>
    private const float TabsTop = 348;
    /// <summary>
    /// The visible height of the player's plate. The plate is built 200 taller and set 200 below
    /// the bottom edge, which leaves 196 showing.
    /// </summary>
    private const float SelfHeight = 196;

    /// <summary>
    /// The ladder's panel ends 146 above the bottom edge, so the plate covers its lowest 50. The
    /// list is inset by the same 50 to keep its rows clear of the plate; change SelfHeight - 50 and
    /// that inset together.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build()
    {
        // Shared by the three tabs, so that they act as one choice.
        var careers = new ToggleGroup();
        // The arguments are evaluated before the With calls that follow, so each out variable is
        // set when the mediator takes it. The note and the row with the claim button lie in the
        // same place on the plate, and RankMediator.ShowSettled shows one or the other. The
        // heading over the scores gets its text from RankMediator too, as it depends on what
        // counts today.
        return Kit.Page(
                "rank_title", out var close,
                Podium.Build().Left(22).Top(78).As(out var podium),
                Kit.Plate(
                        Tone.Dark,
                        Kit.Text("rank_topPrize", TextRole.Caption.In(Tone.Gold)).OnOneLine().Size(180, 34).Top(14),
                        Kit.Glow(Tone.Gold, 200).AtY(8),
                        RewardCell.Build(108).AtY(10).Bobbing(3).As(out var topCell),
                        Kit.Label(TextRole.Small).Size(180, 60).Bottom(16).As(out var topName))
                    .Size(206, 246).Right(18).Top(92),
                CurrencyBar.Build().As(out var bar).With(bar.Mediator).Top(8),
                Ui.Row(
                        Tab("warrior", CareerType.Warrior, careers).As(out var warrior),
                        Tab("archer", CareerType.Archer, careers).As(out var archer),
                        Tab("wizard", CareerType.Wizard, careers).As(out var wizard))
                    .Gap(8).Top(TabsTop),
                Kit.Panel(
                        Heading("rank_place", RankStanding.RankX, 110),
                        Heading("rank_name", RankStanding.NameX, 224).Aligned(Align.Left),
                        Heading("", RankStanding.CountX, 120).As(out var countName),
                        Heading("rank_reward", RankStanding.RewardX, 170),
                        Kit.Inset(Ui.Scroll(Ui.Column().Gap(6).Padded(0, 8)).Fill(0, 3, 0, 3).As(out var list))
                            .Fill(24, 58, 24, 50))
                    .Fill(2, TabsTop + 80, 2, SelfHeight - 50),
                Kit.Plate(
                        Tone.Dark,
                        Ui.Image(Picture("tiao_xuan")).Size(RankStanding.Width, RankStanding.Height).Top(14)
                            .Holding(RankStanding.Build().AtY(3).As(out var self)),
                        Ui.Row(Kit.Icon(KitSprites.Clock, 44), Kit.Text("rank_note", TextRole.Caption))
                            .Gap(10).Size(680, 70).Top(114).As(out var note),
                        Ui.Row(
                                Kit.Icon(null, 76).As(out var lastMedal),
                                Kit.Label(TextRole.Heading.In(Tone.Gold)).As(out var lastRank),
                                Kit.Button("rank_claim", Tone.Confirm, ButtonSize.Small).Size(340, 76)
                                    .Pulsing().As(out var claim))
                            .Height(76).Top(112))
                    .FillWidth(-30).Bottom(-200).Height(SelfHeight + 200))
            .As(out var page)
            .With(new RankMediator
            {
                adapter = page.Adapter,
                currenctMediator = bar.Mediator,
                btnClose = close,
                preItem = new Template("RankItem", Row),
                content = list,
                toggle1 = warrior,
                toggle2 = archer,
                toggle3 = wizard,
                CountName = countName,
                Podium = podium,
                RankReward = topName,
                TopFragment = topCell,
                Self = self,
                BtnReward = claim,
                SettlementNote = note,
                LastReward = lastMedal,
                LastRewardTxt = lastRank,
            })
            .With(new DiamondEffectMediator { endPos = bar.DiamondIcon });
    }

    private static Toggle Tab(string id, CareerType career, ToggleGroup group) =>
        Kit.Tab(id, group, RoleAndEquipView.CareerIcon(career)).Width(232);

    /// <summary>
    /// Takes the middle of a RankStanding column as x, which puts the heading over the values in
    /// the rows.
    /// </summary>
    private static LanguageText Heading(string id, float x, float width) =>
        Kit.Text(id, TextRole.Note).OnOneLine().Size(width, 34).AtX(x).Top(22);

    /// <summary>
    /// Each call makes a separate background and standing for its own mediator. The image has no
    /// sprite yet; RankItemMediator chooses it once it knows whether the entry is the player.
    /// </summary>
    private static SceneObject Row() => Ui.Image()
        .Size(RankStanding.Width, RankStanding.Height)
        .Holding(RankStanding.Build().AtY(3).As(out var standing))
        .As(out var background)
        .With(new RankItemMediator { Bg = background, Standing = standing });

    /// <summary>
    /// The player's panel takes tiao_xuan from here, the same picture that marks the player's row
    /// in the list.
    /// </summary>
    private static Sprite Picture(string name) => KitSprites.From(AssetSystem.RANK, name);
}
