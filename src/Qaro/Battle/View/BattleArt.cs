namespace Qaro.Battle;

/// <summary>Pictures and trimmings that the battle's screens share.</summary>
internal static class BattleArt
{
    public static Sprite Sprite(string name) => KitSprites.From(AssetSystem.BATTLE, name);

    /// <summary>A gleam that comes and goes over a bar while it fills. It starts hidden.</summary>
    public static SceneObject Gleam() => Ui.Layer(
            Kit.Icon(KitSprites.Sparkle, 44).Left(30).Top(-20).Twinkling(0),
            Kit.Icon(KitSprites.Sparkle, 34).AtX(40).Bottom(-16).Twinkling(0.35f),
            Kit.Icon(KitSprites.Sparkle, 48).Right(-6).Top(-22).Twinkling(0.7f))
        .Hidden();

    /// <summary>It jumps in size and settles, to draw the eye to a change.</summary>
    public static void Bump(this IPlaceable thing, float scale = 1.3f) =>
        thing.Node.StopTweens().Scaled(scale).Tween().ScaleTo(1, 0.35f, Ease.OutBack);
}
