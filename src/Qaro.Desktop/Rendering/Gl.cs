/*
 * Calls OpenGL through unmanaged function pointers, whose signatures are spelled out at each call
 * and must match the C ones exactly, as nothing checks them. The wrappers get their addresses from
 * Find, which keeps in a dictionary what LookUp obtains from the system's library. That dictionary
 * has no lock, and OpenGL acts on the context of the calling thread, so calls belong on the thread
 * that owns the window.
 */
using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    /// <summary>
    /// These two are rlgl's own numbers for the faces to cull, not OpenGL values like those around
    /// them.
    /// </summary>
    public const int CullFront = 0;
    public const int CullBack = 1;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint LessOrEqual = 0x0203;
    public const uint Greater = 0x0204;
    public const uint Always = 0x0207;

    private const uint RendererString = 0x1F01;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBuffer = 0x4000;
    private const uint Rgba = 0x1908;
    private const uint Nearest = 0x2600;
    private const uint Texture2D = 0x0DE1;
    private const uint Renderbuffer = 0x8D41;
    private const uint PolygonOffsetFill = 0x8037;

    /// <summary>
    /// Matched as parts of the renderer's name, with case: "llvmpipe (LLVM, 256 bits)" counts as
    /// software.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// Loaded once, before the first lookup. If the library is missing, that first call throws.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly Dictionary<string, nint> Found = [];

    /// <summary>Whether the processor does the drawing, with no graphics card.</summary>
    public static bool IsSoftware
    {
        get
        {
            // Without a current context glGetString returns null, which becomes an empty name that
            // matches none of the list, so the answer is false.
            var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererString)) ?? "";
            return SoftwareRenderers.Any(name.Contains);
        }
    }

    public static void SetDepthTest(uint test) => ((delegate* unmanaged<uint, void>)Find("glDepthFunc"))(test);

    /// <summary>Moves what is drawn next a hair toward the camera, so that it shows on a surface at its own depth.</summary>
    public static void NudgeDepth(bool nudge)
    {
        ((delegate* unmanaged<uint, void>)Find("glEnable"))(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)Find("glPolygonOffset"))(nudge ? -1 : 0, nudge ? -8 : 0);
    }

    /// <summary>Sets a parameter of the bound texture.</summary>
    public static void SetTextureParameter(uint name, int value) =>
        ((delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri"))(Texture2D, name, value);

    /// <inheritdoc cref="SetTextureParameter(uint, int)"/>
    public static void SetTextureParameter(uint name, float value) =>
        ((delegate* unmanaged<uint, uint, float, void>)Find("glTexParameterf"))(Texture2D, name, value);

    /// <summary>Gives the bound texture a new size and content.</summary>
    public static void SetTexturePixels(int width, int height, nint pixels) =>
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, int, nint, void>)Find("glTexImage2D"))(
            Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, pixels);

    /// <summary>
    /// Starts the work sent so far without waiting for it, unlike Finish.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)Find("glFlush"))();

    /// <summary>
    /// Blocks until the work sent so far is done. PassClock relies on this to charge time to the
    /// right pass.
    /// </summary>
    public static void Finish() => ((delegate* unmanaged<void>)Find("glFinish"))();

    /// <summary>
    /// The storage can only be set on a bound renderbuffer, and the new one stays bound afterwards.
    /// With 0 samples it is an ordinary one without multisampling.
    /// </summary>
    public static uint CreateRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample"))(
            Renderbuffer, samples, format, width, height);
        return id;
    }

    /// <summary>
    /// The call takes an array of names; the address of the parameter serves as an array of one.
    /// </summary>
    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>
    /// Copies the whole area one to one, colours only. A multisampled source is resolved on the
    /// way, which requires equal sizes on both sides. Both bindings are changed, so the caller must
    /// bind its own framebuffer again before drawing.
    /// </summary>
    public static void CopyColors(uint from, uint to, int width, int height)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer"))(
            0, 0, width, height, 0, 0, width, height, ColorBuffer, Nearest);
    }

    /// <summary>How many names up to the highest pass a test such as "glIsTexture".</summary>
    public static int CountLive(string test, int highestName) =>
        Enumerable.Range(1, highestName).Count(name => ((delegate* unmanaged<int, byte>)Find(test))(name) != 0);

    /// <summary>
    /// The assignment stores the address and returns it, so the library is asked once for each
    /// name.
    /// </summary>
    public static nint Find(string name) => Found.TryGetValue(name, out var address) ? address : Found[name] = LookUp(name);

    private static nint LookUp(string name)
    {
        // Exports come first because wglGetProcAddress returns null for the oldest functions, such
        // as glGetString, which opengl32.dll exports itself. Newer ones, such as
        // glBlitFramebuffer, are found on Windows only through the lookup function, which needs a
        // current context.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // C expects text that ends in a zero byte, and the array must stay pinned while the call
        // reads it.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
