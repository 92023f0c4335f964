/*
 * Carries out the taps on an entry: Unlock pays fragments for a locked skin, Use puts a skin or
 * the plain weapon on the hero, and FollowWay leads to where fragments come from. Record changes
 * go through SetState, so that entries watching STATE_CHANGE can redraw. Unlock and Use save after
 * changing the records.
 */
namespace Qaro.Heroes;

// What an entry's three buttons do.
public sealed partial class WeaponSkinItemMediator
{
    /// <summary>A skin's id is added to it.</summary>
    private const int UnlockedEvent = 70029;

    private static void SetState(WeaponSkinInfo? skin, int state)
    {
        skin?.state = state;
        skin?.commit();
    }

    private void Unlock(WeaponSkinInfo skin, SkinConfig row)
    {
        app.appData.itemData.GetItemByConfigId(row.PartId)?.count -= row.Fragment;
        new SaveItemInfoCmd(app).Send();
        SetState(skin, SkinState.Owned);
        new SaveWeaponSkinDataCmd(app).Send();
        app.cpsSystem.EventRequest((UnlockedEvent + skin.ID).Text());
    }

    private void Use(WeaponSkinInfo skin)
    {
        var data = app.appData;
        // SetState takes each record found out of InUse, which is what ends the loop.
        while (data.weaponSkinData.GetUsedSkinByType(Data.defaultWeaponType) is { } used)
            SetState(used, SkinState.Owned);
        // Comes before the next line because skin is this same object when the plain weapon is
        // tapped, and it must end as InUse.
        SetState(Data.defaultSkin, SkinState.Owned);
        SetState(skin, SkinState.InUse);
        // The plain entry is not in the saved lists; its use is stored as no skin being in use.
        new SaveWeaponSkinDataCmd(app).Send();

        // Every set raises the event, which refreshes the hero's views.
        data.userInfo.selectRoleId = data.userInfo.selectRoleId;
        data.userInfo.commit();
        var heroStage = stage.GetBean<UIRoleSystem>()?.Data;
        heroStage?.UpdateWeaponSkin(skin.config?.Res ?? PlainWeapon.Res);
        heroStage?.commit();
    }

    private void FollowWay(SkinConfig row)
    {
        switch (row.Way)
        {
            case JumpType.RankSystem:
                stage.AddSystem(new RankSystem());
                break;
            case JumpType.DanRewardSystem:
                stage.AddSystem(new DanRewardSystem());
                break;
            case JumpType.BossBattle:
                ChallengeBoss();
                break;
            case JumpType.ShowTips:
                app.tipsSystem.Show(AppData.GetLangStr(row.WayDesc));
                break;
        }
    }

    private void ChallengeBoss()
    {
        if (!BossTickets.TrySpendTicket(app))
        {
            app.tipsSystem.Show(AppData.GetLangStr("lobby_bossTicketTip"));
            return;
        }

        BossTickets.SetOut(app);
        // An offer that opens enters the battle itself, so entering here as well would start it
        // twice.
        if (!RoleOrWeapSkinTrialSystem.TryOffer(stage, BattleType.Boss))
            BattleEntry.EnterBattle(app, new BattleLoadingData { battleType = BattleType.Boss });
    }
}
