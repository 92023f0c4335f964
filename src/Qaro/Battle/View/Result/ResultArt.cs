namespace Qaro.Battle;

/// <summary>Pictures and trimmings that the screens at a battle's end share.</summary>
internal static class ResultArt
{
    public static Sprite Named(string name) => KitSprites.From(AssetSystem.BATTLE, name);

    /// <summary>A gleam that comes and goes over a bar while it fills. It starts hidden.</summary>
    public static SceneObject Gleam() => Ui.Layer(
            Kit.Icon(KitSprites.Sparkle, 44).Left(30).Top(-20).Twinkling(0),
            Kit.Icon(KitSprites.Sparkle, 34).AtX(40).Bottom(-16).Twinkling(0.35f),
            Kit.Icon(KitSprites.Sparkle, 48).Right(-6).Top(-22).Twinkling(0.7f))
        .Hidden();
}
