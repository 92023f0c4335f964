/*
 * Ties the attack and skill buttons, and their keys, to the player's skills. DoInit fills the
 * first slots from the career skills and ADD_SKILL fills the last one, while events keep icons,
 * cooldowns and locks current. Clicks and keys meet in OnNormalAttackClick and UseSkill, which
 * test the battle state and IsCanCast before Cast passes the skill to the indicate component. One
 * slot number indexes slots, SkillBtns and SkillKeys alike.
 */
namespace Qaro.Battle;

/// <summary>The attack and the four skills, by button or by key. The last holds the active skill won at a level-up.</summary>
public sealed class SkillUIMediator : BattleMediator, IOnFrame
{
    public const Key AttackKey = Key.Space;

    /// <summary>
    /// The index of the fourth button. The slots below it belong to the career skills.
    /// </summary>
    private const int WonSlot = 3;
    private const float PressedScale = 1.1f;
    private const string SkillUsesKey = "firstUseSkill";

    public static readonly IReadOnlyList<Key> SkillKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private static readonly string[] FirstUseEvents = ["1st_useskill", "2nd_useskill"];

    /// <summary>
    /// An entry is null until a skill fills it, and UseSkill casts nothing for a null one.
    /// </summary>
    private readonly SkillInfo?[] slots = new SkillInfo?[SkillKeys.Count];
    /// <summary>
    /// Held apart from the other listeners, so that a new won skill can replace the old one's
    /// handler without touching the rest.
    /// </summary>
    private readonly Subscriptions wonSkillEvents = new();
    private SkillInfo normalSkill = null!;

    public required SkillButton BtnAttack { get; init; }

    public required IReadOnlyList<SkillButton> SkillBtns { get; init; }

    public IReadOnlyList<SkillInfo?> skillData => slots;

    public override Promise DoInit()
    {
        var skills = Player.skillComponent;
        normalSkill = skills.GetNormalSkill();
        ShowIcon(BtnAttack, normalSkill);
        Listen(normalSkill, SkillInfo.CD_CHANGE, ChangeCDNomal);
        Listen(skills, SkillComponent.ADD_SKILL, AddSkill);
        Listen(skills, SkillComponent.SKILL_LEVEL_UP, ChangeSkillClock);
        // Each pass has its own slot and skill variables, so each handler keeps the pair it was
        // made with.
        foreach (var (slot, skill) in skills.CareerSlots.Index())
        {
            slots[slot] = skill;
            ShowIcon(SkillBtns[slot], skill);
            Listen(skill, SkillInfo.CD_CHANGE, () => SkillBtns[slot].ShowCooldown(skill));
            Listen(skill, SkillInfo.SKILL_CONFIG_CHANGE, () => ShowIcon(SkillBtns[slot], skill));
        }

        // These make the sounds of their skills, and no click.
        BtnAttack.Clicked += OnNormalAttackClick;
        foreach (var (slot, button) in SkillBtns.Index())
            button.Clicked += () => UseSkill(slot);
        // Must follow the loop, because it dereferences the first three slots.
        ChangeSkillClock();
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        RemoveSkill();
        return base.DoStop();
    }

    public void OnFrame()
    {
        if (!isStarted)
            return;
        if (Keyboard.WentDown(AttackKey))
            OnNormalAttackClick();
        for (var slot = 0; slot < SkillKeys.Count; slot++)
        {
            if (Keyboard.WentDown(SkillKeys[slot]))
                UseSkill(slot);
        }
    }

    /// <summary>Half covers the last button, to check the look of a cooldown.</summary>
    public void set() => SkillBtns[WonSlot].Mask.FillAmount = 0.5f;

    private void AddSkill(object?[] args)
    {
        var (skill, button) = ((SkillInfo)args[0]!, SkillBtns[WonSlot]);
        // Without this, the replaced skill's cooldown would go on redrawing the same button.
        RemoveSkill();
        slots[WonSlot] = skill;
        wonSkillEvents.Add(skill, SkillInfo.CD_CHANGE, _ => button.ShowCooldown(skill));
        // The event comes only with the next change, so the present cooldown is drawn at once.
        button.ShowCooldown(skill);
        ShowIcon(button, skill);
        button.Visible = true;
    }

    private void RemoveSkill() => wonSkillEvents.Clear();

    private void ShowIcon(SkillButton button, SkillInfo skill) =>
        button.Icon.OverrideSprite = app.assetSystem.LoadSkillIconAsset(skill.GetSkillConfig().Icon);

    private void ChangeCDNomal() => BtnAttack.ShowCooldown(normalSkill);

    /// <summary>
    /// Only the career slots, 0 to 2, show a lock.
    /// </summary>
    private void ChangeSkillClock()
    {
        for (var slot = 0; slot < WonSlot; slot++)
            SkillBtns[slot].ShowLock(slots[slot]!.IsLock);
    }

    private void OnNormalAttackClick()
    {
        if (battleData.state != GameState.Fight)
            return;
        // The button twitches even when the attack cannot be cast, so a press in a fight always
        // gets an answer.
        StartRoutine(Twitch());
        BattleLessons.Moved(app);
        if (Player.IsCanCast(normalSkill))
            Cast(normalSkill);
    }

    private IEnumerable<Wait> Twitch()
    {
        BtnAttack.Node.LocalScale = new Vector3(PressedScale);
        yield return Wait.NextFrame;
        BtnAttack.Node.LocalScale = Vector3.One;
    }

    private void UseSkill(int slot)
    {
        // Comes before the checks, so a press counts for the lesson even outside a fight or on an
        // empty slot.
        BattleLessons.UsedSkill(app);
        if (battleData.state != GameState.Fight || slots[slot] is not { } skill)
            return;
        if (Player.IsCanCast(skill))
        {
            UpdateTaskCmd.Count(app, TaskConditionType.Daily_Use_Skill_Count);
            Cast(skill);
            ReportFirstUses();
        }
        else if (skill.IsLock)
        {
            // At level 3, with slot 0 open and slots 1 and 2 locked, slot 2 counts two locked
            // skills and shows level 5.
            Toast("battle_unlocksAt", LevelThatUnlocks(slot));
        }
    }

    /// <summary>Each level-up unlocks the first career skill that is still locked.</summary>
    private int LevelThatUnlocks(int slot) =>
        Player.currentAttributeComponent.level + Player.skillComponent.CareerSlots.Take(slot + 1).Count(skill => skill.IsLock);

    private void Cast(SkillInfo skill)
    {
        Player.indicateComponent.ShowIndicate(skill);
        Player.indicateComponent.commit();
    }

    private void ReportFirstUses()
    {
        var uses = app.localStorageSystem.GetInt(SkillUsesKey);
        // The cast turns a negative count into a huge one, so a single test rejects it along with
        // counts of 2 and more. A stored 0 reports the first event and a stored 1 the second.
        if ((uint)uses >= FirstUseEvents.Length)
            return;
        app.localStorageSystem.SetInt(SkillUsesKey, uses + 1);
        app.platformSystem.reportEvent(FirstUseEvents[uses]);
    }
}
