namespace Qaro.Engine;

/// <summary>The levels of the named channels on which sources play, in decibels. A channel starts at 0, its full level.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below a channel is not heard at all.</summary>
    public const float SilentLevel = -50;

    private readonly Dictionary<string, float> levels = [];

    public static AudioMixer Main => Runtime.Shared<AudioMixer>();

    internal event Action? LevelChanged;

    public float GetLevel(string channel) => levels.GetValueOrDefault(channel);

    public void SetLevel(string channel, float decibels)
    {
        levels[channel] = decibels;
        LevelChanged?.Invoke();
    }

    internal float GainOf(string channel) => GetLevel(channel) is > SilentLevel and var level ? MathF.Pow(10, level / 20) : 0;
}
