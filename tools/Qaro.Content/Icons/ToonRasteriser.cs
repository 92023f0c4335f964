using SkiaSharp;

namespace Qaro.Content;

/// <summary>Draws meshes as the game does, in two bands of light and with an ink hull, but without a graphics card.</summary>
/// <param name="side">The picture's width and height in pixels.</param>
internal sealed class ToonRasteriser(int side)
{
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-.4f, .62f, -.68f));
    private static readonly Vector3 Shade = new(.70f, .69f, .86f);

    private readonly float[] nearness = new float[side * side];
    private readonly SKColor[] pixels = new SKColor[side * side];

    /// <param name="toView">Into a space in which the picture spans -1 to 1 in x and y, and is seen along +z.</param>
    /// <param name="outline">Its width in that space; 0 for none.</param>
    public void Draw(Mesh mesh, Matrix4x4 toView, float outline)
    {
        Fill(mesh, isHull: false, vertex => new Corner(
            ToPixels(Vector3.Transform(vertex.Position, toView)),
            vertex.Color,
            float.Lerp(Vector3.Dot(Vector3.TransformNormal(vertex.Normal, toView).Normalized(), ToLight), .6f, vertex.Glow)));
        if (outline <= 0)
            return;
        Fill(mesh, isHull: true, vertex =>
        {
            var push = Vector3.TransformNormal(vertex.Hull, toView).Normalized() * vertex.Hull.Length() * outline;
            return new Corner(ToPixels(Vector3.Transform(vertex.Position, toView) + push), Dyes.Ink, .6f);
        });
    }

    public SKBitmap ToBitmap() => new(side, side) { Pixels = pixels };

    // z becomes a nearness above 0, so that an untouched pixel is the farthest.
    private Vector3 ToPixels(Vector3 view) => new((1 + view.X) * side / 2, (1 - view.Y) * side / 2, 16 - view.Z);

    private void Fill(Mesh mesh, bool isHull, Func<MeshVertex, Corner> place)
    {
        var corners = mesh.Vertices.Select(place).ToArray();
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (!isHull)
                Triangle(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            else if (mesh.Vertices[indices[i]].Hull != Vector3.Zero)
                Triangle(corners[indices[i]], corners[indices[i + 2]], corners[indices[i + 1]]);
        }
    }

    private void Triangle(Corner first, Corner second, Corner third)
    {
        var (a, b, c) = (first.At, second.At, third.At);
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (area <= 0)
            return;
        var (min, max) = (Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), default), Vector3.Max(a, Vector3.Max(b, c)));
        var (right, bottom) = (Math.Min(side - 1, (int)max.X), Math.Min(side - 1, (int)max.Y));
        for (var y = (int)min.Y; y <= bottom; y++)
        {
            for (var x = (int)min.X; x <= right; x++)
            {
                float dx = x + .5f - a.X, dy = y + .5f - a.Y;
                var v = (dx * (c.Y - a.Y) - dy * (c.X - a.X)) / area;
                var w = (dy * (b.X - a.X) - dx * (b.Y - a.Y)) / area;
                var u = 1 - v - w;
                var near = u * a.Z + v * b.Z + w * c.Z;
                if (u < -1e-5f || v < -1e-5f || w < -1e-5f || near <= nearness[y * side + x])
                    continue;
                nearness[y * side + x] = near;
                pixels[y * side + x] = Lit(first.Paint * u + second.Paint * v + third.Paint * w);
            }
        }
    }

    private static SKColor Lit(Vector4 paint)
    {
        var rgb = paint.AsVector3() * (paint.W < .38f ? Shade * 255 : new Vector3(255));
        if (paint.W > .93f)
            rgb = Vector3.Min(rgb + new Vector3(18), new Vector3(255));
        return new SKColor((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z);
    }

    private readonly struct Corner(Vector3 at, Color color, float light)
    {
        public readonly Vector3 At = at;

        /// <summary>The colour, with the light that falls on it as w.</summary>
        public readonly Vector4 Paint = new(color.R, color.G, color.B, light);
    }
}
