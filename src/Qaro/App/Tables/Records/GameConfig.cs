namespace Qaro.App;

/// <summary>A numbered game constant.</summary>
public sealed class GameConfig
{
    public int ID;
    public int Value;
}
