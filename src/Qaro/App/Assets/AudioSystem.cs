/*
 * Plays clips through one music source and one sound source, and turns the stored switches and
 * volumes into mixer levels. Build makes the object with its sources and clips, but Init must run
 * before anything is played or set, because it supplies the storage and fills the name tables. The
 * public setters all go through Store, which saves the changed value and then reapplies both
 * channels. Switching a channel off only lowers its level; playback goes on and the chosen volume
 * is kept.
 */
namespace Qaro.App;

/// <summary>Plays music and sounds by clip name, and keeps their switches and volumes (0 to 100).</summary>
public sealed class AudioSystem : Component
{
    public const string MUSIC_KEY = "Music";
    public const string SOUND_KEY = "Sound";

    /// <summary>Both the storage key and the mixer's channel.</summary>
    public const string MusicVolumeStr = "MusicVolume";

    /// <inheritdoc cref="MusicVolumeStr"/>
    public const string SoundVolumeStr = "SoundVolume";

    public const string MusicPath = "Sounds/Music/";
    public const string SoundPath = "Sounds/Sound/";

    private const int FullVolume = 100;

    /// <summary>
    /// Clips by name, empty until Init; a lookup of an unknown name throws KeyNotFoundException.
    /// </summary>
    private Dictionary<string, AudioClip> musicTable = [];
    private Dictionary<string, AudioClip> soundTable = [];
    private LocalStorageSystem localStorageSystem = null!;

    public required AudioMixer audioMixer { get; init; }

    public required AudioSource musicAudioSource { get; init; }

    public required AudioSource soundAudioSource { get; init; }

    public required IReadOnlyList<AudioClip> musicClip { get; init; }

    public required IReadOnlyList<AudioClip> soundClip { get; init; }

    /// <summary>
    /// Reads the switch; assigning it inside the class changes the value without saving or touching
    /// the mixer, which Init relies on.
    /// </summary>
    public bool musicOn { get; private set; }

    public bool soundOn { get; private set; }

    public bool MusicOn { get => musicOn; set => Store(MUSIC_KEY, (musicOn = value) ? 1 : 0); }

    public bool SoundOn { get => soundOn; set => Store(SOUND_KEY, (soundOn = value) ? 1 : 0); }

    /// <summary>
    /// The caller keeps the value within 0 to 100, as it is saved and turned into a level without
    /// clamping.
    /// </summary>
    public int MusicVolume { get; set => Store(MusicVolumeStr, field = value); }

    public int SoundVolume { get; set => Store(SoundVolumeStr, field = value); }

    public static SceneObject Build()
    {
        // The sources are made with the same strings that SetVolume hands to the mixer, so the
        // names must stay equal for the levels to reach them.
        var (music, sounds) = (new AudioSource(MusicVolumeStr), new AudioSource(SoundVolumeStr));
        return new SceneObject("Audio").With(music).With(sounds).With(new AudioSystem
        {
            audioMixer = AudioMixer.Main,
            musicAudioSource = music,
            soundAudioSource = sounds,
            musicClip = Assets.Sounds(MusicPath.TrimEnd('/')),
            soundClip = Assets.Sounds(SoundPath.TrimEnd('/')),
        });
    }

    public void Init(LocalStorageSystem storage)
    {
        localStorageSystem = storage;
        // Only a stored 1 means on, and a missing entry counts as on. The lower-case properties
        // are set so that nothing is written back yet.
        musicOn = storage.GetInt(MUSIC_KEY, 1) == 1;
        soundOn = storage.GetInt(SOUND_KEY, 1) == 1;
        // These setters call Store, so storage and both switches must be in place by now. The
        // first one briefly applies the sound channel with volume 0; the second corrects it.
        MusicVolume = storage.GetInt(MusicVolumeStr, FullVolume);
        SoundVolume = storage.GetInt(SoundVolumeStr, FullVolume);
        CreateClipTable();
    }

    public void PlayMusic(string name, bool loop)
    {
        musicAudioSource.Clip = musicTable[name];
        musicAudioSource.Loop = loop;
        musicAudioSource.Play();
    }

    public void StopMusic() => musicAudioSource.Stop();

    /// <summary>
    /// Uses PlayOnce on the shared source, so the source's Clip is not replaced as it is for music.
    /// </summary>
    public void PlaySound(string name) => soundAudioSource.PlayOnce(GetClipById(name));

    public void PlayClickSound() => PlaySound(SoundDefine.SFX_UI_Click);

    /// <summary>For views that play a sound from their own place in the world.</summary>
    public AudioClip GetClipById(string name) => soundTable[name];

    /// <summary>Does nothing: views play on their own sources through <see cref="GetClipById"/>.</summary>
    public void PlayClipOnAudioSource(AudioSource source, string name)
    {
    }

    private void CreateClipTable()
    {
        // Two clips with the same name in one list make ToDictionary throw; the same name in both
        // lists is fine.
        musicTable = musicClip.ToDictionary(clip => clip.Name);
        soundTable = soundClip.ToDictionary(clip => clip.Name);
    }

    /// <summary>
    /// Reapplies both channels whichever key changed, so one path serves switches and volumes. A
    /// channel that is off gets volume 0 while its property keeps the real number.
    /// </summary>
    private void Store(string key, int value)
    {
        localStorageSystem.SetInt(key, value);
        SetVolume(MusicVolumeStr, musicOn ? MusicVolume : 0);
        SetVolume(SoundVolumeStr, soundOn ? SoundVolume : 0);
    }

    /// <summary>
    /// Maps 0 to 100 linearly onto -50 to 0: volume 100 gives 0, 50 gives -25 and 0 gives -50.
    /// </summary>
    private void SetVolume(string channel, int volume) => audioMixer.SetLevel(channel, volume * 0.5f - 50);
}
