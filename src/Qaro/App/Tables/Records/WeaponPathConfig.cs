namespace Qaro.App;

/// <summary>Where the models of a weapon and of its projectile are found.</summary>
public sealed class WeaponPathConfig
{
    public int id;
    public string des = "";
    public string url = "";
    public string bulletUrl = "";
}
