namespace Qaro.App;

/// <summary>A name for a computer-controlled hero.</summary>
public sealed class NameConfig
{
    public int ID;
    public string Name = "";
}
