namespace Qaro.App;

/// <summary>The range of an attribute skill at one level.</summary>
public sealed class AttributeConfig
{
    public int ID;
    public string Skill = "";
    public int Level;
    public List<int> Range = [];
}
