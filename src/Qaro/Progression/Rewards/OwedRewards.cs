namespace Qaro.Progression;

/// <summary>
/// Bundles that are won or paid for and not granted yet. They are stored in the same frame as their price, so that even
/// a crash in front of the reward screen loses nothing: the next start grants what is left.
/// </summary>
public static class OwedRewards
{
    public const string StorageKey = "owed_rewards";

    /// <summary>Stores the bundle as it is now; call it again after changing its lines.</summary>
    public static void Add(GameApp app, RewardData bundle)
    {
        if (!app.appData.owedRewards.Contains(bundle))
            app.appData.owedRewards.Add(bundle);
        new SaveOwedRewardsCmd(app).Send();
    }

    /// <summary>Grants the bundle, unless it is no longer owed.</summary>
    public static void Pay(GameApp app, RewardData bundle, int rate = 1)
    {
        if (!app.appData.owedRewards.Remove(bundle))
            return;
        new SaveOwedRewardsCmd(app).Send();
        GrantRewardCmd.Grant(app, bundle, rate);
    }

    /// <summary>Grants what the last run left owing.</summary>
    public static void PayStored(GameApp app) => app.appData.owedRewards.ToList().ForEach(bundle => Pay(app, bundle));

    internal static MsgCmd Loader(GameApp app) => new GetOwedRewardsCmd(app);

    private sealed record StoredBundle(List<RewardInfo> rewardList, int rewardType);

    private sealed class GetOwedRewardsCmd(GameApp app) : LoadDocumentCmd<List<StoredBundle>>(app, StorageKey)
    {
        protected override void CreateDefault() => Install([]);

        protected override void Install(List<StoredBundle> stored) => app.appData.owedRewards =
            stored.ConvertAll(bundle => new RewardData { rewardList = bundle.rewardList, rewardType = bundle.rewardType });
    }

    private sealed class SaveOwedRewardsCmd(GameApp app) : SaveDocumentCmd(app, StorageKey, indented: false)
    {
        protected override object Document =>
            app.appData.owedRewards.ConvertAll(bundle => new StoredBundle(bundle.rewardList, bundle.rewardType));
    }
}
