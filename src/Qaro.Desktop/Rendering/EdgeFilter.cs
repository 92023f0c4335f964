/*
 * Takes a view into an off-screen target and draws it again, each pixel moved half a pixel along
 * the edge it lies on. Begin binds the target, the caller draws the view, and Show samples it into
 * whatever framebuffer and viewport the caller has bound by then. Show needs a target, so Begin
 * has to come first, and again after DropTarget.
 */
namespace Qaro.Desktop;

/// <summary>Smooths a finished view by blurring it along its edges, never across them.</summary>
internal sealed class EdgeFilter
{
    /// <summary>
    /// It holds no attributes, since the shader works out positions from gl_VertexID, but a core
    /// profile draws nothing without a bound vertex array.
    /// </summary>
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    /// <summary>
    /// Vertices 0, 1 and 2 land at (-1,-1), (3,-1) and (-1,3), one triangle that covers the
    /// viewport with no seam. The 0.0005 keeps the root finite where brightness is even, and there
    /// the offset falls to zero.
    /// </summary>
    private readonly GpuProgram program = new("""
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """, """
        in vec2 uv;
        uniform vec4 u[1];
        uniform sampler2D view;
        out vec4 result;
        #define pixel u[0].xy
        void main()
        {
            // Pixels are shaded in blocks of four. Each looks outward from its block, and the four together give the slope.
            vec2 outward = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
            float brightness = dot(texture(view, uv + outward * pixel).rgb, vec3(0.3, 0.55, 0.15));
            vec2 along = vec2(-dFdy(brightness), dFdx(brightness));

            // Half a pixel along the edge, the picture is half this pixel and half its neighbour on the edge. Software GL
            // pays for every look into a picture, and a third one would make a raid miss its frames.
            along *= pixel * 0.5 * inversesqrt(dot(along, along) + 0.0005);
            result = vec4(texture(view, uv + along).rgb, 1.0);
        }
        """);

    private RenderTarget? target;

    /// <summary>Directs what is drawn next into the filter.</summary>
    public void Begin(int width, int height)
    {
        // The target is kept from frame to frame and made anew only when the size changes.
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            target?.Dispose();
            target = new RenderTarget(width, height, multisampled: false);
        }
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void DropTarget()
    {
        target?.Dispose();
        target = null;
    }

    /// <summary>Fills the viewport with the smoothed view.</summary>
    public void Show()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // The shader gets the size of one pixel in texture coordinates, such as 1/1280 for a width
        // of 1280.
        program.Use(new Vector4(1f / target!.Width, 1f / target.Height, 0, 0));
        Rlgl.EnableTexture(target.Texture.Id);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}
