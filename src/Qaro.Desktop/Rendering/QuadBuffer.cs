/*
 * Collects quads as triangles in a list, copies the list to one vertex buffer and draws ranges of
 * it, flat, textured or greyed. The order in a frame is Clear, Add, Upload, then any number of
 * Draw calls. Vertices added after Upload are not on the graphics card until the next one.
 */
using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>
/// The fields lie in memory as the buffer is read: 12 bytes of position, 8 of uv and 4 of colour,
/// 24 in all. A change here needs the same change in VertexLayout.Describe and the shader's inputs.
/// </summary>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Gathers a frame's quads, uploads them at once and draws stretches of them.</summary>
internal sealed unsafe class QuadBuffer
{
    /// <summary>
    /// A Matrix4x4 fills the four vectors with its rows, and mat4 takes them as columns. That
    /// transposition turns the row-vector convention of .NET into the column-vector one used here.
    /// </summary>
    private const string VertexCode = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 color;
        uniform vec4 u[4];
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            uv = place;
            tint = color;
            gl_Position = mat4(u[0], u[1], u[2], u[3]) * vec4(position, 1.0);
        }
        """;

    private const string Inputs = "in vec2 uv; in vec4 tint; uniform sampler2D picture; out vec4 result;\n";

    private readonly GpuProgram flat = new(VertexCode, Inputs + "void main() { result = tint; }");
    private readonly GpuProgram textured = new(VertexCode, Inputs + "void main() { result = texture(picture, uv) * tint; }");

    /// <summary>
    /// The weights add up to 1, so white comes out as (0.96, 0.96, 1), a faintly blue grey. Alpha
    /// is kept.
    /// </summary>
    private readonly GpuProgram greyed = new(VertexCode, Inputs + """
        void main()
        {
            vec4 color = texture(picture, uv) * tint;
            result = vec4(vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))) * vec3(0.96, 0.96, 1.0), color.a);
        }
        """);

    private readonly List<QuadVertex> vertices = [];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    /// <summary>Three for each triangle.</summary>
    public List<QuadVertex> Vertices => vertices;

    /// <summary>In vertices.</summary>
    public int Count => vertices.Count;

    public void Clear() => vertices.Clear();

    /// <summary>
    /// The corners go round the quad; both triangles share the diagonal from a to c. Each quad adds
    /// six to Count.
    /// </summary>
    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => vertices.AddRange([a, b, c, a, c, d]);

    public void Upload()
    {
        Rlgl.EnableVertexArray(layout);
        // Compared with the list's capacity rather than its count, so the buffer is replaced only
        // when the list itself has grown. A capacity of 48 takes 1152 bytes.
        if (capacity < vertices.Capacity)
        {
            capacity = vertices.Capacity;
            // At first the name is 0, which OpenGL ignores.
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(QuadVertex), true);
            // The vertex array remembers which buffer its attributes read, so they are described
            // again for each new buffer, while both are bound.
            VertexLayout.Describe(sizeof(QuadVertex), 3, 2, VertexLayout.Color);
        }
        fixed (QuadVertex* first = CollectionsMarshal.AsSpan(vertices))
        {
            if (Count > 0)
                Rlgl.UpdateVertexBuffer(buffer, first, Count * sizeof(QuadVertex), 0);
        }
    }

    /// <param name="texture">Null for flat colour.</param>
    public void Draw(int first, int count, in Matrix4x4 toClipSpace, GpuTexture? texture, bool grey = false)
    {
        (texture is null ? flat : grey ? greyed : textured).Use(toClipSpace);
        if (texture is not null)
            Rlgl.EnableTexture(texture.Id);
        Rlgl.EnableVertexArray(layout);
        // Both numbers count vertices, so the third quad added is first 12, count 6.
        Rlgl.DrawVertexArray(first, count);
    }
}
