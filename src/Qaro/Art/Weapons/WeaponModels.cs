/*
 * Turns the drawing methods into named designs and offers them as templates. Weapon derives type,
 * tier, key and icon from a running index, while Skin takes them from a name. All then pairs each
 * design's path with its Build, so a scene object is made only when a template is asked for. Keys
 * must stay unique, because the paths are formed from them.
 */
namespace Qaro.Art;

/// <summary>Every weapon and weapon skin.</summary>
internal static class WeaponModels
{
    private const int FirstItemId = 10001;

    /// <summary>By level: a sword, a bow and a wand in turn.</summary>
    public static IReadOnlyList<WeaponDesign> Weapons { get; } =
        [.. Enumerable.Range(0, SwordDesigns.All.Length + BowDesigns.All.Length + WandDesigns.All.Length).Select(Weapon)];

    public static IReadOnlyList<WeaponDesign> Skins { get; } =
    [
        Skin("carrot", WeaponType.Sword, SkinDesigns.Carrot),
        Skin("fish", WeaponType.Sword, SkinDesigns.Fish),
        Skin("popsicle", WeaponType.Sword, SkinDesigns.Popsicle),
        Skin("rainbow", WeaponType.Arch, SkinDesigns.Rainbow),
        Skin("melon", WeaponType.Arch, SkinDesigns.Melon),
        Skin("heart", WeaponType.Arch, SkinDesigns.Heartstring),
        Skin("lollipop", WeaponType.Wand, SkinDesigns.Lollipop),
        Skin("sunflower", WeaponType.Wand, SkinDesigns.Sunflower),
        Skin("planet", WeaponType.Wand, SkinDesigns.Planet),
    ];

    /// <summary>Stands for a boss's weapon where a picture is wanted.</summary>
    public static Mesh BossClaw { get; } =
        Mesh.Build(pen => pen.Sphere(.24f, Dyes.Violet).Around(3).Horn(.13f, Dyes.Cream, 0, 0, .1f, 0, .3f, .3f, 0, .7f, .18f));

    /// <summary>Bosses fight bare-handed: their weapon is only a muzzle.</summary>
    [Template("Templates/Weaps/boss")]
    public static SceneObject BossWeapon() => new SceneObject().Holding(new SceneObject("bulletPos").With(new Muzzle()));

    [TemplateFamily]
    public static IEnumerable<Template> All() =>
        Weapons.Concat(Skins).Select(design => new Template(design.TemplatePath, design.Build));

    private static WeaponDesign Weapon(int index)
    {
        // Index 7 gives tier 2 and turn 1, the third bow. The turns run without gaps, so the lists
        // must keep lengths that fit: swords at least as many as bows, bows at least as many as
        // wands, and no more than one between first and last.
        var (tier, turn) = Math.DivRem(index, 3);
        // Growth is the added scale per tier: the twelfth sword is drawn at 1 + .008 * 11 = 1.088,
        // while bows keep their size.
        var (type, shapes, growth) = turn switch
        {
            0 => (WeaponType.Sword, SwordDesigns.All, .008f),
            1 => (WeaponType.Arch, BowDesigns.All, 0),
            _ => (WeaponType.Wand, WandDesigns.All, .004f),
        };
        var shape = new PartShape(pen => shapes[tier](pen.Scaled(1 + growth * tier)), closeDetail: 1);
        // Index 0 becomes key 001 and icon weapon_10001.
        return new WeaponDesign($"{index + 1:000}", $"weapon_{FirstItemId + index}", type, shape);
    }

    private static WeaponDesign Skin(string name, WeaponType type, Action<MeshBuilder> shape) =>
        new($"skin_{name}", $"skin_{name}", type, new PartShape(shape, closeDetail: 1));
}
