/*
 * Lays out the older sign-in page and the row that its mediator instantiates for each day.
 */
namespace Qaro.Progression;

internal static class Sign1View
{
    public const string Path = "Sign1/Templates/SignUI";

    /// <summary>
    /// How far each card's column is shifted from the middle of the row: free to -208, video to
    /// +208, which leaves the centre to the date.
    /// </summary>
    private const float ColumnOffset = 208;

    [Template(Path)]
    private static SceneObject Build() => Kit.Page(
            "sign_title", Tone.Pink, out var close, Kit.List().Fill(0, 20, 0, 0).As(out var list))
        .As(out var page)
        .With(new Sign1Mediator
        {
            adapter = page.Adapter,
            btnClose = close,
            preItem = new Template("Sign1Item", Row),
            content = list.Content,
        });

    /// <summary>
    /// The mediator returned with the row still needs its Day, which Sign1Mediator sets.
    /// </summary>
    private static SceneObject Row() => Ui.Box(
            ClaimCard.Build(Tone.Secondary).AtX(-ColumnOffset).As(out var free),
            Kit.Icon(KitSprites.From(AssetSystem.SIGN1, "date"), 104)
                .Holding(Kit.Label(TextRole.PanelHeading).AtY(-14).As(out var day)),
            ClaimCard.Build(Tone.Purple).AtX(ColumnOffset).As(out var video))
        .Size(Screen.Width, 154)
        .With(new Sign1ItemMediator { DayTxt = day, Free = free, Video = video });
}
