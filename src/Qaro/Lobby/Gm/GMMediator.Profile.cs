/*
 * Turns the panel's profile buttons into edits of the documents in app.appData. DoInit calls
 * RegistProfileActions, which ties each button to its handler. A plain click runs its handler
 * directly, while the two buttons with a text input go through WithText, which shows a tip when
 * the handler returns false. TryAddCoins and TryAddItem therefore finish their checks before they
 * change anything.
 */
namespace Qaro.Lobby;

// What changes the player's documents. Only items and skins are saved at once.
public sealed partial class GMMediator
{
    private const int DiamondsPerClick = 1000;
    private const int HolidayCharms = 100;
    private const int BestQuality = 5;

    public required Button BtnLevel { get; init; }

    public required Button BtnDiamond { get; init; }

    public required Button BtnDan { get; init; }

    public required Button BtnRole { get; init; }

    public required Button BtnWeaponSkin { get; init; }

    public required Button BtnGold { get; init; }

    public required TextInput inputGold { get; init; }

    public required Button BtnEquip { get; init; }

    public required TextInput inputEquip { get; init; }

    private UserInfo User => app.appData.userInfo;

    private void RegistProfileActions()
    {
        BtnLevel.Clicked += RaiseLevel;
        BtnDiamond.Clicked += AddDiamonds;
        BtnDan.Clicked += RaiseTier;
        // Math.Max lifts heroes below Owned and leaves a higher status as it is.
        BtnRole.Clicked += () => app.appData.roles.ForEach(hero => hero.status = Math.Max(hero.status, HeroStatus.Owned));
        BtnWeaponSkin.Clicked += OwnAllSkins;
        BtnGold.Clicked += WithText(inputGold, TryAddCoins);
        BtnEquip.Clicked += WithText(inputEquip, TryAddItem);
    }

    private void RaiseLevel()
    {
        if (!UserInfo.IsMaxLevel(app))
            User.level++;
        User.commit();
        // Assigned, not added: repeated clicks leave 100, and a click at the top level still sets
        // it.
        app.appData.christmasData.exchangeProps = HolidayCharms;
        app.appData.christmasData.commit();
    }

    private void AddDiamonds()
    {
        User.diamonds += DiamondsPerClick;
        User.commit();
    }

    private void RaiseTier()
    {
        // The tier stops at the number of reward entries: with 20 entries, 20 stays 20.
        User.Dan = Math.Min(User.Dan + 1, app.appData.danRewardData.list.Count);
        User.maxDan = Math.Max(User.Dan, User.maxDan);
        User.commit();
    }

    private void OwnAllSkins()
    {
        foreach (var skin in app.appData.weaponSkinData.AllSkins())
        {
            skin.state = SkinState.Owned;
            skin.commit();
        }
        new SaveWeaponSkinDataCmd(app).Send();
    }

    private bool TryAddCoins(string text)
    {
        // The text may carry a minus sign to take coins away, but not below zero: from 50 coins,
        // -50 leaves 0 and -80 is refused.
        if (!TryParse(text, out BigInteger coins) || User.Coins + coins < 0)
            return false;
        User.Coins += coins;
        User.commit();
        return true;
    }

    private bool TryAddItem(string text)
    {
        if (ParseItem(text) is not { } line || !app.configData.itemConfig.TryGetValue(line.ItemId, out var item))
            return false;
        switch (item.Type)
        {
            case ItemType.Chest:
                stage.AddSystem(new RewardSystem(new RewardData
                {
                    getType = RewardData.BoxIntro,
                    boxType = item.Icon,
                    rewardType = RewardData.HeroOwned,
                    rewardList = RewardUtils.RollBox(app, item.ID),
                }));
                break;
            // A quality needs as many attributes, and this piece has none to draw from.
            case ItemType.Equip when line.Quality > item.Original.Count && item.Randoms.Count == 0:
                return false;
            // Reached when the guard above does not hold: quality 3 with two Original entries
            // passes if Randoms has at least one.
            case ItemType.Equip:
                Inventory.AddEquipment(app, line);
                break;
            default:
                Inventory.AddToStack(app, line);
                break;
        }
        app.appData.itemData.ItemChange();
        app.appData.itemData.commit();
        new SaveItemInfoCmd(app).Send();
        return true;
    }

    /// <summary>Reads "id,count,level,quality", where missing parts are 1.</summary>
    private static RewardInfo? ParseItem(string text)
    {
        int[] numbers = [1, 1, 1, 1];
        foreach (var (index, piece) in text.Split(',').Index())
        {
            // The index is tested first, so a fifth part returns null before it could reach past
            // the array. An empty part fails to parse.
            if (index == numbers.Length || !TryParse(piece, out numbers[index]))
                return null;
        }
        // "7,3" gives id 7, count 3, level 1 and quality 1. The id is not checked here, because
        // TryAddItem looks it up.
        return numbers is [var id, > 0 and var count, >= 0 and var level, >= 0 and <= BestQuality and var quality]
            ? new RewardInfo(id, count, level, quality)
            : null;
    }
}
