/*
 * Gives each chest of the battle a place and a model. DoInit sets up the pool for each kind,
 * DoStart takes a model by the chest's item and shows it at the place with the same index, and
 * DoStop destroys the pool. The nested BoxViews supplies the templates under the paths that DoInit
 * asks for.
 */
namespace Qaro.Battle;

/// <summary>Binds the arena's chest places, in order, to the battle's chests.</summary>
public sealed class BoxMediator : WorldMediator
{
    private const int Kinds = 3;
    private const int ModelsEach = 10;

    private readonly BoxPool pool = new();

    public required IReadOnlyList<BoxItemMediator> boxes { get; init; }

    public override Promise DoInit()
    {
        for (var kind = 1; kind <= Kinds; kind++)
            pool.Init(KeyOf(kind), app.assetSystem.RequireSceneObject(BoxViews.PathOf(kind)), Node, ModelsEach);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // There must be at least as many places as chests, or the index runs past the end. Places
        // left over stay unbound.
        foreach (var (i, chest) in World.boxes.Index())
        {
            system.AddMediator(boxes[i]);
            boxes[i].Show(chest, pool.Get(KeyOf(KindOf(chest))));
        }
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        pool.Destroy();
        return base.DoStop();
    }

    private static string KeyOf(int kind) => $"box_{kind}";

    /// <summary>
    /// The results must stay within 1 to Kinds, the range for which the pool and the templates are
    /// made. A new chest needs an arm here, a higher Kinds and a look.
    /// </summary>
    private static int KindOf(BoxEntity chest) => chest.config.ID switch
    {
        ItemIds.SmallArenaChest => 1,
        ItemIds.MediumArenaChest => 2,
        ItemIds.LargeArenaChest => 3,
        var id => throw new KeyNotFoundException($"The chest {id} has no model."),
    };

    private static class BoxViews
    {
        public static string PathOf(int kind) => $"Battle/Templates/Box/Box_{kind}";

        [TemplateFamily]
        private static IEnumerable<Template> All() =>
            Enumerable.Range(1, Kinds).Select(kind => new Template(PathOf(kind), () => BattleLooks.Chest(kind)));
    }
}
