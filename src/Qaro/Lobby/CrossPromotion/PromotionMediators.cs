/*
 * Holds the two windows that advertise another game, on a shared base. DoInit wires the buttons
 * and fetches the poster, whose arrival swaps the placeholder for the download button. The
 * subclasses name the poster file and pass a click on to their CrossPromotion.
 */
namespace Qaro.Lobby;

public sealed class DownloadGameSystem() : WindowSystem(PromotionViews.DownloadPath);

public sealed class ExtraGameSystem() : WindowSystem(PromotionViews.ExtraPath);

/// <summary>Advertises another game with a fetched poster, which is also the download button.</summary>
public abstract class PromotionMediator(string openedEvent) : BaseMediator
{
    public required Button BtnNormal { get; init; }

    public required Button BtnClose { get; init; }

    public required Image Poster { get; init; }

    /// <summary>Stays for as long as no poster has arrived.</summary>
    public required SceneObject Placeholder { get; init; }

    protected abstract string PosterFile { get; }

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnNormal, DownloadClick);
        app.touchSystem.Regist(BtnClose, system.Close);
        // Hidden until the poster arrives. If the fetch brings nothing, the placeholder stays and
        // only the close button can be used.
        BtnNormal.Visible = false;
        Fetch(new ImageMsgCmd(app), PosterFile, poster =>
            (Poster.Sprite, BtnNormal.Visible, Placeholder.Active) = (poster, true, false));
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        app.cpsSystem.EventRequest(openedEvent);
        // Holds while the window is open; DoStop has to undo it.
        app.adSystem.SetMaxAdInterval();
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        app.adSystem.RestoreAdInterval();
        return base.DoStop();
    }

    protected abstract void DownloadClick();

    /// <summary>
    /// Does nothing when the launch settings name no file host, so callers must already have set
    /// what the window shows without the file. Host and file are joined as they stand, so the host
    /// has to bring its own closing slash.
    /// </summary>
    protected void Fetch<T>(RemoteFileCmd<T> command, string file, Action<T> show) where T : class
    {
        if (Config.Launch.Settings.FileHostUrl is not { Length: > 0 } host)
            return;
        command.Send(host + file).Then(content =>
        {
            // The answer can come after the window is gone, when its widgets must no longer be
            // touched.
            if (!IsDestroyed)
                show(content);
        });
    }
}

public sealed class DownloadGameMediator() : PromotionMediator(openedEvent: "910027")
{
    private readonly CrossPromotion brevik = new(JumpGameType.Brevik, "910028", "skip_press2", user => user.downloadTirraCount++);

    // A new address each time, so that every opening fetches it anew.
    protected override string PosterFile => $"qaro/zh_tw/download_icon1.png?{Rng.NewGuid()}";

    protected override void DownloadClick()
    {
        // Stays open when no download has started, for instance when Press only showed the tip
        // that one is already running.
        if (brevik.Press(app))
            system.Close();
    }
}

public sealed class ExtraGameMediator() : PromotionMediator(openedEvent: "910008")
{
    private const string TitleFile = "qaro/zh_tw/title.txt";

    private readonly CrossPromotion tirra = new(JumpGameType.Tirra, "910009", "skip_press", user => user.downloadTirraCount++);

    public required Label Title { get; init; }

    protected override string PosterFile => "qaro/zh_tw/moregame_icon1.png";

    /// <summary>
    /// The title stays hidden until its text arrives, and reads no markup, so that fetched text
    /// appears as plain characters.
    /// </summary>
    public override Promise DoInit()
    {
        (Title.Visible, Title.ReadsMarkup) = (false, false);
        Fetch(new TextMsgCmd(app), TitleFile, text => (Title.Text, Title.Visible) = (text.Trim(), true));
        return base.DoInit();
    }

    protected override void DownloadClick()
    {
        tirra.Press(app);
        // Closes whether or not the press started a download.
        system.Close();
    }
}
