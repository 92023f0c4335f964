/*
 * Carries one projectile's data, with text fields that start empty rather than null. HasBlastFX
 * and HasRes rely on that: they take empty text as absent and would throw on null. MoveType has no
 * member for 0, the value of an unfilled Type.
 */
namespace Qaro.App;

/// <summary>A projectile.</summary>
public sealed class ProjectileConfig
{
    public int ID;
    public int ProjectileType;
    public string Name = "";
    public string Res = "";
    public string FX = "";
    public string SFX = "";
    public string BlastFX = "";
    public float Speed;
    public float RotateAngle;
    public float Time;
    public MoveType Type;
    public float MaxLength;
    public int BulletDisappearType;
    public ModolRotateType ModolRotateType;

    public bool HasBlastFX => BlastFX.Length > 0;

    public bool HasRes => Res.Length > 0;
}

public enum MoveType
{
    LINE = 1,
    Curve = 2,
    Circle = 3,
    Follow = 4,
    Stretch = 5,
}

public enum ModolRotateType
{
    FORWARD = 0,
    NO_ROTATE = 0,
}
