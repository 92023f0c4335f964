using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Qaro.Autoplay;

namespace Qaro.Desktop.Tests;

/// <summary>A virtual display with a mouse and a keyboard, seen from outside the program that draws on it.</summary>
internal sealed class Desk : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("qaro-desk");
    private readonly VirtualDisplay display;

    public Desk(params string[] serverOptions) => display = new VirtualDisplay(["-fbdir", folder.FullName, .. serverOptions]);

    public string Display => display.Name;

    /// <summary>
    /// Makes windows of the test's own process open here. Native code does not see .NET's copy of the environment.
    /// </summary>
    public void ServeThisProcess() => Assert.Equal(0, setenv("DISPLAY", Display, overwrite: 1));

    /// <summary>Runs xdotool commands.</summary>
    public void Do(string commands)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        Assert.True(process.WaitForExit(30_000) && process.ExitCode == 0, $"xdotool {commands}");
    }

    public Screenshot Look() => new(File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")));

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>An X window dump, whose pixels are its last bytes.</summary>
    public sealed class Screenshot(byte[] dump)
    {
        private const float Tolerance = 0.09f;

        private readonly int height = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20));
        private readonly int rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));

        public int ColorCount => MemoryMarshal.Cast<byte, int>(Pixels).ToArray().Distinct().Count();

        private Span<byte> Pixels => dump.AsSpan(^(height * rowBytes));

        /// <summary>How much of the area between two corners has about this colour.</summary>
        public double ShareOf(Color color, Vector2 corner, Vector2 opposite)
        {
            var (min, size) = (Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
            return Enumerable.Range((int)min.Y, (int)size.Y)
                .SelectMany(y => Enumerable.Range((int)min.X, (int)size.X).Select(x =>
                    Color.Hex(BitConverter.ToInt32(Pixels[(y * rowBytes + 4 * x)..]))))
                .Average(seen => new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < Tolerance ? 1 : 0);
        }
    }
}
