/*
 * Turns broken chests, dead heroes and the boss into experience and items for a receiver. Chests
 * and the boss share one path: DropContents picks a row for each box id, and DropBox rolls the
 * item from it. Gains are credited at once, while ShowDrop only puts the item on view. Experience
 * may lead on to LevelUp, which also opens skills and moves the guide forward.
 */
namespace Qaro.Battle;

public sealed partial class DamageComponent
{
    public const string LevelUpFx = "Battle/Templates/SpecialEffects/16_FX_QN_shengji";

    private const float LevelUpFxSeconds = 2;
    private const string GuideLevelUpEvent = "15";
    private const int ExpOrbs = 5;

    public void OpenBox(BattleEntity opener, BoxEntity chest)
    {
        // A chest with another id gives no experience but still drops its contents.
        GameConfigId? exp = chest.config.ID switch
        {
            ItemIds.SmallArenaChest => GameConfigId.SmallChestExp,
            ItemIds.MediumArenaChest => GameConfigId.MediumChestExp,
            ItemIds.LargeArenaChest => GameConfigId.LargeChestExp,
            _ => null,
        };
        if (exp is { } id)
            DropExp(opener, chest, id);
        DropContents(opener, chest, chest.config);
    }

    /// <summary>Credits the experience at once, for one level at most; the orbs that fly to the hero are only a show.</summary>
    public void DropExp(BattleEntity receiver, ArenaEntity dropper, GameConfigId amountId)
    {
        var (state, amount) = (receiver.currentAttributeComponent, app.configData[amountId]);
        state.exp += amount;
        if (state.exp >= state.maxExp)
            LevelUp(receiver);
        state.commit();

        var orb = new ItemInfo { ID = ItemIds.BattleExp, config = app.configData.itemConfig[ItemIds.BattleExp], count = amount };
        orb.commit();
        // The orbs share one item whose count is the whole amount, not a fifth of it, so adding up
        // the orbs would credit it five times.
        for (var i = 0; i < ExpOrbs; i++)
            ShowDrop(receiver, orb, dropper.moveComponent.pos);
    }

    public void DropEnemyItems(BattleEntity killer, BattleEntity victim)
    {
        // Without this check the loop would add to the very list it walks, and the final Clear
        // would take the hero's own drops.
        if (killer == victim)
            return;
        foreach (var item in victim.drops)
        {
            killer.drops.Add(item);
            ShowDrop(killer, item, victim.moveComponent.pos);
        }
        // Emptied so that a victim who is revived and dies again does not hand over the same items
        // twice.
        victim.drops.Clear();
    }

    public void DropBossItems(BattleEntity killer, BattleEntity boss) =>
        DropContents(killer, boss, app.configData.itemConfig[app.configData[GameConfigId.BossDropItem]]);

    public void DropBox(BattleEntity receiver, ArenaEntity dropper, BoxConfig row)
    {
        // An item id of 0 marks a row that yields nothing.
        if (row.ItemId == 0)
            return;
        var line = RewardUtils.RollLine(row);
        var item = ItemUtils.CreateItem(app, row.ItemId, row.ItemNum, line.Level, line.Quality);
        // The offset is horizontal, so the item keeps the dropper's height. The factor is negative
        // for values below 0.75, which puts the item opposite the rolled direction: 0.5 gives one
        // unit that way.
        var scatter = Vector3.UnitZ.TurnedAboutY(Rng.Range(0f, 360f)) * (4 * Rng.Value - 3);
        ShowDrop(receiver, item, dropper.moveComponent.pos + scatter);
        // The item counts as the receiver's from now on, so it passes to whoever kills the
        // receiver next.
        receiver.drops.Add(item);
    }

    /// <summary>The player's account level decides which rows can drop, whoever gets them.</summary>
    private void DropContents(BattleEntity receiver, ArenaEntity dropper, ItemConfig chest)
    {
        foreach (var boxId in chest.Param)
        {
            // Each box id is picked for separately; one without a fitting row is skipped and the
            // others still drop.
            if (RewardUtils.PickRow(app.configData, boxId, app.appData.userInfo.level) is { } row)
                DropBox(receiver, dropper, row);
        }
    }

    private void ShowDrop(BattleEntity receiver, ItemInfo item, Vector3 position)
    {
        battleData.entityComponent.AddItem(receiver, item, position);
        battleData.entityComponent.commit();
    }

    private void LevelUp(BattleEntity hero)
    {
        var state = hero.currentAttributeComponent;
        state.RaiseLevel(app.configData);
        hero.PlayerFollowFx(LevelUpFx, LevelUpFxSeconds);
        hero.commit();
        // DropExp commits this state after LevelUp returns.
        state.SkillCount++;
        hero.soundComponent.Play(SoundDefine.SFX_Level_Up);
        new GetSelectSkillsCmd(app).Send(hero);

        // Only the player's level-up moves the guide, and only if UseSkill is the step in
        // closeIndex.
        var guide = app.appData.guideData;
        if (battleData.IsPlayer(hero) && guide.closeIndex == GuideStep.UseSkill)
        {
            app.cpsSystem.EventRequest(GuideLevelUpEvent);
            guide.guideIndex = GuideStep.ChooseSkill;
            guide.commit();
        }
        // Each level-up asks for one more locked career skill; once none is left, this step does
        // nothing.
        if (hero.skillComponent.GetFirstLockedCareerCastSkill() is { } locked)
            new AddSkillCmd(app).Send(hero, locked.skillConfig.ID);
    }
}
