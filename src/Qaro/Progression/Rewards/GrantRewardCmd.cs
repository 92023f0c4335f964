namespace Qaro.Progression;

/// <summary>
/// Pays a bundle out and saves what it touched. Arguments: the <see cref="RewardData"/> and the rate, 1 or, after a video,
/// 2. Chests are not opened here: payers roll them with <see cref="RewardUtils"/>.
/// </summary>
public sealed class GrantRewardCmd(GameApp app) : LocalCmd(app)
{
    private bool inventoryChanged;

    public static void Grant(GameApp app, RewardData reward, int rate = 1) => new GrantRewardCmd(app).Send(reward, rate);

    protected override void Run(object?[] args)
    {
        var (reward, rate) = ((RewardData)args[0]!, (int)args[1]!);
        foreach (var line in reward.rewardList.Where(line => line.ItemId != 0))
        {
            if (app.configData.roleConfig.ContainsKey(line.ItemId))
                RaiseHero(app, line.ItemId, reward.rewardType == RewardData.HeroOwned ? HeroStatus.Owned : HeroStatus.Claimable);
            else
                GrantItem(line, rate);
        }

        if (inventoryChanged)
        {
            app.appData.itemData.ItemChange();
            app.appData.itemData.commit();
            new SaveItemInfoCmd(app).Send();
        }
        new SaveUserInfoCmd(app).Send();
        app.appData.userInfo.commit();
    }

    /// <summary>Gives a hero at least that status, and saves: no reward takes an owned hero away, or one out of use.</summary>
    internal static void RaiseHero(GameApp app, int heroId, int status)
    {
        if (app.appData.roles.Find(role => role.roleId == heroId) is not { } hero || hero.status >= status)
            return;
        hero.status = status;
        hero.commit();
        new SaveRoleInfoCmd(app).Send();
    }

    private void GrantItem(RewardInfo line, int rate)
    {
        switch (app.configData.itemConfig[line.ItemId])
        {
            case { Type: ItemType.Coin }:
                app.appData.userInfo.Coins += line.Count * rate;
                break;
            case { Type: ItemType.Diamond }:
                app.appData.userInfo.diamonds += (int)line.Count * rate;
                break;
            case { Type: ItemType.Equip, EquipType: EquipType.Weapon }:
                // One record of a weapon serves all heroes, so there is never a second.
                if (app.appData.itemData.GetItemByConfigId(line.ItemId) is null)
                    GrantEquipment(line, copies: 1);
                break;
            case { Type: ItemType.Equip }:
                GrantEquipment(line, rate);
                break;
            default:
                Inventory.AddToStack(app, line with { Count = line.Count * rate });
                inventoryChanged = true;
                break;
        }
    }

    private void GrantEquipment(RewardInfo line, int copies)
    {
        var quality = 0;
        for (var i = 0; i < copies; i++)
            quality = Inventory.AddEquipment(app, line).quality;
        inventoryChanged = true;
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Equip, quality);
    }
}
