/*
 * Stores the current and the previous motion together with the playing speed, and raises an event
 * when motion or speed changes.
 */
namespace Qaro.Battle;

/// <summary>The animation an entity shows.</summary>
public sealed class MotionComponent : IData, IComp
{
    public const string MOTION_CHANGE = "motion-change";
    public const string MOTION_SPEED_CHANGE = "motion-speed-change";

    public MotionState preMotion { get; private set; }

    public MotionState motion
    {
        get;
        set
        {
            // Setting the same motion again must not reach the next line, or preMotion would equal
            // motion and the real predecessor would be lost.
            if (field == value)
                return;
            preMotion = field;
            field = value;
            changeProperty(MOTION_CHANGE);
        }
    }

    public float motionSpeed { get; set => Set(ref field, value, MOTION_SPEED_CHANGE); } = 1;

    /// <summary>Sets the motion and commits.</summary>
    public void Play(MotionState state)
    {
        motion = state;
        commit();
    }
}
