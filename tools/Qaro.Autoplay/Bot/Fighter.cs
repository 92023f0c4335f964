namespace Qaro.Autoplay;

/// <summary>
/// Carries out <see cref="Tactics"/> at a human pace, with one hand on the mouse and one on the keys.
/// It lets go of the joystick to pick a skill.
/// </summary>
public sealed class Fighter(GameRig rig, BattleData battle)
{
    private const int FramesBetweenDecisions = 6;
    private const int FramesBetweenKeys = 12;
    private const int FramesToReadAnOffer = 45;

    private readonly Tactics tactics = new(battle);
    private readonly SkillUIMediator buttons = rig.The<SkillUIMediator>();
    private readonly SkillChooseMediator choice = rig.The<SkillChooseMediator>();
    private readonly JoystickMediator joystick = rig.The<JoystickMediator>();

    private Vector2? grip;
    private int frame;
    private int framesOffered;

    public BattleData Battle => battle;

    /// <summary>Posts the input for the next frame.</summary>
    public void Act()
    {
        framesOffered = choice.SkillChooseBack.Visible ? framesOffered + 1 : 0;
        if (++frame % FramesBetweenDecisions != 0)
            return;
        tactics.Decide();
        if (framesOffered >= FramesToReadAnOffer)
            PickSkill();
        else
            Steer(tactics.Heading);
        if (frame % FramesBetweenKeys == 0 && ChooseKey() is { } key)
        {
            rig.Input.Post(InputEvent.KeyDown(key));
            rig.Input.Post(InputEvent.KeyUp(key));
        }
    }

    public void LetGo()
    {
        if (grip is { } point)
            rig.Input.Post(InputEvent.Up(point));
        grip = null;
    }

    private void PickSkill()
    {
        LetGo();
        if (!Windows.TryClick(rig, choice.buttons[SkillTaste.Favourite(choice.skillInfos)]))
            Windows.ClickOn(rig);
        framesOffered = 0;
    }

    private void Steer(Vector3 heading)
    {
        // A press that something else caught, such as a panel of the tutorial, is tried again.
        if (heading == Vector3.Zero || !joystick.IsDraging)
            LetGo();
        if (heading == Vector3.Zero)
            return;
        if (grip is null)
            rig.Input.Post(InputEvent.Down((grip = joystick.backGround.Position.AsVector2()).Value));
        rig.Input.Post(InputEvent.Move(grip.Value + new Vector2(heading.X, heading.Z) * Joystick.maxRadius));
    }

    private Key? ChooseKey()
    {
        if (rig.Data.guideData.isInStep(GuideStep.UseSkill))
            return SkillUIMediator.SkillKeys[0];
        for (var slot = 0; slot < buttons.skillData.Count; slot++)
        {
            if (buttons.skillData[slot] is { } skill && tactics.IsWorthCasting(skill))
                return SkillUIMediator.SkillKeys[slot];
        }
        return tactics.Attacks ? SkillUIMediator.AttackKey : null;
    }
}
