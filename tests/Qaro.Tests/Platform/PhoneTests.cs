/*
 * Checks how the game deals with the phone app that hosts it: start-up answers, videos,
 * interstitials, purchases and reports. A ScriptedHost plays that app; a test scripts its answers,
 * then lets Start load a game on it and reads the host's call log or the game's state. Answers
 * that matter during loading must therefore be set before Start. Restarting the rig shows what was
 * really saved.
 */
namespace Qaro.Tests;

public class PhoneTests
{
    /// <summary>
    /// Not readonly, because the video test swaps in a host of another kind before Start reads the
    /// field. xUnit creates a new instance for each case, so no script carries over.
    /// </summary>
    private ScriptedHost host = new();

    [Theory]
    [InlineData("vivo", ChannelPlatform.VIVO)]
    [InlineData("", ChannelPlatform.DEFAULT)]
    [InlineData("3", ChannelPlatform.DEFAULT)]
    public void The_host_names_the_channel_and_the_notch(string name, ChannelPlatform channel)
    {
        // The name "3" has to give DEFAULT, which rules out parsing a number straight into the
        // enum.
        host.Answers["getChannelName"] = _ => name;
        host.Answers["getStatusBarHeight"] = _ => 66;
        host.Answers["getAccountInfo"] = _ => "";

        using var rig = Start();

        Assert.Equal((channel, 45f, 100f), (Config.channelPlatform, Config.NotchHeight, Config.BannerHeight));
        Assert.Equal("phone-1", rig.App.deviceSystem.deviceInfo.device);
    }

    [Fact]
    public void A_failed_goods_list_is_fetched_again_when_the_player_agrees()
    {
        // Kept so that the second half can put the normal answer back.
        var working = host.Answers["getGoodsList"];
        host.Answers["getGoodsList"] = _ => host.Send("getGoodsList", """{"code":0}""");
        // Start() would not do here: it waits for IsLoaded, which stays false while the goods list
        // fails.
        using var rig = new GameRig { Host = host }.Start(StartUpStep.Documents).Run(70);
        Assert.False(rig.App.IsLoaded);
        Assert.Contains(rig.VisibleTexts, text => text.Contains("Yes"));
        // No profile may be written while loading is stuck.
        Assert.DoesNotContain(UserInfo.StorageKey, rig.Store.Values.Keys);

        host.Answers["getGoodsList"] = working;
        rig.Click(rig.App.alertSystem.mediator.yesBtn);

        rig.RunUntil(() => rig.App.IsLoaded);
        Assert.Equal(host.Goods, rig.Data.iapData.products.Select(product => product.productId));
    }

    [Theory]
    [InlineData(HostKind.Android, true)]
    [InlineData(HostKind.Android, false)]
    [InlineData(HostKind.IPhone, true)]
    public void A_video_holds_the_game_and_pays_once_if_it_was_watched(HostKind kind, bool watched)
    {
        host = new ScriptedHost(kind);
        if (kind == HostKind.IPhone)
            host.Send("GetDevice", "iphone-1");
        using var rig = Start();
        var paid = new List<string>();

        // The second request comes while the first video is still open, so its callback must never
        // run, even though the host reports two endings below.
        rig.App.adSystem.PlayRewardedVideoAd(1, () => paid.Add("first"));
        rig.App.adSystem.PlayRewardedVideoAd(1, () => paid.Add("second"));
        Assert.True(rig.Run(1).App.updateSystem.isPause);
        host.EndAd(watched);
        // A stray second ending. After an unwatched video it must not pay the first callback late,
        // so the list stays empty in that case.
        host.EndAd(seenToTheEnd: true);

        Assert.False(rig.Step().App.updateSystem.isPause);
        Assert.Equal(watched ? ["first"] : [], paid);
        Assert.Equal(paid.Count, rig.User.videoTimes);
    }

