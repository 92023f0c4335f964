namespace Qaro.Art;

public static partial class Kit
{
    /// <summary>The room for content across a pop-up of the usual width.</summary>
    public const float PopupContentWidth = 560;

    private const float PopupMargin = 38;
    private const float PageHeaderHeight = 116;

    /// <summary>
    /// A pop-up that dims and blocks what is behind it and springs in. The content is stacked in a column, and the panel is as
    /// tall as that needs (up to about 1000 fits the screen).
    /// </summary>
    public static KitWindow Popup(string title, out KitButton close, params IEnumerable<SceneObject> content)
    {
        var popup = PopupWithoutClose(title, content);
        popup.Adapter.Holding(CloseButton().Top(-24).Right(-18).Floating().As(out close));
        return popup;
    }

    /// <summary>A <see cref="Popup"/> that only its own buttons close.</summary>
    public static KitWindow PopupWithoutClose(string title, params IEnumerable<SceneObject> content) => Ui.Layer(
            Dim(),
            Ui.Box(
                    Ui.Column(content)
                        .Gap(24)
                        .Padded(PopupMargin, 88, PopupMargin, 50)
                        .Width(PopupContentWidth + 2 * PopupMargin)
                        .AtY(-16)
                        .Backed(KitSprites.Panel)
                        .Holding(Ribbon(Text(title, TextRole.Title).As(out var caption)).Top(-46).Floating())
                        .As(out var panel))
                .SpringingIn())
        .Add(new KitWindow { Title = caption, Adapter = panel.Rect });

    /// <summary>
    /// A window that covers the screen, with a header. The content is placed freely in the 750 x 1218 below that.
    /// </summary>
    public static KitWindow Page(string title, out KitButton close, params IEnumerable<SceneObject> content) =>
        Page(title, Tone.Secondary, out close, content);

    /// <inheritdoc cref="Page(string, out KitButton, IEnumerable{SceneObject})"/>
    public static KitWindow Page(string title, Tone tone, out KitButton close, params IEnumerable<SceneObject> content) =>
        Ui.Layer(
            Backdrop(tone),
            Ui.Layer(
                    Ui.Box(content).Fill(0, PageHeaderHeight, 0, 0),
                    Plate(tone).FillWidth(-30).Top(-200).Height(200 + PageHeaderHeight - 4),
                    Text(title, TextRole.Title).OnOneLine().Size(500, 80).Top(10).As(out var caption),
                    CloseButton().Top(12).Right(18).As(out close))
                .As(out var adapter))
        .FadingIn()
        .Add(new KitWindow { Title = caption, Adapter = adapter.Rect });

    /// <summary>Darkens its parent's whole area and takes its input.</summary>
    public static Image Dim() => Ui.Image().Tinted(Theme.Dim).Fill().Blocking().FadingIn().Named("Dim");

    /// <summary>A wash of colour with faint stars that covers its parent and takes its input.</summary>
    public static Image Backdrop(Tone tone)
    {
        const int Columns = 5, Rows = 9;
        var stars = Enumerable.Range(0, Columns * Rows).Select(i => Icon(KitSprites.Sparkle, 64)
            .Tinted(Color.White.WithAlpha(0.09f))
            .At((i % Columns - 2.25f + i / Columns % 2 * 0.5f) * 160, (i / Columns - Rows / 2) * 156).Node);
        return Gradient(Color.Lerp(Theme.Of(tone), Theme.Ink, 0.55f), Color.Lerp(Theme.Of(tone), Theme.Ink, 0.1f)).Holding(stars);
    }

    /// <summary>Blue sky with drifting clouds that covers its parent and takes its input.</summary>
    public static Image Sky() => Gradient(Theme.SkyTop, Theme.SkyBottom).Holding(
        Cloud(1.1f, 11).Left(-50).Top(120),
        Cloud(0.7f, 8).Right(30).Top(60),
        Cloud(0.9f, 13).Right(-60).Top(640),
        Cloud(0.55f, 9).Left(30).Top(730));

    private static Image Gradient(Color top, Color bottom) =>
        Ui.Make(new Image { Color = top, BottomColor = bottom }).Fill().Blocking();

    private static Image Cloud(float scale, float seconds) =>
        Ui.Image(KitSprites.Cloud).Tinted(Color.White.WithAlpha(0.75f)).Scaled(scale).Drifting(new Vector2(30, 0), seconds);
}
