/*
 * Turns a joystick, buttons and keys into animator triggers on the hero of a RoleTest. Keys are
 * polled in OnFrame and clicks are bound in OnCreate, and both end in Attack or Cast. The animator
 * is checked for null at each use, so input without one triggers nothing.
 */
namespace Qaro.Battle;

// The battle's controls for trying out a hero's animations: they drive its animator and nothing else.

public sealed class TestJoystickMediator : Joystick, IOnFrame
{
    private bool isMoving;

    public required RoleTest Role { get; init; }

    public void OnFrame()
    {
        // Goes on only when dragging starts or ends, so a trigger is set once for each change and
        // not in each frame.
        if (isMoving == IsDraging)
            return;
        isMoving = IsDraging;
        backGround.Active |= isMoving;
        Role.RoleAnim?.SetTrigger(isMoving ? "Move" : "Stand");
    }
}

/// <summary>It shows only while the joystick steers.</summary>
public sealed class TestDirectionArrow : DirectionArrow
{
    protected override void OnStart()
    {
        base.OnStart();
        Node.Active = false;
    }

    protected override void OnPointerUp(Vector2 position) => Node.Active = false;

    protected override void OnValueChanged(Vector2 value)
    {
        // A value of zero does not hide the arrow, as this can only switch it on. Hiding is left
        // to OnPointerUp.
        Node.Active |= value != Vector2.Zero;
        base.OnValueChanged(value);
    }
}

public sealed class TestSkillUIMediator : BaseMediator, IOnFrame
{
    private const int ComboLength = 3;

    private int comboStep = 1;

    public required RoleTest Role { get; init; }

    public required Button BtnAttack { get; init; }

    public required IReadOnlyList<Button> SkillBtns { get; init; }

    public void OnFrame()
    {
        if (Keyboard.WentDown(SkillUIMediator.AttackKey))
            Attack();
        for (var slot = 0; slot < SkillUIMediator.SkillKeys.Count; slot++)
        {
            if (Keyboard.WentDown(SkillUIMediator.SkillKeys[slot]))
                Cast(slot);
        }
    }

    protected override void OnCreate()
    {
        BtnAttack.Clicked += Attack;
        // The last button is kept apart: with four buttons, the first three cast Skill0 to Skill2,
        // and the fourth clears a pending Skill1 trigger.
        foreach (var (slot, button) in SkillBtns.SkipLast(1).Index())
            button.Clicked += () => Cast(slot);
        SkillBtns[^1].Clicked += () => Role.RoleAnim?.ResetTrigger("Skill1");
    }

    private void Attack()
    {
        Role.RoleAnim?.SetTrigger($"Attack{comboStep}");
        // Runs 1, 2, 3 and round again: after 3, 3 % 3 + 1 gives 1.
        comboStep = comboStep % ComboLength + 1;
    }

    private void Cast(int slot) => Role.RoleAnim?.SetTrigger($"Skill{slot}");
}
