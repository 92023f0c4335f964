/*
 * Shows a popup with three still chest pictures and a close button. The template method registered
 * under ActiveView.Path builds the nodes and attaches an ActiveMediator, whose DoInit ties the
 * button to closing the window. The chests are plain icons with no task bound to them, so nothing
 * here claims or refreshes.
 */
namespace Qaro.Progression;

public sealed class ActiveSystem() : WindowSystem(ActiveView.Path);

/// <summary>The activity chests in a window of their own. The task window has taken its place.</summary>
public sealed class ActiveMediator : BaseMediator
{
    public required Button btnClose { get; init; }

    public override Promise DoInit()
    {
        app.touchSystem.Regist(btnClose, system.Close);
        return base.DoInit();
    }
}

internal static class ActiveView
{
    public const string Path = "Active/Templates/ActiveView";

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup(
            "task_activity", out var close,
            Ui.Box(Kit.Rays(Tone.Gold, 340), Kit.Icon(KitSprites.From(AssetSystem.ITEM_ICON, "activity"), 160).Bobbing())
                .Size(180),
            Ui.Row(Chest("bx1"), Chest("bx2"), Chest("bx2")),
            Kit.Body("task_daily"))
        .With(new ActiveMediator { btnClose = close });

    private static Image Chest(string picture) => Kit.Icon(KitSprites.From(AssetSystem.TASK_ICON, picture), 150);
}
