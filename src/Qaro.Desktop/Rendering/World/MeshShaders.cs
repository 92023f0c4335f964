namespace Qaro.Desktop;

/// <summary>The toon and the unlit shader. All that can be is done per vertex: software GL pays dearly for each pixel.</summary>
internal sealed class MeshShaders
{
    private const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 direction;
        layout(location = 2) in vec4 color;
        uniform vec4 u[14];
        #define viewProjection mat4(u[0], u[1], u[2], u[3])
        #define model mat4(u[4], u[5], u[6], u[7])
        #define tint u[8]
        #define toLight u[9].xyz
        #define flash u[9].w
        #define outlineWidth u[10].x
        #define cover u[10].y
        #define haze u[11]
        #define hazeCenter u[12].xz
        #define hazeRadius u[12].w
        #define recede u[13]
        out vec4 paint;

        """;

    public GpuProgram Toon { get; } = new(Inputs + """
        out float light;
        const vec3 ink = vec3(0.133, 0.110, 0.239);
        void main()
        {
            vec3 world = (model * vec4(position, 1.0)).xyz;
            vec3 normal = normalize(mat3(model) * direction.xyz);
            bool isHull = direction.w > 1.5;
            world += isHull ? normal * length(direction.xyz) * outlineWidth : vec3(0.0);
            paint = vec4(isHull ? ink : mix(color.rgb * tint.rgb, vec3(1.0), flash), color.a * tint.a);
            float beyond = clamp(distance(world.xz, hazeCenter) - hazeRadius + 0.2, 0.0, 1.0);
            paint.rgb = mix(paint.rgb, haze.rgb, isHull ? 0.0 : haze.a * beyond);
            light = mix(dot(normal, toLight), 0.7, min(direction.w + flash, 1.0));
            gl_Position = viewProjection * vec4(world, 1.0);

            // Set back in depth, a hull does not poke through the neighbours of its shape as a hairline.
            vec4 setBack = gl_Position + recede * (isHull ? outlineWidth : 0.0);
            gl_Position.z = setBack.z / setBack.w * gl_Position.w;
        }
        """, """
        in vec4 paint;
        in float light;
        out vec4 result;
        const vec3 shade = vec3(0.75, 0.71, 0.87);
        void main()
        {
            vec3 lit = paint.rgb * mix(shade, vec3(0.888 + 0.16 * light), clamp((light - 0.3) * 22.0, 0.0, 1.0));
            lit += 0.05 * clamp((light - 0.93) * 70.0, 0.0, 1.0);
            result = vec4(lit * paint.a, paint.a);
        }
        """);

    public GpuProgram Unlit { get; } = new(Inputs + """
        void main()
        {
            float alpha = color.a * tint.a;
            paint = vec4(mix(color.rgb, vec3(1.0), flash) * tint.rgb * alpha, alpha * cover);
            gl_Position = viewProjection * (model * vec4(position, 1.0));
        }
        """, "in vec4 paint; out vec4 result; void main() { result = paint; }");

    /// <summary>The array <c>u</c> of both shaders.</summary>
    /// <param name="Cover">1 to hide what is behind, 0 to add light to it.</param>
    /// <param name="Recede">What a hull's corner adds to its place on the screen for each unit of outline width.</param>
    public readonly record struct Settings(
        Matrix4x4 ViewProjection, Matrix4x4 Model, Color Tint, Vector3 ToLight, float Flash, float OutlineWidth, float Cover,
        Vector2 Padding, HazeSettings Haze, Vector4 Recede);

    /// <summary>
    /// A hull's corner goes twice the outline's width straight away from the eye, which moves its depth alone. The shift is
    /// the same for every corner, so it is worked out once.
    /// </summary>
    public static Vector4 RecedeOf(Matrix4x4 viewProjection)
    {
        var away = Vector3.Normalize(new Vector3(viewProjection.M13, viewProjection.M23, viewProjection.M33));
        return Vector4.Transform(new Vector4(2 * away, 0), viewProjection);
    }

    public readonly record struct HazeSettings(Color Color, Vector3 Center, float Radius);
}
