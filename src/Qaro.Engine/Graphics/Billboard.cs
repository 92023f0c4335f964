namespace Qaro.Engine;

public enum BillboardShape
{
    /// <summary>A soft round light.</summary>
    Glow,
    Disc,
    Ring,
    Square,

    /// <summary>Five points, with an ink outline.</summary>
    Star,

    /// <summary>Four thin points.</summary>
    Spark,

    /// <summary>A lumpy cloud, shaded below.</summary>
    Puff,
    Plus,
    Diamond,

    /// <summary>Round below and pointed above: a drop or a leaf.</summary>
    Drop,

    /// <summary>Three tongues, redder than their heart.</summary>
    Flame,
}

/// <summary>A small picture in the world that faces the camera. Its size is its whole width in world units.</summary>
public readonly record struct Billboard(Vector3 Position, float Size, Color Color, BillboardShape Shape = BillboardShape.Glow)
{
    /// <summary>Anticlockwise, in degrees.</summary>
    public float Angle { get; init; }

    /// <summary>When not zero, the picture's top points this way and it is longer by this vector's length.</summary>
    public Vector3 Stretch { get; init; }

    public bool Additive { get; init; }

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool Flat { get; init; }
}

/// <summary>A component that shows billboards while it is active.</summary>
public abstract class BillboardView : Component
{
    /// <summary>Adds what shows now, in world space. Called only when a picture is drawn, so it changes nothing.</summary>
    public abstract void AddBillboards(List<Billboard> billboards);

    protected override void OnEnable() => Visuals.Billboards.Add(this);

    protected override void OnDisable() => Visuals.Billboards.Remove(this);
}
