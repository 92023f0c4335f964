namespace Qaro.Lobby;

/// <summary>A code that pays a box once per installation. Its text is also the storage key that marks it used.</summary>
internal sealed record GiftCode(string Text, int BoxItem, string EventKey)
{
    private static readonly string[] EventKeys = ["920002", "920003", "920004"];

    /// <summary>The code that is exactly this text, blanks and case included.</summary>
    public static GiftCode? Find(string typed) => Config.Launch.Settings.GiftCodes
        .Zip(EventKeys)
        .Select((pair, index) => new GiftCode(pair.First, ItemIds.FirstGiftCodeBox + index, pair.Second))
        .FirstOrDefault(code => code.Text == typed);

    /// <summary>Marks it used and rolls its box; null when it has been used before.</summary>
    public RewardData? Redeem(GameApp app)
    {
        if (app.localStorageSystem.GetInt(Text) != 0)
            return null;
        app.localStorageSystem.SetInt(Text, 1);
        app.cpsSystem.EventRequest(EventKey);
        return new RewardData { rewardList = RewardUtils.RollBox(app, BoxItem) };
    }
}
