/*
 * Runs the ladder page. DoInit creates the rows and wires the buttons and tabs; DoStart switches
 * on the tab of the hero's career, and that tab's handler sets careerType. The setter fills the
 * rows and the podium and listens to the player's entry in that list. A claim goes through
 * GetRankRewardCmd, whose REWARD_CHANGE leads back to OnRewardChange and redraws the player's
 * panel.
 */
namespace Qaro.Progression;

public sealed class RankSystem() : RewardPageSystem(RankView.Path, interstitialEvent: "912007");

/// <summary>One career's ladder as it stood when its tab was chosen, with the player's own standing and settled reward.</summary>
public sealed class RankMediator : RewardPageMediator
{
    /// <summary>
    /// One row fewer than there are entries: of 21 entries 20 are listed, and whoever is last has
    /// no row.
    /// </summary>
    public const int ListedRanks = RankData.RANK_NUMBER - 1;

    /// <summary>
    /// Holds the subscription to the shown career's player entry, replaced with each tab and
    /// dropped when the page stops.
    /// </summary>
    private readonly Subscriptions binding = new();

    public required Button btnClose { get; init; }

    public required Template preItem { get; init; }

    public required ScrollView content { get; init; }

    public required Toggle toggle1 { get; init; }

    public required Toggle toggle2 { get; init; }

    public required Toggle toggle3 { get; init; }

    public required LanguageText CountName { get; init; }

    public required Podium Podium { get; init; }

    /// <summary>The name of the fragment that the top place wins.</summary>
    public required Label RankReward { get; init; }

    public required RewardCell TopFragment { get; init; }

    public required RankStanding Self { get; init; }

    public required Button BtnReward { get; init; }

    /// <summary>Stands in for <see cref="BtnReward"/> while there is nothing to claim.</summary>
    public required SceneObject SettlementNote { get; init; }

    public required Image LastReward { get; init; }

    public required Label LastRewardTxt { get; init; }

    public List<RankItemMediator> mediators { get; } = [];

    /// <summary>
    /// The player's entry in the chosen list; null until a tab has been chosen.
    /// </summary>
    public RankInfo? currentRankInfo { get; private set; }

    /// <summary>
    /// The entry that led the list when the tab was chosen. It is set together with
    /// currentRankInfo, so OnRewardChange may rely on it once that is not null.
    /// </summary>
    public RankInfo? defaultRankInfo { get; private set; }

    public CareerType careerType
    {
        set
        {
            var entries = Ladder.CurrentList(value);
            (currentRankInfo, defaultRankInfo) = (Ladder.PlayerEntry(value), entries[0]);
            foreach (var (row, entry) in mediators.Zip(entries))
                row.setData(entry);
            Podium.Show(app, entries);
            ShowCountName();
            // Without this, a change to the previous career's entry would still redraw the panel.
            binding.Clear();
            binding.Add(currentRankInfo, RankInfo.REWARD_CHANGE, _ => OnRewardChange());
            OnRewardChange();
        }
    }

    private RankData Ladder => app.appData.rankData;

    /// <summary>
    /// A career missing here would make the lookup in DoStart throw.
    /// </summary>
    private Dictionary<CareerType, Toggle> Tabs =>
        new() { [CareerType.Warrior] = toggle1, [CareerType.Archer] = toggle2, [CareerType.Wizard] = toggle3 };

    public override Promise DoInit()
    {
        for (var i = 0; i < ListedRanks; i++)
        {
            mediators.Add(preItem.Instantiate<RankItemMediator>(content.Content));
            system.AddMediator(mediators[i]);
        }
        app.touchSystem.Regist(btnClose, system.Close);
        app.touchSystem.Regist(BtnReward, OnRewardClick);
        foreach (var (career, tab) in Tabs)
        {
            tab.Changed += isOn =>
            {
                if (isOn)
                    careerType = career;
            };
        }
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        var currentRole = app.appData.HeroInUse();
        // The handlers from DoInit must be in place by now, since switching the tab on is what
        // first fills the page.
        Tabs[currentRole.config.Career].IsOn = true;
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        binding.Clear();
        return base.DoStop();
    }

    public void OnRewardClick()
    {
        // The pattern fails both for a null entry, before a tab is chosen, and for one whose
        // LastRewardId is 0.
        if (currentRankInfo is not { LastRewardId: not 0 } player)
        {
            app.tipsSystem.Show(AppData.GetLangStr("rank_noReachTip"));
            return;
        }
        // Read before sending, because the claim redraws the panel and hides the button.
        var source = BtnReward.Node.Position;
        new GetRankRewardCmd(app).Send(player).Then(() =>
        {
            app.appData.userInfo.ShowDiamondEffect(source);
            app.appData.userInfo.commit();
        });
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        // The rows redraw themselves; this covers the player's panel, and returns early while no
        // tab is chosen.
        OnRewardChange();
    }

    private void ShowCountName() => CountName.ID = Ladder.RankType == RankType.Kill ? "rank_killCount" : "rank_1stCount";

    private void OnRewardChange()
    {
        if (currentRankInfo is not { } player)
            return;
        // An unclaimed settled reward is shown in preference to the one the present rank would
        // win. After a claim LastRewardId is 0, no row is found, and the preview takes its place.
        var settled = RankStanding.RewardRow(app, player.LastRewardId);
        Self.Show(app, player, settled ?? RankStanding.RewardRow(app, player.PreviewReward));
        ShowSettled(settled?.Rank);
        ShowTopReward(RankStanding.RewardRow(app, defaultRankInfo!.PreviewReward));
    }

    /// <summary>
    /// Comparisons with a null rank are false, so null hides both the medal and the text and shows
    /// the note instead of the button. Rank 2 shows the picture jiaobiao_no2, and rank 7 the text
    /// for place 7.
    /// </summary>
    private void ShowSettled(int? rank)
    {
        (BtnReward.Visible, SettlementNote.Active) = (rank is not null, rank is null);
        (LastReward.Visible, LastRewardTxt.Visible) = (rank <= RankStanding.Medals, rank > RankStanding.Medals);
        if (rank <= RankStanding.Medals)
            LastReward.Sprite = app.assetSystem.loadRankAsset($"jiaobiao_no{rank}");
        else if (rank is { } place)
            LastRewardTxt.Text = AppData.GetLangStr("rank_rankPos", place);
    }

    /// <summary>
    /// A missing row, or one with fewer than two items, falls back to the diamond.
    /// </summary>
    private void ShowTopReward(RankRewardConfig? top)
    {
        // The fragment comes after the diamonds.
        var prize = top?.Rewards is [_, var fragment, ..] ? fragment : ItemIds.Diamond;
        TopFragment.Show(app, prize);
        RankReward.Text = AppData.GetLangStr(app.configData.itemConfig[prize].Name);
    }
}
