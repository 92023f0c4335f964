namespace Qaro.Heroes;

internal static class BetterItems
{
    public static bool Beats(this ItemInfo item, EquipInfo position) =>
        position.itemInfo is not { } worn || worn.fight < item.fight;

    /// <summary>The strongest spare item for a position of the hero in use, if it beats what is worn there.</summary>
    public static ItemInfo? BetterItemFor(this AppData data, EquipInfo position)
    {
        var spare = data.itemData.GetEquipByTypeAndCareer(EquipInfo.GetTypeByPos(position.pos), data.HeroInUse().config.Career);
        return spare?.MaxBy(item => item.fight) is { } best && best.Beats(position) ? best : null;
    }
}
