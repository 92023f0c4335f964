using System.Text;
using Raylib_cs;

namespace Qaro.Desktop;

/// <summary>
/// A shader program. Its settings are one array, <c>uniform vec4 u[]</c>, so that a draw needs a single upload.
/// </summary>
internal sealed unsafe class GpuProgram(string vertexCode, string fragmentCode)
{
    private uint id;
    private int settings;

    public void Use<T>(T values) where T : unmanaged
    {
        if (id == 0)
            Compile();
        Rlgl.EnableShader(id);
        Rlgl.SetUniform(settings, &values, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
    }

    private static byte[] Source(string code) => Encoding.ASCII.GetBytes($"#version 330\n{code}\0");

    private void Compile()
    {
        fixed (byte* vertex = Source(vertexCode), fragment = Source(fragmentCode), name = "u\0"u8)
        {
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
            if (id == 0 || id == Rlgl.GetShaderIdDefault())
                throw new StartFailure("The graphics driver cannot run the game's shaders: OpenGL 3.3 is needed.");
            settings = Rlgl.GetLocationUniform(id, (sbyte*)name);
        }
    }
}
