/*
 * Builds the heroes that the computer controls: opponents, mates and the boss. Each Create method
 * narrows the tuning rows, CreateComputerHero draws one row and one of its heroes, Outfit adds
 * equipment and skills, and the behavior tree comes last. Opponents and mates also draw their
 * career skills, which has to happen before Outfit refreshes the attributes. A mate joins the
 * player's camp, so CreatePlayerData must have set playerInfo first.
 */
namespace Qaro.Battle;

public sealed partial class BattleBuilder
{
    private const int MateRow = 1;
    private const int BossRow = 2;
    private const string BossNick = "Boos";

    /// <summary>Gear beyond this many pieces, all of different types, is jewelry.</summary>
    private const int DistinctGear = 3;

    // One weight for each career skill alone, then one for all three.
    private static readonly GameConfigId[] CareerSkillWeights =
    [
        GameConfigId.AiSecondSkillWeight, GameConfigId.AiThirdSkillWeight, GameConfigId.AiFourthSkillWeight,
        GameConfigId.AiAllSkillsWeight,
    ];

    /// <summary>An opponent's row is chosen by the player's total of stars, not by the tier.</summary>
    private void CreateEnemyData()
    {
        // Stars keep counting past the last tier, so the hardest rows serve whatever lies beyond the table.
        var stars = Math.Min(User.TotalStar, Tables.aiConfigs.SelectMany(row => row.Dan).Max());
        var rows = Tables.aiConfigs.Where(row => row.Dan.Contains(stars) && HasWantedCareer(row));
        var hero = CreateComputerHero(rows, RandomString.GetRandomName(), battleData.campComponent.GetNewCamp());
        InitCareerSkill(hero);
        Outfit(hero);
        InitEnemyBehaviorTree(hero);
    }

    private void CreateMateData()
    {
        var rows = RaidRows(MateRow).Where(HasWantedCareer);
        var hero = CreateComputerHero(rows, RandomString.GetRandomName(), battleData.playerInfo.campElementComponent.camp);
        InitCareerSkill(hero);
        Outfit(hero);
        InitMateBehaviorTree(hero);
    }

    private void CreateBossData()
    {
        // The boss skips InitCareerSkill, so no draw switches its career skills on or off.
        var boss = battleData.bossInfo = CreateComputerHero(RaidRows(BossRow), BossNick, battleData.campComponent.GetBossCamp());
        Outfit(boss);
        InitBossBehaviorTree(boss);
    }

    private IEnumerable<AIConfig> RaidRows(int type) =>
        Tables.bossAiConfigs.Where(row => row.Type == type && row.Dan.Contains(User.Dan));

    /// <summary>
    /// A wanted career of 0 or less lets every row through. Otherwise a row is judged by the first
    /// hero it lists.
    /// </summary>
    private bool HasWantedCareer(AIConfig row) =>
        GMConfig.AI_Career <= 0 || Tables.roleConfig[row.UseHeros[0]].Career == GMConfig.AI_Career;

    private BattleEntity CreateComputerHero(IEnumerable<AIConfig> rows, string nick, int camp)
    {
        var tuning = Utils.GetRandomInList([.. rows]);
        var hero = CreateHero(Utils.GetRandomInList(tuning.UseHeros), nick, camp);
        hero.aIConfig = tuning;
        return hero;
    }

    private void Outfit(BattleEntity hero)
    {
        // Needs aIConfig, which CreateComputerHero sets. InitAttribute goes last because it copies
        // the maximum hit points into hp, and only after InitAISkill are all skills added and the
        // attributes refreshed.
        var tuning = hero.aIConfig!;
        var weapon = InitAIEquip(hero, tuning);
        InitAIWeaponModel(hero, tuning, weapon);
        InitAISkill(hero, tuning);
        InitAttribute(hero);
    }

