/*
 * Tests two popups that promote other games with files fetched from a file server and a download
 * started through the host. A LoopbackServer serves the files and ScriptedHost reports the
 * download state and records calls. Downloads arrive while the game runs, so the tests wait with
 * LoopbackServer.Await before they check a popup.
 */
namespace Qaro.Tests;

public sealed class PromotionTests : IDisposable
{
    private const string Folder = "/qaro/zh_tw/";

    private static readonly byte[] Poster = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    private readonly LoopbackServer server = new();
    private readonly ScriptedHost host = new();
    private readonly GameRig rig;

    /// <summary>
    /// The server is created by a field initializer and so already has its address when the rig's
    /// settings are built.
    /// </summary>
    public PromotionTests() =>
        rig = new GameRig { Host = host, Options = new() { Settings = new() { FileHostUrl = server.Address } } }.StartInLobby();

    [Fact]
    public void The_download_poster_asks_the_host_at_most_every_three_seconds()
    {
        server.Files[Folder + "download_icon1.png"] = Poster;
        // Read before the popup opens, because the open popup raises the interval and must restore
        // this value at the end.
        var idleInterval = rig.App.adSystem.show_ad_interval;
        var popup = rig.Open<DownloadGameMediator>(new DownloadGameSystem());
        LoopbackServer.Await(rig, () => popup.BtnNormal.Visible);
        Assert.True(rig.App.adSystem.show_ad_interval > idleInterval);

        host.Answers["getDownloadState"] = _ => 2;
        Assert.Equal(AppData.GetLangStr("download_execTip"), rig.Click(popup.BtnNormal).Toast);
        // The state now allows a download, but the click falls within three seconds of the last
        // question, so the host is not asked. After Run(3) the same click goes through.
        host.Answers["getDownloadState"] = _ => 1;
        Assert.DoesNotContain("downloadApk 1", rig.Click(popup.BtnNormal).Host!.Calls);
        Assert.Contains("downloadApk 1", rig.Run(3).Click(popup.BtnNormal).Host!.Calls);

        Assert.True(popup.IsDestroyed);
        Assert.Equal((1, idleInterval), (rig.User.downloadTirraCount, rig.App.adSystem.show_ad_interval));
    }

    [Fact]
    public void The_second_popup_keeps_its_placeholder_until_its_files_can_be_read()
    {
        // These bytes are neither an image nor valid UTF-8 text, so both files arrive but cannot
        // be read.
        server.Files[Folder + "moregame_icon1.png"] = server.Files[Folder + "title.txt"] = [0xFF, 0xFE, 0xFD];
        var popup = rig.Open<ExtraGameMediator>(new ExtraGameSystem());
        // Two log lines, one for each file, show that both downloads have been handled.
        LoopbackServer.Await(rig, () => rig.Log.Lines.Count(line => line.Contains("Unreadable file")) == 2);
        Assert.Equal((true, false, false), (popup.Placeholder.Active, popup.BtnNormal.Visible, popup.Title.Visible));

        (server.Files[Folder + "moregame_icon1.png"], server.Files[Folder + "title.txt"]) = (Poster, "Tirra"u8.ToArray());
        // A new popup must fetch the files again; keeping the broken ones would leave the
        // placeholder in place.
        popup = rig.Click(popup.BtnClose).Open<ExtraGameMediator>(new ExtraGameSystem());
        LoopbackServer.Await(rig, () => popup.BtnNormal.Visible && popup.Title.Text == "Tirra");
        host.Answers["getDownloadState"] = _ => 1;

        Assert.Contains("downloadApk 2", rig.Click(popup.BtnNormal).Host!.Calls);
        Assert.True(popup.IsDestroyed);
    }

    public void Dispose()
    {
        server.Dispose();
        rig.Dispose();
    }
}
