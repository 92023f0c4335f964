namespace Qaro.Art;

/// <summary>
/// The life in a figure that no clip gives it: a face that follows its motion, and a lean for the battle camera.
/// </summary>
internal sealed class HeroFigure(Skeleton bones, Animator animator, SceneObject stance, BlobShadow shadow)
    : Component, IOnLateFrame
{
    private const float LeanDegrees = 24;
    private const float LeanPerFrame = 2;
    private const float RunningSpeed = 4.5f;
    private const int FramesBetweenBlinks = 200;
    private const int BlinkFrames = 8;

    // The sine of 30 degrees. The lobby's stage is far above any screen camera, so figures there never lean.
    private const float SteepView = .5f;

    private Vector3? lastPosition;
    private float? lean;
    private int age;

    public required IReadOnlyList<PartView> Parts { get; init; }

    public required PartView Face { get; init; }

    /// <summary>Where the weapon in hand is put, and taken away again.</summary>
    public required SceneObject WeaponMount { get; init; }

    /// <summary>One for each <see cref="Art.Mood"/>.</summary>
    public required IReadOnlyList<PartShape> Faces { get; init; }

    /// <summary>From 0 standing to 1 running, smoothed.</summary>
    public float Pace { get; private set; }

    public Vector3 MuzzlePosition => Node.ToWorld(bones.Muzzle);

    public Mood Mood => animator.State.Name switch
    {
        nameof(MotionState.Stand) or nameof(MotionState.Move) => age % FramesBetweenBlinks < BlinkFrames ? Mood.Blink : Mood.Calm,
        nameof(MotionState.Victory) or nameof(MotionState.Resurgence) => Mood.Happy,
        nameof(MotionState.Hited) or nameof(MotionState.Die) => Mood.Hurt,
        nameof(MotionState.Defeated) => Mood.Sad,
        _ => Mood.Fierce,
    };

    public void OnLateFrame()
    {
        age++;
        Face.Shape = Faces[(int)Mood];

        var position = Node.Position;
        var speed = (position - (lastPosition ?? position)).Flat().Length() / Frame.Delta;
        Pace = float.Lerp(Pace, MathF.Min(1, speed / RunningSpeed), .12f);
        lastPosition = position;

        var isSeenFromAbove = Camera.Main is { } camera
            && -camera.Node.Forward.Y > SteepView && camera.Node.Position.Y > position.Y;
        shadow.AtOwnHeight = !isSeenFromAbove;

        // A boss is large even in battle.
        var afar = isSeenFromAbove && bones == Skeleton.Hero;
        for (var i = 0; i < Parts.Count; i++)
            Parts[i].ShowFrom(afar);
        for (var i = 0; i < WeaponMount.Children.Count; i++)
            WeaponMount.Children[i].Find<PartView>()?.ShowFrom(afar);
        Lean(isSeenFromAbove && animator.State.Name != nameof(MotionState.Die) ? LeanDegrees / MathF.Sqrt(bones.Size) : 0);
    }

    // Tipped away from a camera that looks down, a figure shows its face instead of its hat.
    private void Lean(float wanted)
    {
        lean = lean is { } now ? now + Math.Clamp(wanted - now, -LeanPerFrame, LeanPerFrame) : wanted;
        stance.Rotation = Rotations.About(Vector3.UnitX, lean.Value) * Node.Rotation;
    }

    protected override void OnCreate() => age = Rng.Cosmetic.Range(BlinkFrames, FramesBetweenBlinks / 2);
}
