namespace Qaro.Art;

/// <summary>
/// A weapon or a skin. It is drawn about the hand, reaching along +y and showing its side along z; a bow shoots along +x.
/// </summary>
internal sealed record WeaponDesign(string Key, string Icon, WeaponType Type, Mesh Mesh)
{
    public string TemplatePath => $"Templates/Weaps/{Key}";

    public SceneObject Build() => new SceneObject()
        .With(new MeshView(Mesh) { OutlineWidth = HeroModels.OutlineWidth })
        .Holding(new SceneObject("bulletPos").With(new Muzzle()));
}
