/*
 * Keeps one bar and one text per hero on the field, and settles which labels give way when they
 * crowd together. Heroes already present are added in DoStart, later ones through ADD_PLAYER, and
 * REMOVE_PLAYER takes a hero's pair away. The order of the used list mirrors the drawing order,
 * and the late frame relies on that to decide who covers whom.
 */
namespace Qaro.Battle;

/// <summary>Gives each hero a bar and a text for as long as it is on the field.</summary>
public sealed class HpMediator : WorldMediator, IOnLateFrame
{
    public const string HP_TEMPLATE_PATH = "Battle/Templates/Role/HPTemplate";
    public const string HPTEXT_TEMPLATE_PATH = "Battle/Templates/Role/HPTextTemplate";

    /// <summary>
    /// This many are built up front; the pools make more if it is exceeded.
    /// </summary>
    private const int MostHeroes = 21;
    private const float FadePerFrame = 0.1f;
    private const float CoveredBarScale = 0.5f;
    private const float RoomRoundBoss = 6;

    private readonly HpPool bars = new();
    private readonly HpTextPool texts = new();

    /// <summary>From front to back, so the player's come first.</summary>
    private readonly List<(HpItemMediator Bar, HpTextItemMediator Text)> used = [];

    /// <summary>Holds bars and texts alike, so that in a crowd one hero's label covers another's as a whole.</summary>
    public required SceneObject HpRoot { get; init; }

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.ADD_PLAYER, args => OnAddPlayer((BattleEntity)args[0]!));
        Listen(World, BattleEntityComponent.REMOVE_PLAYER, args => OnRemovePlayer((BattleEntity)args[0]!));
        bars.Init(app.assetSystem.RequireSceneObject(HP_TEMPLATE_PATH), HpRoot, MostHeroes);
        texts.Init(app.assetSystem.RequireSceneObject(HPTEXT_TEMPLATE_PATH), HpRoot, MostHeroes);
        return base.DoInit();
    }

    public override Promise DoStart() => base.DoStart().Then(() => World.players.ForEach(OnAddPlayer));

    public override Promise DoStop()
    {
        bars.Destroy();
        texts.Destroy();
        used.Clear();
        return base.DoStop();
    }

    /// <summary>A label that is in the way loses its texts, and its bar shrinks unless it is the player's.</summary>
    public void OnLateFrame()
    {
        for (var i = 0; i < used.Count; i++)
        {
            var (bar, text) = used[i];
            var isOwn = battleData.IsPlayer(text.roleEntity);
            // The player's own text yields only where it would hide a living foe. Others yield to
            // labels in front, to the player's figure and near the boss.
            var givesWay = !text.roleEntity.IsAlive || (isOwn ? HidesFoe(text) : IsInTheWay(i));
            text.Opacity = Math.Clamp(text.Opacity + (givesWay ? -FadePerFrame : FadePerFrame), 0, 1);
            // Opacity moves by 0.1 a frame, so a full fade takes ten. At opacity 0.5 another
            // hero's bar has scale 0.75.
            bar.Node.LocalScale = new Vector3(isOwn ? 1 : float.Lerp(CoveredBarScale, 1, text.Opacity));
        }
    }

    private bool HidesFoe(HpTextItemMediator text)
    {
        foreach (var hero in World.players)
        {
            if (hero.IsAlive && hero != Player && !IsMate(hero) && text.Hides(hero))
                return true;
        }
        return false;
    }

    private bool IsInTheWay(int index)
    {
        var text = used[index].Text;
        // Only earlier entries are checked, so of two overlapping labels just the one behind
        // yields. A front label counts even while its own text is faded, but not once its hero is
        // dead.
        for (var front = 0; front < index; front++)
        {
            if (used[front].Text.roleEntity.IsAlive && used[front].Text.Overlaps(text))
                return true;
        }
        return IsMateAtBoss(text.roleEntity) || text.Hides(Player);
    }

    private bool IsMateAtBoss(BattleEntity hero) =>
        IsMate(hero) && battleData.bossInfo is { } boss && hero.moveComponent.IsInRange(boss.moveComponent, RoomRoundBoss);

    private void OnAddPlayer(BattleEntity hero)
    {
        var (bar, text) = (bars.Get(), texts.Get());
        system.AddMediator(bar);
        system.AddMediator(text);
        bar.roleEntity = text.roleEntity = hero;
        // The text goes to the back first and the bar then goes behind it, so the pair stays
        // together beneath all earlier pairs. Appending to the list keeps the same order.
        text.Node.SiblingIndex = 0;
        bar.Node.SiblingIndex = 0;
        used.Add((bar, text));
    }

    private void OnRemovePlayer(BattleEntity hero)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = used.Count - 1; i >= 0; i--)
        {
            if (used[i].Bar.roleEntity != hero)
                continue;
            system.RemoveBean(used[i].Bar);
            system.RemoveBean(used[i].Text);
            used.RemoveAt(i);
        }
    }
}
