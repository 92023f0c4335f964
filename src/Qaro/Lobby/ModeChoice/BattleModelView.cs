/*
 * Builds the two templates of the mode choice: the popup with its empty column, and the tile that
 * BattleModelMediator adds to that column once per mode. Texts and icon are left blank in the tile
 * because setData fills them in.
 */
namespace Qaro.Lobby;

internal static class BattleModelView
{
    public const string Path = "BattleModel/Templates/BattleModel";
    public const string TilePath = "BattleModel/Templates/BattleModelItem";

    private const float TileHeight = 172;
    private const float EnterSeconds = 0.3f;

    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Popup("BattleModel_title", out var close, Ui.Column().Gap(14).As(out var content))
            .With(new BattleModelMediator { btnClose = close, content = content });

    [Template(TilePath)]
    private static SceneObject Tile()
    {
        // The clip below finds the plate by the name Face, so the two names must agree. The texts
        // run from 176 to 496, between the icon and the padlock.
        var tile = Ui.Button(Kit.Plate(Tone.Main).Fill().Named("Face").As(out var plate).Holding(
                Ui.Box(Kit.Glow(Tone.Light, 170), Kit.Icon(null, 140).As(out var icon)).Size(140).Left(18).AtY(6),
                Ui.Column(
                        Kit.Text("", TextRole.Heading).Aligned(Align.Left).OnOneLine().FillWidth().As(out var name),
                        Kit.Text("", TextRole.Caption).Aligned(Align.Left).FillWidth().As(out var desc))
                    .Gap(2).Width(320).Left(176).AtY(6),
                Kit.Icon(KitSprites.Lock, 54).Right(14).AtY(6).As(out var padlock)))
            .Size(Kit.PopupContentWidth, TileHeight);
        // Scales the face from 0 to full size in 0.3 seconds, passing full size slightly before it
        // settles. The button around it is not scaled.
        var enter = new Clip(BattleModelItemMediator.EnterClip, EnterSeconds)
            .Scale("Face", (0, 0, 0, 0), (EnterSeconds, 1, 1, 1, Ease.OutBack));
        return tile.With(new BattleModelItemMediator
        {
            Btn = tile,
            Plate = plate,
            Name = name,
            Desc = desc,
            Icon = icon,
            Lock = padlock,
            anim = tile.Node.Add(new ClipPlayer(enter)),
        });
    }
}
