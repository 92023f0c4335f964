namespace Qaro.Art;

/// <summary>
/// A weapon or a skin. It is drawn about the hand, reaching along +y and showing its side along z; a bow shoots along +x.
/// </summary>
internal sealed record WeaponDesign(string Key, string Icon, WeaponType Type, PartShape Shape)
{
    public string TemplatePath => $"Templates/Weaps/{Key}";

    /// <summary>As the lobby and the icons show it.</summary>
    public Mesh Mesh => Shape.Close;

    // Its hand shows it from afar in battle, as it does the rest of the figure.
    public SceneObject Build() => new SceneObject()
        .With(new PartView(Shape) { OutlineWidth = HeroModels.OutlineWidth })
        .Holding(new SceneObject("bulletPos").With(new Muzzle()));
}
