/*
 * Compares the plain keyed pool with the effect pool built on it: how repeated Init calls add
 * items, in which order released items return, and what happens after Destroy or with an unknown
 * key.
 */
namespace Qaro.Tests;

public class PoolTests
{
    [Fact]
    public void Items_come_back_in_order_and_only_the_effect_pool_tops_up()
    {
        using var rig = new GameRig().Start(StartUpStep.Services);
        var root = Scenes.Spawn(new SceneObject());
        var template = new Template("spark", () => new SceneObject().With(new FxItemMediator()));
        var (plain, effects) = (new KeyedPool<FxItemMediator>(), new FxPool());
        foreach (var pool in new[] { plain, effects })
        {
            pool.Init("a", template, root, 3);
            pool.Get("a");
            pool.Init("a", template, root, 3);
        }
        // Both pools get 3 items, give 1 away and are told 3 again. The plain pool adds them all,
        // 2 + 3 = 5, while the effect pool just fills up to 3.
        Assert.Equal((5, 3), (plain.FreeCount("a"), effects.FreeCount("a")));

        effects.Destroy();
        // Destroy empties the pool, but the template for the key is still known, so Get can make
        // new items.
        FxItemMediator[] made = [effects.Get("a"), effects.Get("a"), effects.Get("a")];
        Assert.All(made, item => Assert.True(item.IsActive));
        Array.ForEach(made, item => effects.Release("a", item));
        Assert.All(made, item => Assert.False(item.IsActive));
        // The first item released is the first handed out again, so the pool works as a queue.
        Assert.Equal(made, [effects.Get("a"), effects.Get("a"), effects.Get("a")]);
        Assert.Throws<KeyNotFoundException>(() => effects.Get("b"));
    }
}
