/*
 * Walks the tables row by row and looks up the asset names they hold in one set of known assets.
 * Run takes sprites and sounds itself, table by table, then leaves the templates to
 * CheckTemplates. Sprites, Sounds and CheckTemplates differ only in the kind and the folder they
 * pass on; Require joins folder and name into the key that the set holds. A miss is reported
 * against its row through the shared TableSet and the walk goes on, so one run shows the misses of
 * all these tables.
 */
namespace Qaro.Content;

/// <summary>Finds the rows that name a sprite, a sound or a template which the game does not have.</summary>
/// <param name="assets">Every sprite as "atlas/name", every sound effect's path without an extension, every template's path.</param>
internal sealed class AssetChecks(TableSet tables, IReadOnlySet<string> assets)
{
    /// <summary>
    /// A tier has one icon name, which must exist in each of these atlases.
    /// </summary>
    private static readonly string[] DanAtlases =
        [AssetSystem.BigDanIcons, AssetSystem.SmallDanIcons, AssetSystem.BATTLE_DAN_ICON];

    public void Run()
    {
        var data = tables.Data;
        foreach (var hero in data.roleConfig.Values)
            Sprites(hero, AssetSystem.ROLE_ICON, hero.Icon);
        foreach (var item in data.itemConfig.Values)
        {
            Sprites(item, AssetSystem.ITEM_ICON, item.Icon);
            // A chest needs its icon in a second atlas too, together with a mask. The test for an
            // empty icon matters: without it "" would become "_mask", which Require no longer
            // skips as empty.
            if (item is { Type: ItemType.Chest, Icon: not "" })
                Sprites(item, AssetSystem.REWARD, item.Icon, item.Icon + "_mask");
        }
        foreach (var skin in data.skinConfigs.Values)
            Sprites(skin, AssetSystem.ITEM_ICON, skin.Icon);
        foreach (var skill in data.skillConfigs.Values)
        {
            Sprites(skill, AssetSystem.SKILL_ICON, skill.Icon);
            Sounds(skill, [skill.PreCastSFX, .. skill.HitSFX]);
        }
        foreach (var buff in data.buffConfigs.Values)
            Sprites(buff, AssetSystem.SKILL_ICON, buff.IconUrl);
        foreach (var projectile in data.projectileConfigs.Values)
            Sounds(projectile, projectile.SFX);
        foreach (var day in data.signConfig.Values)
            Sprites(day, AssetSystem.LOBBY, day.Icon, day.Audit_Icon, day.SignedIcon, day.Audit_SignedIcon);
        foreach (var tier in data.danConfigs.Values)
            Array.ForEach(DanAtlases, atlas => Sprites(tier, atlas, tier.Icon));
        CheckTemplates(data);
    }

    private void CheckTemplates(ConfigData data)
    {
        Check(data.roleConfig.Values, row => [row.Res]);
        Check(data.itemConfig.Values, row => [row.Res]);
        Check(data.skinConfigs.Values, row => [row.Res]);
        Check(data.skillConfigs.Values, row => [row.PreCastFX, row.CastFX]);
        Check(data.buffConfigs.Values, row => [row.Fx]);
        Check(data.projectileConfigs.Values, row => [row.Res, row.BlastFX]);

        // Template paths are whole already, so the folder is empty.
        void Check<T>(IEnumerable<T> rows, Func<T, string[]> paths) where T : class
        {
            foreach (var row in rows)
                Require(row, "template", "", paths(row));
        }
    }

    private void Sprites(object row, string atlas, params string[] names) => Require(row, "sprite", atlas + "/", names);

    private void Sounds(object row, params string[] names) => Require(row, "sound", AudioSystem.SoundPath, names);

    /// <summary>
    /// An empty name means that the row wants no asset, and passes. Distinct keeps a name that a
    /// row repeats, such as one hit sound used twice, from being reported twice.
    /// </summary>
    private void Require(object row, string kind, string folder, string[] names)
    {
        foreach (var name in names.Distinct().Where(name => name.Length > 0 && !assets.Contains(folder + name)))
            tables.Report(row, $"There is no {kind} '{folder}{name}'.");
    }
}
