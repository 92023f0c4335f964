/*
 * Builds the pointers' layer and the template for a single pointer. AddTo hangs both on the battle
 * canvas through an ArrowMediator, which makes the copies.
 */
namespace Qaro.Battle;

internal static class ArrowView
{
    private const string PointerPath = "Battle/Templates/Role/ArrowTemplate";

    /// <summary>Puts the pointers' layer behind everything else on the battle screen, and their mediator on its root.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        canvas.Holding(Ui.Layer().Named("Arrows").As(out var layer));
        layer.SiblingIndex = 0;
        return canvas.With(new ArrowMediator { ArrowTemplate = new Template(PointerPath, Pointer), ArrowParent = layer.Rect });
    }

    /// <summary>
    /// The mediator sits on the outer box and hides only the inner one, so it keeps running and can
    /// show the pointer again. Heads and icons overlap, and the mediator picks which are seen.
    /// </summary>
    private static SceneObject Pointer() => Ui.Box(
            Ui.Box(
                Picture("pointer_foe", 104).As(out var foeHead),
                Picture("pointer_loot", 84).As(out var chestHead),
                Picture("pointer_swords", 42).As(out var foe),
                Picture("mvp", 42).As(out var mvp),
                Picture("pointer_chest", 34).As(out var chest)).SpringingIn().Hidden().As(out var shown))
        .With(new ArrowItemMediator
        {
            Transparent = shown,
            EnemyIcon = foe,
            BoxIcon = chest,
            MVPIcon = mvp,
            EnemyArrow = foeHead,
            boxArrow = chestHead,
        });

    private static Image Picture(string name, float size) => Kit.Icon(BattleArt.Sprite(name), size);
}
