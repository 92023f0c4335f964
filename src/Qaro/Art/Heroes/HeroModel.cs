/*
 * Turns a HeroDesign into meshes once and into a scene tree as often as asked. The field
 * initialisers draw every shape while the model is being constructed; Build then makes new nodes
 * and views around those same meshes. UpperBody assembles what hangs from the chest, and
 * HeroFigure later swaps faces and levels of detail on the views.
 */
namespace Qaro.Art;

/// <summary>The meshes of one design, shared by all the figures that are put together from them.</summary>
internal sealed class HeroModel(HeroDesign design)
{
    /// <summary>
    /// HeadCenter and HeadShape place both the drawings on the head and the pivots of danglers worn
    /// there. Both uses must agree, or hats and their ornaments drift apart.
    /// </summary>
    private static readonly Vector3 HeadCenter = new(0, .43f, 0);
    private static readonly Vector3 HeadShape = new(1.08f, .96f, 1);
    private static readonly Vector3 Leftward = new(-1, 1, 1);

    private readonly PartShape head = new(pen => design.Head(InHead(pen)));
    private readonly PartShape torso = new(design.Torso);
    private readonly PartShape rightArm = new(design.Arm);
    private readonly PartShape leftArm = new(pen => DrawLeftArm(design, pen));
    private readonly PartShape leg = new(design.Leg);

    /// <summary>
    /// Enum.GetValues sorts by value, and HeroFigure picks a face by (int)Mood, so index and mood
    /// must match.
    /// </summary>
    private readonly PartShape[] faces =
        [.. Enum.GetValues<Mood>().Select(mood => new PartShape(pen => design.Face(InHead(pen), mood)))];

    /// <summary>
    /// A paired dangler yields sides 1 and -1, each with its own mirrored mesh; a single one yields
    /// only 1. UpperBody mirrors the pivot to match.
    /// </summary>
    private readonly (Dangler Dangler, PartShape Shape, int Side)[] danglers =
    [
        .. from dangler in design.Danglers
           from side in dangler.Paired ? [1, -1] : (int[])[1]
           select (dangler, new PartShape(pen => dangler.Shape(pen.Scaled(side, 1, 1))), side),
    ];

    public HeroDesign Design => design;

    public SceneObject Build()
    {
        var bones = design.Skeleton;
        var face = new PartView(faces[0]) { Material = Material.Plain };
        var stance = new SceneObject("stance") { LocalScale = new Vector3(bones.Size) }.Holding(
            new SceneObject(Joints.Body).Holding(
                UpperBody(face), Part(Joints.RightLeg, leg, bones.Hip), Part(Joints.LeftLeg, leg, bones.Hip * Leftward)));

        // The tree must be complete before the weapon mount is looked up and the PartViews are
        // gathered, since both searches go through the children.
        var root = new SceneObject().Holding(stance);
        var animator = root.Add(HeroAnimators.For(design));
        var shadow = root.Add(new BlobShadow(bones.ShadowRadius));
        animator.Play(nameof(MotionState.Stand));
        var weaponMount = root.FindChild(Joints.WeaponMount)!;
        root.Add(new RoleModelMediator { weapParent = weaponMount });
        return root.With(new HeroFigure(bones, animator, stance, shadow)
        {
            Parts = [.. root.AllBelow<PartView>()],
            Face = face,
            WeaponMount = weaponMount,
            Faces = faces,
        });
    }

    private SceneObject UpperBody(PartView face)
    {
        var bones = design.Skeleton;
        var neck = Part(Joints.Head, head, bones.Neck).Holding(new SceneObject("face").With(face));
        var wrist = new SceneObject(Joints.Wrist).At(0, -bones.ArmLength, 0).Holding(
            new SceneObject(Joints.Fist).Holding(new SceneObject(Joints.Prop).Holding(new SceneObject(Joints.WeaponParent))));
        // The chest pivots at hip height on the middle line, so shoulders and neck count from
        // there: a Hero neck stands at .39 + .54 = .93.
        var chest = Part(Joints.Chest, torso, bones.Hip with { X = 0 }).Holding(
            neck,
            new SceneObject(Joints.RightArm) { LocalPosition = bones.Shoulder }
                .Holding(Part(Joints.RightSleeve, rightArm), wrist),
            Part(Joints.LeftArm, leftArm, bones.Shoulder * Leftward));
        foreach (var (dangler, shape, side) in danglers)
        {
            // A pivot on the head is stretched like the head's own drawing: (-.43, 1.06, -.43)
            // lands at about (-.46, 1.45, -.43) from the neck. The dangler's shape itself is not
            // stretched.
            var pivot = dangler.Pivot with { X = dangler.Pivot.X * side };
            Part("dangler", shape, dangler.OnHead ? HeadCenter + pivot * HeadShape : pivot)
                .With(new Sway(dangler.Sway, side))
                .SetParent(dangler.OnHead ? neck : chest);
        }
        return chest;
    }

    private SceneObject Part(string name, PartShape shape, Vector3 place = default) =>
        new SceneObject(name) { LocalPosition = place }
            .With(new PartView(shape) { OutlineWidth = HeroModels.OutlineWidth * MathF.Sqrt(design.Skeleton.Size) });

    private static MeshBuilder InHead(MeshBuilder pen) => pen.At(HeadCenter).Scaled(HeadShape.X, HeadShape.Y, HeadShape.Z);

    /// <summary>
    /// Static because field initialisers call it, and they cannot use instance members. Only the
    /// arm is mirrored; the prop keeps its handedness.
    /// </summary>
    private static void DrawLeftArm(HeroDesign design, MeshBuilder pen)
    {
        design.Arm(pen.Scaled(-1, 1, 1));
        design.OffHand?.Invoke(pen.At(0, -design.Skeleton.ArmLength, 0).Turned(Pose.OffHandAtRest.Raise, 0, 0).Turned(0, 24, 0));
    }
}
