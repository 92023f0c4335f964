namespace Qaro.Battle;

/// <summary>Overrides of the battle's set-up, from the mode choice and the debugging panel.</summary>
public sealed class GMConfig
{
    public const int DefaultCount = -1;

    private CareerType career;
    private int count = DefaultCount;

    /// <summary>The career of opponents and mates; 0 or less is any.</summary>
    public static CareerType AI_Career { get => Current.career; set => Current.career = value; }

    /// <summary>The number of opponents or mates.</summary>
    public static int AI_COUNT { get => Current.count; set => Current.count = value; }

    private static GMConfig Current => Runtime.Shared<GMConfig>();
}
