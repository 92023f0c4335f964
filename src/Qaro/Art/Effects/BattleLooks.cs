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

    /// <summary>Of kind 1 to 3, with an animator that knows "attack", "open" and "close". Its front is toward -z.</summary>
    public static SceneObject Chest(int kind) => ChestLooks.Build(kind);

    public static SceneObject Prop(int itemId) => PropLooks.Of(itemId).Build();

    public static SceneObject ExpDrop() => DropLooks.Experience.Build();

    public static SceneObject CoinDrop() => DropLooks.Coin.Build();

    public static SceneObject DiamondDrop() => DropLooks.Diamond.Build();

    public static SceneObject EquipDrop(EquipType type, int quality) => DropLooks.Equipment(type, quality).Build();

    /// <summary>Of radius 1, to be scaled in x and z.</summary>
    public static SceneObject SafeRing() => SafeRingLook.Build();

    private static IEnumerable<Template> Family(string folder, Dictionary<string, EffectLayer[]> recipes) =>
        from recipe in recipes
        select new Template(Folder + folder + recipe.Key, EffectLayer.Group(recipe.Value).Build);
}
