namespace Qaro.Art;

/// <summary>Poses in order of time, from which a clip is made.</summary>
internal sealed class Choreography(MotionState motion, Pose first)
{
    // The head undoes this much of the chest's twist, so that a hero keeps an eye on the target.
    private const float GazeHold = .75f;

    private readonly List<(float Time, Pose Pose, Ease Ease)> keys = [(0, first, Ease.Linear)];

    private Pose Last => keys[^1].Pose;

    public Choreography To(float time, Pose pose, Ease ease = Ease.Smooth)
    {
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>On to a variation of the pose before.</summary>
    public Choreography To(float time, Func<Pose, Pose> change, Ease ease = Ease.Smooth) => To(time, change(Last), ease);

    /// <summary>Holds a pose with a shaking head, as in a roar.</summary>
    public Choreography Shaking(Pose pose, float from, float until)
    {
        const float Beat = .1f;
        for (var beat = 0; from + beat * Beat <= until; beat++)
            To(from + beat * Beat, pose with { Head = pose.Head with { Y = beat % 2 == 0 ? 6 : -6 } });
        return this;
    }

    /// <summary>Returns to the first pose at that time, and from there to standing.</summary>
    public AnimatorState Settle(float time) => To(time, first).Hold() with { Next = nameof(MotionState.Stand) };

    /// <summary>Returns to the first pose at that time, and begins again.</summary>
    public AnimatorState Loop(float time, Ease ease = Ease.Smooth) => new(To(time, first, ease).Clip(loops: true));

    /// <summary>Stays in the last pose.</summary>
    public AnimatorState Hold() => new(Clip(loops: false)) { Fade = .07f };

    private Clip Clip(bool loops) => new Clip(motion.ToString(), keys[^1].Time) { Loops = loops }
        .Move(Joints.Body, Track(pose => pose.Shift))
        .Turn(Joints.Body, Track(pose => pose.Body))
        .Scale(Joints.Body, Track(pose => new(1 / MathF.Sqrt(pose.Stretch), pose.Stretch, 1 / MathF.Sqrt(pose.Stretch))))
        .Turn(Joints.Chest, Track(pose => pose.Chest))
        .Turn(Joints.Head, Track(pose => pose.Head - new Vector3(0, pose.Chest.Y * GazeHold, 0)))
        .Turn(Joints.RightArm, Track(pose => new(-pose.Right.Raise, pose.Right.Out, 0)))
        .Turn(Joints.LeftArm, Track(pose => new(-pose.Left.Raise, -pose.Left.Out, 0)))
        .Scale(Joints.RightSleeve, Track(pose => new(1, pose.Right.Length, 1)))
        .Move(Joints.Wrist, Track(pose => new(0, (1 - pose.Right.Length) * Skeleton.Hero.ArmLength, 0)))
        .Turn(Joints.Wrist, Track(pose => new(pose.Right.Raise, 0, 0)))
        .Turn(Joints.Fist, Track(pose => new(pose.Weapon.Tip, pose.Weapon.Toward - pose.Right.Out, 0)))
        .Turn(Joints.Prop, Track(pose => new(0, pose.Weapon.Twist, 0)))
        .Turn(Joints.RightLeg, Track(pose => new(-pose.Tuck - pose.Stride, 0, pose.Straddle)))
        .Turn(Joints.LeftLeg, Track(pose => new(-pose.Tuck + pose.Stride, 0, -pose.Straddle)));

    private IEnumerable<Keyframe> Track(Func<Pose, Vector3> value) =>
        keys.Select(key => new Keyframe(key.Time, value(key.Pose), key.Ease));
}
