namespace Qaro.Art;

public enum ButtonSize
{
    /// <summary>170 x 72, for a row of a list.</summary>
    Small,

    /// <summary>260 x 104; two fit side by side in a pop-up.</summary>
    Normal,

    /// <summary>384 x 120, for the one action of a screen.</summary>
    Large,
}

public static partial class Kit
{
    /// <summary>A button with the text of a language id, which shrinks or wraps to whatever size the button is given.</summary>
    public static KitButton Button(string id, Tone tone = Tone.Main, ButtonSize size = ButtonSize.Normal, Sprite? icon = null)
    {
        var (width, height, role) = size switch
        {
            ButtonSize.Small => (170, 72, TextRole.Value),
            ButtonSize.Normal => (260, 104, TextRole.Heading),
            _ => (384, 120, TextRole.Banner),
        };
        var picture = IconIfAny(icon, height / 2f);
        var face = Ui.Row(picture, Text(id, role).FillHeight(size == ButtonSize.Small ? 2 : 12).As(out var caption));
        return ButtonOn(KitSprites.Plate(tone), caption, picture, face.Gap(8).Fill(height / 6f, 4, height / 6f, 14))
            .Size(width, height);
    }

    /// <summary>A button that plays a video first. Its <see cref="KitButton.Icon"/> is the video mark.</summary>
    public static KitButton VideoButton(string id, Tone tone = Tone.Main, ButtonSize size = ButtonSize.Normal) =>
        Button(id, tone, size, KitSprites.Video);

    /// <summary>A currency and a price, which code writes into <see cref="KitButton.Caption"/>.</summary>
    public static KitButton PriceButton(Sprite? currency, Tone tone = Tone.Confirm, ButtonSize size = ButtonSize.Normal) =>
        Button("", tone, size, currency);

    /// <summary>A square button with a picture.</summary>
    public static KitButton IconButton(Sprite? icon, Tone tone = Tone.Secondary, float size = 88) =>
        PictureButton(KitSprites.Plate(tone), "", Icon(icon, size * 0.6f).AtY(size * 0.05f)).Size(size, size + 4);

    public static KitButton RoundButton(Sprite? icon, Tone tone = Tone.Secondary, float size = 88) =>
        PictureButton(KitSprites.Disc(tone), "", Icon(icon, size * 0.58f).AtY(size * 0.02f)).Size(size);

    /// <summary>The way into a feature from the lobby: a picture on a tile, with its name across the lower edge.</summary>
    public static KitButton Entry(string id, Sprite? icon, Tone tone) =>
        PictureButton(KitSprites.Plate(tone), id, Icon(icon, 80).AtY(7)).Size(100, 104);

    public static KitButton CloseButton() => RoundButton(KitSprites.Close, Tone.Danger, 78).Named("Close");

    private static Image IconIfAny(Sprite? icon, float size) => icon is null ? Icon(null, size).Hidden() : Icon(icon, size);

    private static KitButton PictureButton(Sprite plate, string id, Image icon) =>
        ButtonOn(
            plate, Text(id, TextRole.Caption).OnOneLine().FillWidth(-14).Bottom(-18).As(out var caption), icon, icon, caption);

    private static KitButton ButtonOn(Sprite plate, LanguageText caption, Image icon, params IEnumerable<SceneObject> face) =>
        Ui.Image(plate).As(out var image).Holding(face).Named(caption.ID).Node
            .Add(new KitButton { Plate = image, Caption = caption, Icon = icon });
}
