namespace Qaro.Content;

/// <summary>Finds the rows that name a sprite or a sound which the build does not make.</summary>
/// <param name="assets">Every sprite as "atlas/name" and every sound effect as its path without an extension.</param>
internal sealed class AssetChecks(TableSet tables, IReadOnlySet<string> assets)
{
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
    }

    private void Sprites(object row, string atlas, params string[] names) => Require(row, "sprite", atlas + "/", names);

    private void Sounds(object row, params string[] names) => Require(row, "sound", AudioSystem.SoundPath, names);

    private void Require(object row, string kind, string folder, string[] names)
    {
        foreach (var name in names.Distinct().Where(name => name.Length > 0 && !assets.Contains(folder + name)))
            tables.Report(row, $"There is no {kind} '{folder}{name}'.");
    }
}