    /// <summary>Of equal weights the first always wins, because the draw answers with the weight and not its place.</summary>
    private void InitCareerSkill(BattleEntity hero)
    {
        var weights = Array.ConvertAll(CareerSkillWeights, id => Tables[id]);
        var choice = Array.IndexOf(weights, Utils.GetValueByWeight(weights));
        // A choice of 1 gives the slots levels 0, 1, 0; a choice of 3, the last weight, gives 1,
        // 1, 1.
        SetCareerLevels(hero, slot => choice == slot || choice == weights.Length - 1 ? 1 : 0);
    }

    /// <summary>Gives the hero the skills of a drawn weapon and drawn gear, and returns the weapon.</summary>
    private ItemConfig InitAIEquip(BattleEntity hero, AIConfig tuning)
    {
        // The weapon goes in first, so kit[0] is the weapon at the end, and its type is already
        // taken when the gear is drawn.
        List<ItemConfig> kit = [Tables.itemConfig[Utils.GetRandomInList(tuning.WeaponList)]];
        // A GearCount of 5 runs this for 3 and 4 and draws two pieces of jewelry, possibly the
        // same one twice. With 3 or fewer it draws none.
        for (var i = DistinctGear; i < tuning.GearCount; i++)
            kit.Add(DrawGear(tuning, gear => gear.EquipType == EquipType.Jewelry));
        // The test sees the kit as it grows, so each piece brings a new type. Since extra jewelry
        // is already in the kit, a GearCount of 5 needs three further types here; with 3 or fewer,
        // jewelry may be one of the types drawn.
        for (var i = 0; i < Math.Min(tuning.GearCount, DistinctGear); i++)
            kit.Add(DrawGear(tuning, gear => kit.All(worn => worn.EquipType != gear.EquipType)));

        foreach (var row in kit)
        {
            // A weapon is made with fixed values, while each piece of gear draws its level and
            // quality separately.
            var isWeapon = row.EquipType == EquipType.Weapon;
            var item = isWeapon
                ? ItemUtils.CreateItem(app, row.ID, 1, 1, 1)
                : ItemUtils.CreateItem(
                    app, row.ID, 1, Utils.GetRandomInList(tuning.GearLevel), Utils.GetRandomInList(tuning.GearQuality));
            SkillUtils.InitItemSkills(app, item);
            // The weapon's PlayerWeaponBonus skill is held back from computer heroes; skills of
            // gear all pass.
            hero.skillComponent.skills.AddRange(
                item.skillComponent.skills.Where(skill => !isWeapon || skill.id != SkillIds.PlayerWeaponBonus));
        }
        return hero.heroModelComponent.weaponConfig = kit[0];
    }

    private ItemConfig DrawGear(AIConfig tuning, Predicate<ItemConfig> fits)
    {
        var gear = tuning.GearList.ConvertAll(id => Tables.itemConfig[id]);
        if (!gear.Exists(fits))
            throw new InvalidOperationException($"AI row {tuning.Id} lists too few types of gear.");
        // Draws again until a piece fits. The check above makes sure that one exists, without
        // which this would never end.
        while (true)
        {
            var drawn = Utils.GetRandomInList(gear);
            if (fits(drawn))
                return drawn;
        }
    }

    private void InitAIWeaponModel(BattleEntity hero, AIConfig tuning, ItemConfig weapon)
    {
        // The skin is drawn from the app's own weaponSkinData. If the roll fails, no skin of this
        // weapon type is there or the drawn one has no row, weaponSkinInfo stays unset and
        // InitWeaponSKinSKill adds nothing.
        if (Rng.Value <= tuning.WeaponSkinRate
            && app.appData.weaponSkinData.weaponSkins.GetValueOrDefault(weapon.WeaponType) is { Count: > 0 } skins
            && Tables.skinConfigs.TryGetValue(Utils.GetRandomInList(skins).ID, out var row))
        {
            hero.heroModelComponent.weaponSkinInfo = new WeaponSkinInfo(row);
        }
        InitWeaponSKinSKill(hero);
    }

    private void InitAISkill(BattleEntity hero, AIConfig tuning)
    {
        SkillUtils.AppendSkills(app, hero.skillComponent, tuning.Skills, tuning.SkillLevels);
        AttributeUtils.RefreshSingleAttribute(hero);
    }
}
