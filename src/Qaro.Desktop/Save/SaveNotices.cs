namespace Qaro.Desktop;

/// <summary>
/// Tells the player what happened to the save: on the terminal at once, and in a banner once the texts are loaded.
/// </summary>
internal sealed class SaveNotices
{
    private const float SecondsShown = 8;

    private readonly Queue<SaveNotice> waiting = [];
    private SceneObject? banner;

    public void Tell(SaveNotice notice)
    {
        Console.Error.WriteLine($"Qaro: {notice.Detail}");
        if (notice.Event == SaveEvent.Resumed)
            banner?.Destroy();
        waiting.Enqueue(notice);
    }

    public void ShowNext()
    {
        if (banner is { IsDestroyed: false } || !waiting.TryDequeue(out var notice))
            return;
        var tone = notice.Event == SaveEvent.Resumed ? Tone.Confirm : Tone.Danger;
        var button = Ui.Button(Kit.Plate(tone).Fill(), Kit.Text(notice.TextId, TextRole.Value).Fill(24, 12, 24, 22));
        banner = Ui.Canvas("SaveNotice", int.MaxValue, button.FillWidth(16).Height(150).Top(16));
        banner.SurvivesSceneChange = true;
        Scenes.Spawn(banner);
        button.Clicked += banner.Destroy;

        // A save that keeps failing stays on show until it is mended or the player clicks it away.
        if (notice.Event != SaveEvent.Failing)
            button.Delay(SecondsShown, banner.Destroy);
    }
}
