namespace Qaro.Lobby;

/// <summary>Points at the lobby's start button.</summary>
public sealed class Step10Mediator : UIStepBase
{
    /// <summary>The step's target. It joins the button, so that it moves with it and is covered when that is.</summary>
    public required UiRect contain { get; init; }

    public override void showGuide(int raised)
    {
        if (IsThisStep(raised) && Scenes.Find(LobbyScene.StartButtonName) is { } start)
            contain.Node.SetParent(start);
        base.showGuide(raised);
    }
}
