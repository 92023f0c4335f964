namespace Qaro.Engine;

// Shapes turned about the y axis. A sweep of less than 360 degrees is centred on +z and runs from -x to +x.
public sealed partial record MeshBuilder
{
    private const float FullTurn = 360;

    // Profile corners sharper than about 50 degrees stay creased.
    private const float SmoothCosine = 0.64f;

    /// <summary>Centred on the pen.</summary>
    public MeshBuilder Sphere(float radius, Paint paint) =>
        Add(Spun(Curve(radius, default, -90, 90), FullTurn, smooth: true), paint);

    /// <summary>Centred on the pen, with a radius for each axis.</summary>
    public MeshBuilder Ellipsoid(float x, float y, float z, Paint paint)
    {
        var radius = MathF.Max(x, MathF.Max(y, z));
        Scaled(x / radius, y / radius, z / radius).Sphere(radius, paint);
        return this;
    }

    /// <summary>The top of a sphere that is centred on the pen, down to the given degrees from its pole, closed below.</summary>
    public MeshBuilder Dome(float radius, Paint paint, float degrees = 90)
    {
        var curve = Curve(radius, default, 90 - degrees, 90);
        return Lathe([curve[0] with { X = 0 }, .. curve], paint);
    }

    /// <summary>Standing on the pen.</summary>
    public MeshBuilder Cone(float radius, float height, Paint paint) => Cylinder(radius, 0, height, paint);

    /// <summary>Standing on the pen.</summary>
    public MeshBuilder Cylinder(float radius, float height, Paint paint) => Cylinder(radius, radius, height, paint);

    /// <summary>Standing on the pen.</summary>
    public MeshBuilder Cylinder(float bottomRadius, float topRadius, float height, Paint paint) =>
        Lathe([new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height)], paint);

    /// <summary>Upright and centred on the pen; the height includes both caps.</summary>
    public MeshBuilder Capsule(float radius, float height, Paint paint)
    {
        var cap = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Add(Spun([.. Curve(radius, -cap, -90, 0), .. Curve(radius, cap, 0, 90)], FullTurn, smooth: true), paint);
    }

    /// <summary>Lying flat and centred on the pen. The radius reaches the middle of the tube.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, Paint paint, float degrees = FullTurn)
    {
        var section = (this with { FixedSides = null }).Curve(tubeRadius, new Vector2(radius, 0), -180, 180);
        return Add(Spun(section, degrees, smooth: true), paint);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points, given from the bottom up. Start and end at radius 0 to close it.
    /// </summary>
    public MeshBuilder Lathe(Vector2[] profile, Paint paint, float degrees = FullTurn) => Add(Spun(profile, degrees), paint);

    /// <summary>Flat on the ground, facing up; a sector when the sweep is less than a full turn.</summary>
    public MeshBuilder Disc(float radius, Paint paint, float degrees = FullTurn) => Arc(0, radius, degrees, paint);

    /// <summary>Flat on the ground, facing up.</summary>
    public MeshBuilder Ring(float innerRadius, float outerRadius, Paint paint) => Arc(innerRadius, outerRadius, FullTurn, paint);

    /// <summary>A piece of a ring. More bands give a gradient with several stops the vertices that it needs.</summary>
    public MeshBuilder Arc(float innerRadius, float outerRadius, float degrees, Paint paint, int bands = 1)
    {
        var profile =
            Enumerable.Range(0, bands + 1).Select(i => new Vector2(float.Lerp(outerRadius, innerRadius, (float)i / bands), 0));
        NoOutline().Lathe([.. profile], paint, degrees);
        return this;
    }

    /// <summary>A closed round rod through the points: limbs, horns, tails, bows. It tapers when given an end radius.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, Paint paint, float? endRadius = null)
    {
        var surface = new Surface();
        var sides = SidesFor(MathF.Max(radius, endRadius ?? 0));
        var last = path.Length - 1;
        var side = Vector3.Zero;
        for (var i = 0; i <= last; i++)
        {
            var heading = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized();
            side = (side - heading * Vector3.Dot(side, heading)).Normalized();
            if (side == Vector3.Zero)
                side = Vector3.Cross(heading, MathF.Abs(heading.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
            var along = (float)i / last;
            var width = float.Lerp(radius, endRadius ?? radius, along);
            if (i == 0)
                AddRing(path[i] - heading * width / 2, 0, -heading);
            AddRing(path[i], width, null);
            if (i == last)
                AddRing(path[i] + heading * width / 2, 0, heading);

            void AddRing(Vector3 center, float ringRadius, Vector3? normal)
            {
                for (var step = 0; step <= sides; step++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * step / sides);
                    var outward = side * cos + Vector3.Cross(heading, side) * sin;
                    surface.Add(center + outward * ringRadius, normal ?? outward, along);
                }
            }
        }
        surface.Weave(path.Length + 2, sides + 1);
        return Add(surface, paint);
    }

    private Vector2[] Curve(float radius, Vector2 center, float fromDegrees, float toDegrees)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(SidesFor(radius) * (toDegrees - fromDegrees) / FullTurn));
        return [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps)));
            return new Vector2(MathF.Max(0, center.X + cos * radius), center.Y + sin * radius);
        })];
    }

    private Surface Spun(Vector2[] profile, float degrees, bool smooth = false)
    {
        profile = [.. profile.Where((point, i) => i == 0 || Vector2.Distance(point, profile[i - 1]) > 1e-5f)];
        var surface = new Surface();
        var steps = Math.Max(1, (int)MathF.Ceiling(SidesFor(profile.Max(point => point.X)) * degrees / FullTurn));
        var rows = 0;
        for (var i = 0; i < profile.Length && profile.Length > 1; i++)
        {
            var (before, after) = (EdgeNormal(Math.Max(i - 1, 0)), EdgeNormal(Math.Min(i, profile.Length - 2)));
            var isPole = profile[i].X < 1e-5f && (smooth || MathF.Abs(after.Y) > 0.9f);
            if (isPole)
            {
                AddRow(profile[i], new Vector2(0, after.Y < 0 ? -1 : 1));
            }
            else if (smooth || Vector2.Dot(before, after) > SmoothCosine)
            {
                AddRow(profile[i], (before + after).Normalized());
            }
            else
            {
                AddRow(profile[i], before);
                AddRow(profile[i], after);
            }
        }
        surface.Weave(rows, steps + 1);
        return surface;

        Vector2 EdgeNormal(int i) => new Vector2(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X).Normalized();

        void AddRow(Vector2 point, Vector2 normal)
        {
            rows++;
            for (var step = 0; step <= steps; step++)
            {
                var along = (float)step / steps;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians((along - 0.5f) * degrees));
                surface.Add(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), along);
            }
        }
    }
}
