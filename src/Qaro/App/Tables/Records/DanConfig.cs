/*
 * Carries one rank tier as plain data, with lists that start empty and so can be walked unfilled.
 */
namespace Qaro.App;

/// <summary>A rank tier.</summary>
public sealed class DanConfig
{
    public int ID;
    public string Name = "";
    public string Icon = "";
    public int Star;
    public List<int> Items = [];
    public List<int> Nums = [];
    public List<string> Skills = [];
    public List<int> SkillLevels = [];
}