    [Theory]
    [InlineData(5, "logDot 4002, reportEvent video_5, logDot 912013")]
    [InlineData(6, "logDot 4002, reportEvent video_6")]
    [InlineData(15, "logDot 4002, logDot 912015")]
    public void Watched_videos_are_reported_by_their_count(int count, string reports)
    {
        using var rig = Start();
        // One below the count under test: for 5 the player starts at 4, and the video that ends
        // next is the fifth.
        rig.User.videoTimes = count - 1;
        rig.App.adSystem.PlayRewardedVideoAd(1, () => { });
        // Drops what loading and opening the video logged, leaving only the calls made when it
        // ends.
        host.Calls.Clear();

        host.EndAd(seenToTheEnd: true);
        rig.Step();

        Assert.Equal(reports, string.Join(", ", host.Calls));
    }

    [Fact]
    public void Interstitials_spare_the_tutorial_and_come_one_at_a_time_and_after_their_cool_down()
    {
        using var rig = Start();
        var ads = rig.App.adSystem;
        // Even a forced request shows nothing during the tutorial.
        ads.ShowScreenInsertion(force: true, isDelay: false);
        Assert.Equal(0, Shown());

        rig.Data.guideData.jumpToStep(20);
        ads.ShowScreenInsertion(force: true, isDelay: true);
        ads.ShowScreenInsertion(force: true, isDelay: true);
        Assert.Equal(1, Shown());

        // Unforced and soon after the last one, so the cool-down holds it back and the total stays
        // at 1.
        ads.ShowScreenInsertion(force: false, isDelay: false);
        Assert.Equal(1, Shown());

        // Runs two seconds first so that a delayed advertisement has time to appear, then counts
        // since the game started, not since the previous check.
        int Shown() => rig.Run(2).Host!.Calls.Count(call => call == "showAd 2");
    }

    [Theory]
    [InlineData(true, true, BuyProductCmd.Bought)]
    [InlineData(true, false, BuyProductCmd.Failed)]
    [InlineData(false, true, BuyProductCmd.Failed)]
    public void A_purchase_counts_when_it_is_delivered_and_a_paid_one_is_never_lost(bool pays, bool delivers, string answer)
    {
        using var rig = Start();
        (host.Pays, host.Delivers) = (pays, delivers);

        var purchase = new BuyProductCmd(rig.App).Send(ProductInfo.AD_WIPE, 6);
        rig.RunUntil(() => purchase.IsResolved);

        Assert.Equal((answer, pays && delivers), (purchase.Value, rig.App.adSystem.IsAdWipe));
        // The host now delivers. An order that was paid but failed must be granted by the restart,
        // while an unpaid one must stay ungranted, so the result depends on pays alone.
        host.Delivers = true;
        Assert.Equal(pays, rig.Restart().RunUntil(() => rig.App.IsLoaded).App.adSystem.IsAdWipe);
    }

    [Fact]
    public void On_a_desktop_videos_pay_at_once_and_purchases_last()
    {
        // No host is set here, so the callback has to run within the call itself, with no step in
        // between.
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var paid = false;

        rig.App.adSystem.PlayRewardedVideoAd(1, () => paid = true);
        new BuyProductCmd(rig.App).Send(ProductInfo.AD_WIPE, 6);

        Assert.True(paid);
        Assert.True(rig.Restart().App.adSystem.IsAdWipe);
        Assert.Equal(4, rig.Data.iapData.products.Count);
    }

    [Fact]
    public void The_first_minute_online_is_reported_and_saved()
    {
        // One second more than the minute, yet 60 is what the restart must find saved.
        using var rig = Start().Run(61);

        Assert.Contains("logDot 930001", host.Calls);
        Assert.Equal(60, rig.Restart().RunUntil(() => rig.App.IsLoaded).User.total_online_Time);
    }

    private GameRig Start()
    {
        var rig = new GameRig { Host = host }.Start(StartUpStep.Documents);
        return rig.RunUntil(() => rig.App.IsLoaded);
    }
}
