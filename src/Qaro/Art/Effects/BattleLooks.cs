namespace Qaro.Art;

/// <summary>
/// The looks of all that appears in a battle besides its heroes. The battle's views add behaviour and colliders, and own the
/// root's place; a look moves only what is below its root, and starts anew whenever it is shown.
/// </summary>
public static class BattleLooks
{
    private const string Folder = "Battle/Templates/";

    public static IEnumerable<Template> Effects =>
    [
        .. Family("Fx/", SkillEffects.All),
        .. Family("Fx/", BossEffects.All),
        .. Family("Fx/", AuraEffects.All),
        .. Family("Fx/", BlastEffects.All),
        .. Family("SpecialEffects/", SpecialEffects.All),
    ];

    public static IEnumerable<Template> Projectiles =>
        [.. Family("Bullets/", MissileLooks.All), .. Family("Bullets/", GroundStrikeLooks.All)];

    public static IEnumerable<Template> Warnings => Family("Warns/", WarningLooks.All);

    /// <summary>The templates that draw an area, by path, with the area that each draws at its own size.</summary>
    public static IReadOnlyDictionary<string, Sector> Reaches { get; } = new[]
    {
        AreasOf("Fx/", SkillEffects.Reaches), AreasOf("Fx/", BossEffects.Reaches), AreasOf("Fx/", AuraEffects.Reaches),
        AreasOf("Fx/", BlastEffects.Reaches), AreasOf("Bullets/", GroundStrikeLooks.Reaches),
        AreasOf("Warns/", WarningLooks.Reaches),
    }.SelectMany(family => family).ToDictionary();

    /// <summary>The area that the template of that path draws at its own size, if it draws one.</summary>
    public static Sector? ReachOf(string path) => Reaches.TryGetValue(path, out var reach) ? reach : null;

    /// <summary>Of kind 1 to 3, with an animator that knows "attack", "open" and "close". Its front is toward -z.</summary>
    public static SceneObject Chest(int kind) => ChestLooks.Build(kind);

    public static SceneObject Prop(int itemId) => PropLooks.Of(itemId).Build();

    public static SceneObject ExpDrop() => DropLooks.Experience.Build();

    public static SceneObject CoinDrop() => DropLooks.Coin.Build();

    public static SceneObject DiamondDrop() => DropLooks.Diamond.Build();

    public static SceneObject EquipDrop(EquipType type, int quality) => DropLooks.Equipment(type, quality).Build();

    /// <summary>Of radius 1, to be scaled in x and z.</summary>
    public static SceneObject SafeRing() => SafeRingLook.Build();

    private static IEnumerable<KeyValuePair<string, Sector>> AreasOf(string folder, Dictionary<string, Sector> reaches) =>
        reaches.Select(pair => KeyValuePair.Create(Folder + folder + pair.Key, pair.Value));

    private static IEnumerable<Template> Family(string folder, Dictionary<string, EffectLayer[]> recipes) =>
        from recipe in recipes
        select new Template(Folder + folder + recipe.Key, EffectLayer.Group(recipe.Value).Build);
}
