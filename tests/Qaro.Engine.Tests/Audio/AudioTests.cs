/*
 * Checks the gain of what is played, using an output that records tunes and sounds without making
 * any noise. One test changes mixer levels under a looping tune, the other places a sound at a
 * distance from a listener.
 */
namespace Qaro.Engine.Tests;

public class AudioTests
{
    private readonly SilentOutput output = new();

    public AudioTests() => Runtime.Boot(new Ports { Sound = output });

    [Fact]
    public void A_playing_tune_follows_its_channel_and_ends_with_its_object()
    {
        var source = Scenes.Spawn(new SceneObject()).Add(new AudioSource("music") { Clip = new AudioClip("tune"), Loop = true });
        source.Play();
        // The output has a tune only once Play has been called.
        var tune = output.Tune!;

        AudioMixer.Main.SetLevel("sound", -6);
        Assert.Equal(1, tune.Gain);
        AudioMixer.Main.SetLevel("music", -20);
        // Levels are in decibels, so -20 gives 10^(-20/20) = 0.1. The level of "sound" above left
        // this tune alone.
        Assert.Equal(0.1f, tune.Gain, 0.001f);
        AudioMixer.Main.SetLevel("music", AudioMixer.SilentLevel);
        Assert.Equal(0, tune.Gain);

        source.Node.Destroy();
        Assert.False(tune.IsPlaying);
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(13, 0.5f)]
    [InlineData(25, 0f)]
    public void Sounds_fade_with_the_distance_from_the_newest_listener(float distance, float gain)
    {
        // This older listener is 500 away, far beyond the range of 20. If it were the one heard
        // through, all three cases would be silent.
        Scenes.Spawn(new SceneObject().At(0, 500, 0).With(new AudioListener()));
        Scenes.Spawn(new SceneObject().With(new AudioListener()));

        Scenes.Spawn(new SceneObject().At(distance, 0, 0)).Add(new AudioSource("sound") { Range = 20 })
            .PlayOnce(new AudioClip("hit"));

        // A sum also gives 0 if a sound out of range is not played at all.
        Assert.Equal(gain, output.Sounds.Sum(sound => sound.Gain), 0.001f);
    }
}
