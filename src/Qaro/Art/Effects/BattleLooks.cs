namespace Qaro.Art;

/// <summary>The look of everything in a battle but heroes, scenery and labels. The battle's views add the behaviour.</summary>
public static class BattleLooks
{
    private static readonly Mesh Spark = Mesh.Build(pen => pen.At(0, 0.6f, 0).Sphere(0.25f, Color.White));
    private static readonly Mesh Crate = Mesh.Build(pen => pen.At(0, 0.5f, 0).Box(1.4f, 1, 1, Theme.PanelFrame));
    private static readonly Mesh Rim = Mesh.Build(pen => pen.Sides(96).Ring(1, 1.02f, Theme.Of(Tone.Boss)));

    public static IEnumerable<Template> Effects =>
    [
        .. Family("Fx", "aura_fire aura_frost aura_ice aura_rage aura_shield aura_slow aura_speed boss_breath boss_gather boss_stomp boss_swipe cyclone cyclone_fire dust frost_nova gather heal hit_arrow hit_fire hit_magic lightning muzzle refresh shockwave slash_1 slash_2 slash_3 tread "),
        .. Family("SpecialEffects", "16_FX_QN_shengji 30_FX_QN_shengjijineng xuanyun 19_FX_QN_baoxiang 21_shouji"),
    ];

    public static IEnumerable<Template> Projectiles => Family("Bullets", "arrow arrow_bomb arrow_heavy arrow_pierce arrow_rain beam bolt bomb boss_rock boss_venom charge comet fireball gloom_orb meteor thundercloud venom_pool ");

    public static IEnumerable<Template> Warnings => Family("Warns", "circle_small circle_large");

    public static SceneObject Chest(int kind) => Crate.Shown().With(new Animator(new Clip("idle", 1)));

    public static SceneObject Prop(int itemId) => Spark.Shown();

    public static SceneObject ExpDrop() => Spark.Shown();

    public static SceneObject CoinDrop() => Spark.Shown();

    public static SceneObject DiamondDrop() => Spark.Shown();

    public static SceneObject EquipDrop(EquipType type, int quality) => Spark.Shown();

    public static SceneObject SafeRing() => Rim.Shown(material: Material.Decal);

    private static IEnumerable<Template> Family(string folder, string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(name => new Template($"Battle/Templates/{folder}/{name}", () => Spark.Shown()));
}
