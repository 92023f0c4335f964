/*
 * Wires the panel's controls for battles. Career and opponent count go into GMConfig, while the
 * other four buttons act at once on the running battle and are disabled when the stage data is not
 * a BattleData. Typed values pass through WithText to handlers that return false when they refuse
 * the input.
 */
namespace Qaro.Lobby;

// What changes the running battle, and the set-up of the next.
public sealed partial class GMMediator
{
    private const int ExpPerClick = 5000;
    private const float LevelUpFxSeconds = 10;
    private const float VictorySeconds = 4;

    /// <summary>
    /// Stays set after the first use, so that a second click cannot queue another victory.
    /// </summary>
    private bool hasKilledAll;

    public required Button BtnKill { get; init; }

    public required Button BtnExp { get; init; }

    public required Button BtnAI { get; init; }

    public required Button BtnSkill { get; init; }

    public required TextInput inputSkill { get; init; }

    public required KitButton BtnAICareer { get; init; }

    public required Button BtnAICount { get; init; }

    public required TextInput inputAICount { get; init; }

    public LanguageText Career => BtnAICareer.Caption;

    /// <summary>The number serves raids too, where the player and the boss each take a spawn point.</summary>
    private static int MostOpponents => Arena.All.Min(arena => arena.Plan.SpawnPoints.Count) - 2;

    private static IEnumerable<BattleEntity> ComputerHeroes(BattleData battle) =>
        battle.entityComponent.players.FindAll(hero => hero.aIConfig is not null);

    /// <summary>
    /// The two set-up controls are wired before the check for a battle, so that they work without
    /// one too.
    /// </summary>
    private void RegistBattleActions()
    {
        BtnAICareer.Clicked += CycleCareer;
        BtnAICount.Clicked += WithText(inputAICount, TrySetOpponentCount);
        if (stageData is not BattleData battle)
        {
            BtnKill.Interactable = BtnExp.Interactable = BtnAI.Interactable = BtnSkill.Interactable = false;
            return;
        }
        BtnKill.Clicked += () => KillAll(battle);
        BtnExp.Clicked += () => AddExp(battle.playerInfo);
        BtnAI.Clicked += () => StopAi(battle);
        BtnSkill.Clicked += WithText(inputSkill, id => TryAddSkill(battle.playerInfo, id));
    }

    /// <summary>
    /// Steps from warrior to wizard to archer and round again, and starts with warrior from 0. The
    /// value and the caption are assigned together so that they agree; an unlisted career keeps
    /// both as they are.
    /// </summary>
    private void CycleCareer()
    {
        (GMConfig.AI_Career, Career.ID) = GMConfig.AI_Career switch
        {
            0 or CareerType.Archer => (CareerType.Warrior, "gm_aiWarrior"),
            CareerType.Warrior => (CareerType.Wizard, "gm_aiWizard"),
            CareerType.Wizard => (CareerType.Archer, "gm_aiArcher"),
            var other => (other, Career.ID),
        };
    }

    /// <summary>
    /// Takes DefaultCount whatever its value, or a number from 1 to MostOpponents. If the smallest
    /// arena had 10 spawn points, the limit would be 8: 8 is stored, while 9 is refused unless it
    /// is the default.
    /// </summary>
    private static bool TrySetOpponentCount(string text)
    {
        if (!TryParse(text, out int count) || (count != GMConfig.DefaultCount && (count < 1 || count > MostOpponents)))
            return false;
        GMConfig.AI_COUNT = count;
        return true;
    }

    private void KillAll(BattleData battle)
    {
        // Outside the Fight state the click is dropped without setting the flag, so a later one
        // can still work.
        if (hasKilledAll || battle.state != GameState.Fight)
            return;
        hasKilledAll = true;
        foreach (var hero in ComputerHeroes(battle))
        {
            hero.currentAttributeComponent.hp = 0;
            hero.currentAttributeComponent.commit();
        }
        // Set before the win action is queued, so that the ranking is in place when the action
        // runs.
        battle.Ranking = 1;

        // On the battle's queue: the celebration begins by clearing the winner's own.
        battle.queue.addAction(new PlayWinAction(battle, battle.playerInfo, VictorySeconds));
    }

    /// <summary>
    /// One click can cross several levels, and each of them brings its own effect, skill count and
    /// choice of skills. The loop relies on RaiseLevel to bring exp below maxExp in the end, by
    /// changing one or the other.
    /// </summary>
    private void AddExp(BattleEntity hero)
    {
        var state = hero.currentAttributeComponent;
        state.exp += ExpPerClick;
        while (state.exp >= state.maxExp)
        {
            state.RaiseLevel(app.configData);
            hero.PlayerFollowFx(DamageComponent.LevelUpFx, LevelUpFxSeconds);
            hero.commit();
            state.SkillCount++;
            new GetSelectSkillsCmd(app).Send(hero);
        }
        state.commit();
    }

    private static void StopAi(BattleData battle)
    {
        foreach (var hero in ComputerHeroes(battle))
            hero.StopAi();
    }

    // An active skill needs an icon for its button, and a replacement needs what it replaces.
    private bool TryAddSkill(BattleEntity hero, string id)
    {
        // The lookup comes first because the other tests read the skill it finds. An unknown id, a
        // combination, an active skill with an empty icon, or a replacement whose Original the
        // hero lacks returns false before any command is sent.
        if (!app.configData.skillConfigs.TryGetValue(id, out var skill)
            || skill.IsCombination
            || skill is { CastType: CastType.ACTIVE, Icon: "" }
            || (skill.IsReplaceableSkill && hero.skillComponent.GetSkillByConfigId(skill.Original) is null))
            return false;
        new AddSkillCmd(app).Send(hero, id);
        return true;
    }
}
