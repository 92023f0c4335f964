/*
 * Builds the node tree of the task window and wires it to its mediators. Build makes the chest
 * slots first, because the bar holds their nodes and TaskMediator holds the mediators themselves.
 * Parts captured with As are passed straight into the mediators' required properties. Rows are not
 * laid out in advance: Row is handed over as a template, which TaskMediator instantiates as tasks
 * need it.
 */
namespace Qaro.Progression;

/// <summary>A notice board: the activity bar with its chests on top, and a note for each task below.</summary>
internal static class TaskView
{
    public const string Path = "Task/Templates/TaskView";

    private const float Width = 640;
    /// <summary>
    /// TaskMediator indexes the slots by the order of the Active tasks, so this must be no less
    /// than their number. It also sets the spacing in ChestSlot.
    /// </summary>
    private const int Chests = 3;

    private static Sprite ActivityIcon => KitSprites.From(AssetSystem.ITEM_ICON, "activity");

    [Template(Path)]
    private static SceneObject Build()
    {
        // ToArray fixes one set of mediators. The same objects must supply the nodes placed on the
        // bar and the activeItems given to TaskMediator, or the window would show chests that
        // nobody updates.
        var chests = Enumerable.Range(1, Chests).Select(ChestSlot).ToArray();
        // The dark pill is 10 wider than the gold bar's box and placed at the same point, so 5
        // shows at either end. The gold image is anchored left and gets no width here;
        // ShowActivity sets it through ActivePro.
        return Kit.Popup(
                "task_title", out var close,
                Kit.Plate(
                        Tone.Secondary,
                        Kit.Glow(Tone.Light, 190).Left(-14).AtY(26),
                        Kit.Icon(ActivityIcon, 96).Left(34).AtY(32).Bobbing(4),
                        Kit.Label(TextRole.Heading).As(out var points).At(-238, -26),
                        Kit.Text("task_points", TextRole.Small).OnOneLine().MaxWidth(130).At(-238, -58),
                        Ui.Image(KitSprites.Pill).Tinted(Theme.Ink).Size(TaskMediator.BarWidth + 10, 34).At(42, -44),
                        Ui.Box(Ui.Image(KitSprites.Fill(Tone.Gold)).Height(24).Left().As(out var bar))
                            .Width(TaskMediator.BarWidth).At(42, -44)
                            .Holding(chests.Select(chest => chest.Node)))
                    .Size(Width, 206),
                Kit.Inset(Kit.List().Fill(4).As(out var list)).Size(Width, 740),
                Ui.Row(Kit.Icon(KitSprites.Clock, 34), Kit.Text("task_daily", TextRole.Note)).Gap(8).Height(16))
            .PanelWidth(Width + 64)
            .With(new TaskMediator
            {
                btnClose = close,
                ActivePro = bar.Rect,
                ActiveCount = points,
                activeItems = chests,
                TaskContent = list.Content,
                ItemTemplate = new Template("TaskItem", Row),
            });
    }

    /// <summary>
    /// Spaces the slots evenly, measured from the bar's middle: with three chests on 410, number 1
    /// stands at 410 * (1/3 - 0.5) = -68.3, number 2 at 68.3 and number 3 at 205, the right end.
    /// Against FullActivity these are the places that the fill reaches at 100, 200 and 300 points.
    /// The cast to float matters, since 1 / 3 in integers is 0. Light and tick start hidden until
    /// Show decides on them.
    /// </summary>
    private static ActiveItemMediator ChestSlot(int number) => Ui.Button(
            Ui.Box(Kit.Rays(Tone.Gold, 200), Kit.Sparkles(130)).AtY(38).Hidden().As(out var shine),
            Kit.Icon(null, 72).AtY(-44).Holding(Kit.Label(TextRole.Small).As(out var points)).As(out var circle),
            Kit.Icon(null, 96).AtY(38).As(out var box),
            Kit.Icon(KitSprites.Check, 56).At(28, 16).SpringingIn().Hidden().As(out var tick))
        .Size(110, 170)
        .At(TaskMediator.BarWidth * ((float)number / Chests - 0.5f), 44)
        .As(out var button).Node
        .Add(new ActiveItemMediator
        {
            Btn = button,
            Box = box,
            Pro = points,
            Circle = circle,
            Finished = tick,
            Effect = shine,
            Shake = Kit.Shaker(box),
        });

    /// <summary>
    /// Sprites and texts start empty, or as placeholders like the button's caption, because
    /// TaskItemMediator.Show fills them when Task is set. The card is 608 wide and the button takes
    /// 188 of it, 12 from the right, so it begins at 408; the name ends at 112 + 290 = 402 and the
    /// progress text at 318 + 86 = 404, and widening either would run into the button.
    /// </summary>
    private static SceneObject Row() => Kit.Card(
            Kit.Icon(null, 92).Left(12).AtY(3).As(out var picture)
                .Holding(Kit.Icon(KitSprites.Check, 52).At(26, -24).As(out var tick)),
            Kit.Label(TextRole.Body).Aligned(Align.Left).OnOneLine().Size(290, 38).Left(112).Top(8).As(out var name),
            Kit.Bar(Tone.Confirm, 196, 20).Left(112).Top(51).As(out var bar),
            Kit.Label(TextRole.Note).Aligned(Align.Left).Size(86, 56).Left(318).Top(33).As(out var progress),
            Ui.Row(
                    Kit.Icon(KitSprites.Diamond, 36).As(out var diamond),
                    Kit.Label(TextRole.Note).As(out var diamonds),
                    Kit.Icon(ActivityIcon, 36).As(out var activity),
                    Kit.Label(TextRole.Note).As(out var points))
                .Gap(8).Left(112).Bottom(14),
            Kit.VideoButton("btn_toBeGet", Tone.Confirm, ButtonSize.Small).Size(188, 88).Right(12).AtY(2).As(out var claim))
        .Size(Width - 32, 128)
        .With(new TaskItemMediator
        {
            Picture = picture,
            TaskName = name,
            TaskPro = progress,
            Progress = bar,
            DiamondIcon = diamond,
            DiamondTxt = diamonds,
            ActiveIcon = activity,
            ActiveTxt = points,
            Btn = claim,
            BtnPlate = claim.Plate,
            StateTxt = claim.Caption,
            RedPoint = claim.RedPoint,
            Ad = claim.Icon,
            Tick = tick,
        });
}
