namespace Qaro.Battle;

/// <summary>Gives each hero a bar and a text for as long as it is on the field.</summary>
public sealed class HpMediator : WorldMediator
{
    public const string HP_TEMPLATE_PATH = "Battle/Templates/Role/HPTemplate";
    public const string HPTEXT_TEMPLATE_PATH = "Battle/Templates/Role/HPTextTemplate";

    private const int MostHeroes = 21;

    private readonly HpPool bars = new();
    private readonly HpTextPool texts = new();
    private readonly Dictionary<BattleEntity, (HpItemMediator Bar, HpTextItemMediator Text)> used = [];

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
        return base.DoStop();
    }

    private void OnAddPlayer(BattleEntity hero)
    {
        var (bar, text) = used[hero] = (bars.Get(), texts.Get());
        system.AddMediator(bar);
        system.AddMediator(text);
        bar.roleEntity = text.roleEntity = hero;
        BringToFront(hero);
        BringToFront(battleData.playerInfo);
    }

    private void BringToFront(BattleEntity hero)
    {
        if (!used.TryGetValue(hero, out var labels))
            return;
        labels.Bar.Node.BringToFront();
        labels.Text.Node.BringToFront();
    }

    private void OnRemovePlayer(BattleEntity hero)
    {
        if (!used.Remove(hero, out var labels))
            return;
        system.RemoveBean(labels.Bar);
        system.RemoveBean(labels.Text);
    }
}
