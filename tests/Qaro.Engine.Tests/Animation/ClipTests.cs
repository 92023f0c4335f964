/*
 * Checks how clips move named joints, through a ClipPlayer or through an Animator that fades
 * between states. Each test gets a freshly booted runtime and a model whose arm and leg sit below
 * a body, so joints must be found by name at depth. Time passes only through Frames, at 60 frames
 * a second. The arm rests at X 5, which shows whether a clip's offsets are added to the rest
 * position or replace it.
 */
namespace Qaro.Engine.Tests;

public class ClipTests
{
    private static readonly Clip Stand = new("Stand", 1) { Loops = true };
    /// <summary>
    /// A key is a time followed by an offset, so this holds both joints 1 along Z. The clip's own
    /// name, "Move", is what triggers use.
    /// </summary>
    private static readonly Clip Walk = new Clip("Move", 1) { Loops = true }.Move("leg", (0, 0, 0, 1)).Move("arm", (0, 0, 0, 1));

    private readonly SceneObject arm = new SceneObject("arm").At(5, 0, 0);
    private readonly SceneObject leg = new("leg");
    private readonly SceneObject model;

    public ClipTests()
    {
        Runtime.Boot(new Ports());
        model = Scenes.Spawn(new SceneObject().Holding(new SceneObject("body").Holding(arm, leg)));
    }

    [Theory]
    [InlineData(false, "hit end")]
    [InlineData(true, "hit end hit end hit")]
    public void A_clip_announces_each_event_once_a_round(bool loop, string expected)
    {
        var events = new List<string>();
        // The events are given out of order but must be heard by time. Seventy frames are about
        // 1.17 seconds, so a looping clip gets through two rounds and reaches the third "hit" at
        // 1.1.
        var player = model.Add(new ClipPlayer(new Clip("pop", 0.5f).Event(0.5f, "end").Event(0.1f, "hit")));
        player.EventReached += events.Add;

        player.Play("pop", loop);
        Frames.Run(70);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(loop, player.IsPlaying);
    }

    [Fact]
    public void A_sampled_clip_waits_and_goes_on_from_wherever_its_joint_is_put()
    {
        var opacity = -1f;
        // The model has no "tail", and the clip must play regardless.
        var enter = new Clip("enter", 1).Move("arm", (0, 0, 10, 0), (1, 0)).Scale("tail", (0, 2))
            .Number(n => opacity = n, (0, 0), (1, 1));
        var player = model.Add(new ClipPlayer(enter));

        player.Sample("enter", 0.5f);
        Frames.Run(10);
        // Halfway, the offset of 10 has shrunk to 5 and is added to the arm's rest at X 5.
        Assert.Equal((new Vector3(5, 5, 0), 0.5f), (arm.LocalPosition, opacity));

        arm.LocalPosition = new Vector3(7, 0, 0);
        player.IsPlaying = true;
        // Half a second is left, which is 30 frames, and one more goes past the end. The offset is
        // then 0, so the arm stands where it was last put.
        Frames.Run(31);
        Assert.Equal((new Vector3(7, 0, 0), 1), (arm.LocalPosition, opacity));
    }

    [Fact]
    public void A_sliding_widget_ends_at_its_anchor_although_its_parent_was_resized_on_the_way()
    {
        model.Rect.SizeDelta = new Vector2(100);
        leg.SetParent(model);
        leg.Rect.AnchorMin = leg.Rect.AnchorMax = Vector2.One;
        model.Add(new ClipPlayer(new Clip("slide", 0.1f).Move("leg", (0, 300, 0, 0), (0.1f, 0)))).Play();

        // The leg hangs on its parent's far corner, which moves with this resize. A rest position
        // remembered in the parent's space would now be out of date.
        model.Rect.SizeDelta = new Vector2(400);
        Frames.Run(10);

        Assert.Equal(Vector2.Zero, leg.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_trigger_fades_to_the_state_that_fits_the_integer_and_then_moves_on()
    {
        // Two states share the name "Attack", and the integer decides which one the trigger
        // starts.
        var animator = model.Add(new Animator(
            Stand,
            new("Attack", Raise(1)) { When = ("Weapon", 1), Next = "Stand" },
            new("Attack", Raise(2)) { When = ("Weapon", 2), Next = "Stand" })
        { Speed = 2 });
        animator.SetInteger("Weapon", 2);
        animator.SetTrigger("Attack");

        Frames.Run(1);
        Assert.InRange(arm.LocalPosition.Y, 0.1f, 1.9f);
        Frames.Run(14);
        Assert.Equal(2, arm.LocalPosition.Y);
        // At double speed, 15 frames cover half of the one second clip. The 25 after that pass its
        // end, so Next has led back to "Stand".
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);
        Frames.Run(25);
        Assert.Equal(("Stand", 0), (animator.State.Name, arm.LocalPosition.Y));
    }

    [Fact]
    public void Reset_unknown_and_barred_triggers_change_nothing()
    {
        var animator =
            model.Add(new Animator(Stand, Walk, new("open", Raise(1)), new("attack", Raise(2)) { OnlyFrom = ["Stand"] }));
        // All four are set before a frame runs. "open" is asked for first, "attack" may start only
        // from "Stand", and "None" names no state. "Move" could start, so it is withdrawn below.
        foreach (var trigger in new[] { "open", "attack", "Move", "None" })
            animator.SetTrigger(trigger);
        animator.ResetTrigger("Move");

        Frames.Run(1);

        Assert.Equal("open", animator.State.Name);
    }

    [Fact]
    public void An_overlay_moves_only_its_joints_yields_to_whole_body_states_and_allocates_nothing()
    {
        var animator = model.Add(new Animator(new("Attack", Raise(1)), new("Die", Raise(0)) { WholeBody = true })
        {
            Overlays = [new(Walk, "leg")],
        });
        // Layer 1 is the first overlay. It carries Walk for the leg alone, so the arm keeps the
        // height from "Attack" and takes no Z from Walk.
        animator.SetLayerWeight(1, 1);
        Frames.Run(10);
        Assert.Equal((Vector3.UnitZ, new Vector3(5, 1, 0)), (leg.LocalPosition, arm.LocalPosition));

        Assert.Equal(0, Frames.BytesAllocatedIn(10, () => animator.SetTrigger("Die")));
        Assert.Equal(Vector3.Zero, leg.LocalPosition);
    }

    [Fact]
    public void A_finished_spin_does_not_unwind()
    {
        var animator = model.Add(new Animator(new Clip("Spin", 0.1f).Turn("arm", (0, 0), (0.1f, 0, 360, 0)), Stand));
        Frames.Run(10);
        animator.SetTrigger("Stand");
        Frames.Run(2);
        // The spin ended at 360 degrees. Blending plain numbers towards 0 would show the arm
        // turning back during the fade.
        Assert.Equal(0, arm.LocalAngles.Y, 0.01f);
    }

    /// <summary>
    /// A single key at time 0 holds the height for the whole second.
    /// </summary>
    private static Clip Raise(float height) => new Clip("raise", 1).Move("arm", (0, 0, height, 0));
}
