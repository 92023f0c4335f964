/*
 * Sends pointer, key and click input through the test rig into a still battle and checks what the
 * joystick, the attack button and the skill buttons make of it. The class is constructed anew for
 * each test, so each works on its own StillBattle and disposes it at the end. The mediators and
 * the player's status are looked up through the rig at each access. Input is sent first, the rig
 * is then stepped or run where game time has to pass, and the views and the hero's state are read
 * last.
 */
namespace Qaro.Tests;

public sealed class ControlsTests : IDisposable
{
    /// <summary>
    /// Where the finger lands. The joystick's background is expected to jump to this point and to
    /// return to its old place on release.
    /// </summary>
    private static readonly Vector2 Grip = new(300, 500);

    private readonly StillBattle fight = new();

    private GameRig Rig => fight.Rig;

    private JoystickMediator Stick => Rig.The<JoystickMediator>();

    private SkillUIMediator Buttons => Rig.The<SkillUIMediator>();

    private RoleStatusComponent Status => fight.Player.roleStatusComponent;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void The_first_pointer_steers_the_hero_until_it_lifts()
    {
        var rest = Stick.backGround.Position;
        Rig.Hands.Send(InputEvent.Down(Grip, 0));
        Rig.Hands.Send(InputEvent.Move(Grip + new Vector2(300, 0), 0));
        // A second pointer goes down, drags upward and lifts while pointer 0 is still held. If the
        // stick listened to it, the direction below would turn or isMove would fall to 0.
        Rig.Hands.Send(InputEvent.Down(Grip, 1));
        Rig.Hands.Send(InputEvent.Move(Grip + new Vector2(0, 50), 1));
        Rig.Hands.Send(InputEvent.Up(Grip, 1));

        // The drag is 300 long but the handle stops at 110, so its travel is clamped while the
        // direction stays that of the finger.
        Assert.Equal((Grip, new Vector3(110, 0, 0)), (Stick.backGround.Position.AsVector2(), Stick.handle.LocalPosition));
        Assert.Equal((Vector3.UnitX, 1), (fight.Player.moveComponent.rotateDirection, Status.isMove));
        Assert.Equal(-90, Rig.The<DirectionArrow>().Node.LocalAngles.Z, 0.1f);

        Rig.Hands.Send(InputEvent.Up(Grip, 0));
        Assert.Equal((rest, Vector3.Zero, 0), (Stick.backGround.Position, Stick.handle.LocalPosition, Status.isMove));
        // Read after a restart, so having steered must be stored and not just held in memory.
        Assert.True(Rig.Restart().User.IsMoved);
    }

    [Fact]
    public void A_held_joystick_waits_out_whatever_keeps_the_hero_still()
    {
        Rig.Hands.Send(InputEvent.Down(Grip));
        // A drag of one unit is enough to steer. No more input follows, so each later return to
        // isMove 1 comes from the pointer that is still down.
        Rig.Hands.Send(InputEvent.Move(Grip + Vector2.UnitY));
        // Each entry sets one hindrance on true and lifts it on false; isCanUpdate has the
        // opposite sense and is therefore negated.
        Action<bool>[] hindrances =
        [
            on => Status.stun = on ? 1 : 0,
            on => Stick.isCanUpdate = !on,
            on => fight.Battle.state = on ? GameState.Prepare : GameState.Fight,
        ];
        foreach (var hinder in hindrances)
        {
            hinder(true);
            Rig.Step();
            Assert.Equal(0, Status.isMove);
            hinder(false);
            Rig.Step();
            Assert.Equal(1, Status.isMove);
        }
    }

    [Fact]
    public void The_attack_by_button_or_key_hits_the_foe_in_reach_during_the_fight_only()
    {
        // Puts the foe one unit away and restores its hit points before the press, so that Lost()
        // measures this attack alone. The second of running gives the blow time to land.
        void AttackBy(Action press)
        {
            fight.Other.moveComponent.MoveTo(fight.Player.moveComponent.pos + Vector3.UnitX);
            fight.Other.RestoreHp();
            press();
            Rig.Run(1);
        }

        AttackBy(() => Rig.Press(Key.Space));
        Assert.True(fight.Other.Lost() > 0);
        AttackBy(() => Rig.Click(Buttons.BtnAttack));
        Assert.True(fight.Other.Lost() > 0);

        // Once the fight is over, neither the attack key nor a skill key may leave the hero with
        // an order.
        fight.Battle.state = GameState.GameOver;
        Assert.Null(Rig.Press(Key.Space).Press(Key.Digit1).Battle.playerInfo.GetCurrentOrder());
    }

    [Fact]
    public void A_skill_is_counted_when_it_is_sent_and_its_button_shows_the_cooldown()
    {
        // Index 2 in both lists is the third slot, the one that Digit3 also triggers.
        var (button, skill) = (Buttons.SkillBtns[2], Buttons.skillData[2]!);
        int Uses() => Rig.App.localStorageSystem.GetInt("firstUseSkill");

        Rig.Click(button);
        Assert.Equal(1, button.Mask.FillAmount);
        // The key is pressed while the skill is still cooling down. That press must neither raise
        // the counter nor show a toast.
        Rig.RunUntil(() => skill.CD < skill.CurrentMaxCd / 2).Press(Key.Digit3);
        // The mask shows the remaining share of the cooldown, CD divided by CurrentMaxCd, which
        // has only just passed one half here.
        Assert.Equal(0.5f, button.Mask.FillAmount, 0.02f);
        Assert.Equal((1, null), (Uses(), Rig.Toast));

        Rig.RunUntil(() => skill.CD == 0);
        Assert.Equal(0, button.Mask.FillAmount);
        // Just the Digit3 press adds to the counter; the presses of 1 and 4 leave it at 2.
        Rig.Press(Key.Digit3).Run(2).Press(Key.Digit1).Press(Key.Digit4);
        Assert.Equal(2, Uses());
    }

    [Theory]
    [InlineData(0, "5級解鎖")]
    [InlineData(1, "4級解鎖")]
    public void A_locked_skill_names_the_level_that_unlocks_it(int levelOfFirst, string toast)
    {
        // At level 3 with both slots empty the second button names level 5, as if the first slot
        // took level 4. With the first slot already learned it names level 4.
        fight.Player.currentAttributeComponent.level = 3;
        foreach (var (slot, skill) in fight.Player.skillComponent.CareerSlots.Index())
            skill.level = slot == 0 ? levelOfFirst : 0;

        Assert.Equal(toast, Rig.Click(Buttons.SkillBtns[1]).Toast);
    }

    [Fact]
    public void The_fourth_button_holds_the_last_active_skill_won()
    {
        var button = Buttons.SkillBtns[3];
        Assert.False(button.Visible);
        new AddSkillCmd(Rig.App).Send(fight.Player, SkillIds.Cure);
        Rig.Click(button).Run(1);
        Assert.True(button.Mask.FillAmount > 0);

        // A second active skill takes over the button while Cure is still cooling down. The empty
        // mask shows that the button follows the new skill's own cooldown.
        new AddSkillCmd(Rig.App).Send(fight.Player, SkillIds.Invincibility);
        Assert.Same(Rig.App.assetSystem.LoadSkillIconAsset("invincible"), button.Icon.ShownSprite);
        Assert.Equal(0, button.Mask.FillAmount);
        Rig.Press(Key.Digit4).Run(0.5f);
        Assert.True(Status.invincible > 0);
    }
}
