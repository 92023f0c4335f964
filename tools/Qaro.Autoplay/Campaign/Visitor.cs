namespace Qaro.Autoplay;

/// <summary>Gets about the lobby and its windows with the pointer, at a person's pace.</summary>
internal sealed class Visitor(GameRig rig)
{
    private const float PauseSeconds = 0.4f;
    private const int MostPauses = 100;

    public LobbyMediator Lobby => rig.The<LobbyMediator>();

    /// <summary>Opens a window from the lobby, does the errand there and comes back.</summary>
    public void Visit<TWindow>(SceneObject entry, Action<TWindow> errand)
    {
        Tap(entry);
        errand(rig.The<TWindow>());
        GoHome();
    }

    /// <summary>Answers or closes whatever covers the lobby.</summary>
    public void GoHome() => Await(() => rig.CanClick(Lobby.startGame), "free lobby", meanwhile: () => Windows.ClickOn(rig));

    /// <summary>Scrolls to the object if need be, and lets whatever flies across it pass.</summary>
    public void Tap(SceneObject target)
    {
        if (!rig.CanClick(target) && target.FindAbove<ScrollView>() is { } list && rig.CanClick(list))
            rig.ScrollTo(target);
        Await(() => rig.CanClick(target), target.Path);
        rig.Click(target).Run(PauseSeconds);
    }

    /// <summary>Taps something that pays, and accepts the reward screen if one comes.</summary>
    public void Claim(SceneObject target, float secondsToPay = 0)
    {
        Tap(target);
        rig.Run(secondsToPay);
        Await(() => !GameRig.Shown<RewardMediator>().Any(), "reward", meanwhile: () => Windows.ClickOn(rig));
    }

    public void Drag(SceneObject source, SceneObject target)
    {
        Await(() => rig.CanClick(source), source.Path);
        rig.Drag(source, target).Run(PauseSeconds);
    }

    public void Await(Func<bool> isDone, string awaited, Action? meanwhile = null)
    {
        for (var left = MostPauses; !isDone(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Waited in vain for {awaited}. On screen: {string.Join(" | ", rig.VisibleTexts)}");
            meanwhile?.Invoke();
            rig.Run(PauseSeconds);
        }
    }
}
