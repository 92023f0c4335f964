/*
 * Shows the skills offered to the player and applies the one picked. A SET_SELECT_SKILL event
 * fills skillInfos and opens the panel; a tap reaches selectSkill, which sends AddSkillCmd, closes
 * the panel and asks for another offer while SkillCount stays above zero. A card and its skill
 * share one index across buttons and skillInfos. The panel's Visible doubles as the mark of an
 * open offer, and fightUIData.IsChoosingSkill is set along with it.
 */
namespace Qaro.Battle;

/// <summary>The player's choice of a skill after a level-up, with the bonus that can be taken once in a battle.</summary>
public sealed class SkillChooseMediator : BattleMediator
{
    private const int LongName = 6;
    private const string HasChosenKey = "chooseSkill";
    private const string FirstChoiceEvent = "1st_pickskill";
    private const string DoubleDamageEvent = "911001";
    private const string DoubleHealthEvent = "911002";

    public required Image SkillChooseBack { get; init; }

    public required IReadOnlyList<SkillCard> buttons { get; init; }

    public required Button BtnAd { get; init; }

    public required Image AdIcon { get; init; }

    public required Button BtnHelp { get; init; }

    public required SceneObject Help { get; init; }

    public required Label HelpTxt { get; init; }

    /// <summary>The offer on show.</summary>
    public IReadOnlyList<SkillInfo> skillInfos { get; private set; } = [];

    public override Promise DoInit()
    {
        SkillChooseBack.Rect.AnchoredPosition -= new Vector2(0, Config.NotchHeight);
        Listen(Player.skillComponent, SkillComponent.SET_SELECT_SKILL, OnSetSelectSkill);
        // Each pass has its own place, so a handler keeps the index of its card and looks the
        // skill up at the tap.
        foreach (var (place, button) in buttons.Index())
            app.touchSystem.Regist(button, () => selectSkill(place));
        app.touchSystem.Regist(BtnAd, OnAdClick);
        app.touchSystem.Regist(BtnHelp, ClickHelp);
        AdIcon.Sprite = app.assetSystem.LoadBattleSpriteAsset(battleData.IsBossBattle ? "ad_damage" : "ad_hp");
        WriteTexts();
        return base.DoInit();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        WriteTexts();
    }

    // An offer that comes while one is open is not lost: the pick that it stands for is still owed.
    private void OnSetSelectSkill(object?[] args)
    {
        if (SkillChooseBack.Visible)
            return;
        skillInfos = (List<SkillInfo>)args[0]!;
        foreach (var (place, button) in buttons.Index())
        {
            // With two skills and three cards the third is hidden, and the check below keeps its
            // index 2 from running past the end of the list.
            button.Visible = place < skillInfos.Count;
            if (button.Visible)
                button.Icon.Sprite = app.assetSystem.LoadSkillIconAsset(skillInfos[place].skillConfig.Icon);
        }
        WriteTexts();
        // An empty offer leaves the panel closed, so the player never faces a choice without
        // cards.
        SkillChooseBack.Visible = fightUIData.IsChoosingSkill = skillInfos.Count > 0;
    }

    private void WriteTexts()
    {
        HelpTxt.Text = AppData.GetLangStr(battleData.IsBossBattle ? "battle_dd_ad" : "battle_dh_ad");
        // Zip stops at the shorter list, so before the first offer only the help text is written.
        foreach (var (button, skill) in buttons.Zip(skillInfos))
        {
            var name = AppData.GetLangStr(skill.skillConfig.Name) + AppData.GetLangStr("SkillChoose_lv", skill.level);
            button.Caption.Text = name;
            // The level counts towards the length: a name of four characters with a level text of
            // two makes 6 and takes LongSkillName, while 5 in all keeps ShortSkillName.
            button.Caption.Style = name.Length >= LongName ? TextRole.LongSkillName : TextRole.ShortSkillName;
        }
    }

    private void selectSkill(int place)
    {
        BattleLessons.ChoseSkill(app);
        var id = skillInfos[place].skillConfig.ID;
        new AddSkillCmd(app).Send(Player, id);
        battleData.skillSelectCount[id] = battleData.skillSelectCount.GetValueOrDefault(id) + 1;
        FlyToHero(buttons[place].Icon);
        // This has to come before the next request, since OnSetSelectSkill ignores an offer that
        // arrives while the panel is visible.
        SkillChooseBack.Visible = fightUIData.IsChoosingSkill = false;
        // One pick pays for one level-up: from 2 the count falls to 1 and a new offer is
        // requested, from 1 it falls to 0 and the choice ends.
        if (--Player.currentAttributeComponent.SkillCount > 0)
            new GetSelectSkillsCmd(app).Send(Player);

        // The stored flag outlives the battle, so the event is reported for the first choice and
        // not for later ones.
        if (app.localStorageSystem.GetInt(HasChosenKey) > 0)
            return;
        app.localStorageSystem.SetInt(HasChosenKey, 1);
        app.platformSystem.reportEvent(FirstChoiceEvent);
    }

    /// <summary>The camera keeps the hero in the middle of the screen.</summary>
    private void FlyToHero(Image icon)
    {
        var copy = Kit.Icon(icon.Sprite, icon.Rect.Size.X).Node;
        Node.Holding(copy);
        copy.Position = icon.Node.Position;
        // The two scalings take 0.14 + 0.3 = 0.44 seconds, as long as the move, whose end destroys
        // the copy.
        copy.Tween().ScaleTo(1.4f, 0.14f).ScaleTo(0.2f, 0.3f, Ease.In);
        copy.Tween().MoveToWorld(new Vector3(Screen.Center, 0), 0.44f, Ease.InBack).Call(copy.Destroy);
    }

    private void ClickHelp() => Help.Active = !Help.Active;

    private void OnAdClick()
    {
        BtnAd.Visible = BtnHelp.Visible = Help.Active = false;
        battleData.advanceConsume = 1;
        if (battleData.IsBossBattle)
        {
            Toast("battle_dd_tip");
            Report(DoubleDamageEvent);
            battleData.isDoubleDamage = true;
            return;
        }
        Toast("battle_dh_tip");
        Report(DoubleHealthEvent);
        // Outside a boss battle the bonus is the set of skills on a newly created item, each of
        // them applied to the player.
        foreach (var skill in battleData.CreateProp(app, ItemIds.LevelUpBlessing).skillComponent.skills)
            SkillUtils.AddInstantOrder(skill, Player);
    }
}
