using System.Runtime.InteropServices;
using Raylib_cs;

namespace Qaro.Desktop;

/// <summary>A clip that is streamed to the sound device. It starts with its first <see cref="Update"/>.</summary>
internal sealed unsafe class Tune(AudioClip clip, bool loop) : IPlayback
{
    private Music music;

    // The decoder reads from the file's bytes for as long as it plays.
    private GCHandle file;

    public float Gain { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void Update()
    {
        if (IsPlaying && !file.IsAllocated)
            Begin();
        if (!IsPlaying)
            return;
        Raylib.SetMusicVolume(music, Gain);
        Raylib.UpdateMusicStream(music);
        if (!Raylib.IsMusicStreamPlaying(music))
            Stop();
    }

    public void Stop()
    {
        IsPlaying = false;
        if (!file.IsAllocated)
            return;
        Raylib.UnloadMusicStream(music);
        file.Free();
    }

    private void Begin()
    {
        var bytes = Assets.ReadSound(clip) ?? [];
        file = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)file.AddrOfPinnedObject(), bytes.Length);
        music.Looping = loop;
        Raylib.PlayMusicStream(music);
    }
}
