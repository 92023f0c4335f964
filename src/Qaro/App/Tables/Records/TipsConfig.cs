namespace Qaro.App;

/// <summary>A loading-screen tip.</summary>
public sealed class TipsConfig
{
    public int ID;
    public string Tips = "";
}
