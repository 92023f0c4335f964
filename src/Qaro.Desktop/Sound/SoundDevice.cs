using System.Runtime.InteropServices;
using Raylib_cs;

namespace Qaro.Desktop;

/// <summary>Plays through the system's sound device. Until that is open, or where there is none, the game is silent.</summary>
internal sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int VoicesPerSound = 4;

    // Enough of a tune to play on through a slow frame, such as the one that loads an arena.
    private const int BufferedSamples = 16384;

    private readonly Dictionary<string, Sound[]> voices = [];
    private readonly List<Tune> tunes = [];
    private Task<bool>? opening;

    private bool IsReady => opening is { IsCompletedSuccessfully: true, Result: true };

    /// <summary>A sound server can take long to answer, and the first picture should not wait for it.</summary>
    public void OpenInBackground() => opening = Task.Run(() =>
    {
        SilenceAlsaComplaints();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(BufferedSamples);
        return (bool)Raylib.IsAudioDeviceReady();
    });

    public void PlayOnce(AudioClip clip, float gain)
    {
        if (!IsReady)
            return;
        if (!voices.TryGetValue(clip.Name, out var ofClip))
            voices[clip.Name] = ofClip = Load(clip);
        foreach (var voice in ofClip)
        {
            if (Raylib.IsSoundPlaying(voice))
                continue;
            Raylib.SetSoundVolume(voice, gain);
            Raylib.PlaySound(voice);
            return;
        }
    }

    public IPlayback Start(AudioClip clip, float gain, bool loop)
    {
        tunes.RemoveAll(tune => !tune.IsPlaying);
        tunes.Add(new Tune(clip, loop) { Gain = gain });
        return tunes[^1];
    }

    /// <summary>Feeds the tunes; called for every drawn frame.</summary>
    public void Update()
    {
        if (IsReady)
            tunes.ForEach(tune => tune.Update());
    }

    public void Dispose()
    {
        opening?.Wait(TimeSpan.FromSeconds(2));
        if (!IsReady)
            return;
        tunes.ForEach(tune => tune.Stop());
        Raylib.CloseAudioDevice();
    }

    private static Sound[] Load(AudioClip clip)
    {
        if (Assets.ReadSound(clip) is not { } file)
            return [];
        var wave = Raylib.LoadWaveFromMemory(".wav", file);
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return Raylib.IsSoundValid(sound)
            ? [sound, .. Enumerable.Range(1, VoicesPerSound - 1).Select(_ => Raylib.LoadSoundAlias(sound))] : [];
    }

    // On a machine without a sound card ALSA prints a dozen lines that mean nothing to a player.
    private static void SilenceAlsaComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
