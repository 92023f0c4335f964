/*
 * Shows the two rewards of a rank, a chest and a fragment, each with its count. Build lays out the
 * icons without sprites and adds the widget that holds them, and Show fills them from the
 * configuration, so it must run before there is a prize to see.
 */
namespace Qaro.Battle;

/// <summary>The chest and the fragments that a place in a boss battle stands for.</summary>
public sealed class BossPrize : Widget
{
    public required Image box { get; init; }

    public required Label boxCount { get; init; }

    public required Image fragmentBg { get; init; }

    public required Image fragmentIcon { get; init; }

    public required Label fragmentCount { get; init; }

    /// <summary>
    /// Measures are fractions of size, so one layout serves small rows and the large prize: at 124
    /// the chest is 133.92, the fragment 99.2 and the gap 15.5.
    /// </summary>
    public static BossPrize Build(float size, TextStyle role) => Ui.Row(
            Kit.Icon(null, size * 1.08f).As(out var chest).Holding(Kit.Label(role).Right().Bottom().As(out var chests)),
            Ui.Image().Size(size).As(out var frame).Holding(
                Kit.Icon(null, size * 0.8f).As(out var fragment),
                Kit.Label(role).Right(size * 0.06f).Bottom().As(out var fragments)))
        .Gap(size / 8).Node
        .Add(new BossPrize
        {
            box = chest,
            boxCount = chests,
            fragmentBg = frame,
            fragmentIcon = fragment,
            fragmentCount = fragments,
        });

    /// <summary>
    /// The rank is used as it is to look up the prize, whose entry needs two rewards and two
    /// counts: index 0 is the chest, index 1 the fragment.
    /// </summary>
    public void Show(GameApp app, int rank)
    {
        var prize = app.configData.bossRankConfigs[rank];
        var (chest, fragment) = (app.configData.itemConfig[prize.Rewards[0]], app.configData.itemConfig[prize.Rewards[1]]);
        box.Sprite = app.assetSystem.LoadItemIconAsset(chest.Icon);
        fragmentBg.Sprite = app.assetSystem.LoadItemQualityBgAsset(fragment.Quality);
        fragmentIcon.Sprite = app.assetSystem.LoadItemIconAsset(fragment.Icon);
        (boxCount.Text, fragmentCount.Text) = (prize.Nums[0].Text(), prize.Nums[1].Text());
    }
}
