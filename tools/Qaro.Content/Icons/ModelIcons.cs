namespace Qaro.Content;

/// <summary>Hero portraits and weapon icons, photographed from the models so that the two can never differ.</summary>
internal static class ModelIcons
{
    private const string HeroAtlas = "Texture/RoleIcon";
    private const string ItemAtlas = "Texture/ItemIcon";
    private const string HeroFolder = "src/Qaro/Art/Heroes";
    private const string WeaponFolder = "src/Qaro/Art/Weapons";

    /// <summary>A portrait is cut off at this share of the figure's hip height above the ground.</summary>
    private const float BustHeight = 1.4f;

    private static readonly string[] CameraCode = ["tools/Qaro.Content/Icons", "src/Qaro.Engine/Graphics", $"{HeroFolder}/Parts"];

    public static IEnumerable<SpriteSource> All(Sources sources)
    {
        // The icons belong to the repository that holds the models' code, not to every folder of content.
        if (sources.Files(HeroFolder).Length == 0)
            yield break;

        var heroCode = sources.Fingerprint([HeroFolder, "src/Qaro/Art/Clips", .. CameraCode]);
        foreach (var model in HeroModels.Heroes.Concat(HeroModels.Bosses))
            yield return new(HeroAtlas, model.Design.Icon, new(HeroFolder, 1), heroCode, () => Portrait(model).Finish());

        var weaponCode = sources.Fingerprint([WeaponFolder, .. CameraCode]);
        foreach (var weapon in WeaponModels.Weapons.Concat(WeaponModels.Skins))
            yield return Item(weapon.Icon, () => Diagonal(weapon.Mesh, weapon.Type));
        foreach (var skin in WeaponModels.Skins)
            yield return Item($"{skin.Icon}_part", () => Diagonal(skin.Mesh, skin.Type).WithPuzzlePiece());
        yield return Item("weapon_boss", () => Diagonal(WeaponModels.BossClaw, WeaponType.Boss));

        SpriteSource Item(string name, Func<Photo> take) =>
            new(ItemAtlas, name, new(WeaponFolder, 1), weaponCode, () => take().Finish());
    }

    private static Photo Portrait(HeroModel model)
    {
        var figure = model.Build();
        var bones = model.Design.Skeleton;
        figure.LocalRotation = Rotations.Euler(-6, 0, 0) * Rotations.Euler(0, 166, 0);
        var head = figure.FindChild(Joints.Head)!;
        head.LocalAngles = new Vector3(-4, 0, 5);

        // The face fills the picture; the tips of wings and hats may not, within reason, make it smaller.
        var around = Photo.Extent(head);
        var bottom = bones.Hip.Y * bones.Size * BustHeight;
        var size = MathF.Max(around.Max.Y - bottom, around.Size.X);
        var center = new Vector2(around.Center.X, bottom + size / 2);
        return Photo.Of(figure, center, size).CutToBust();
    }

    private static Photo Diagonal(Mesh mesh, WeaponType type)
    {
        var weapon = mesh.Shown();
        weapon.LocalRotation = Rotations.Euler(0, 0, type == WeaponType.Arch ? 45 : -45) * Rotations.Euler(0, 14, 0);
        var extent = Photo.Extent(weapon);
        return Photo.Of(weapon, extent.Center.AsVector2(), MathF.Max(extent.Size.X, extent.Size.Y));
    }
}
