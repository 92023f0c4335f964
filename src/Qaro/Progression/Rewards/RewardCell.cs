/*
 * Draws one reward line on a square cell. Both shorter Show overloads wrap their input in a
 * RewardInfo and pass it to the last one, which first clears the texts, the fragment mark and the
 * quality frame, since a cell may be shown again for another reward. It then looks the id up among
 * the heroes and, if it is not there, among the items, whose type decides which parts appear.
 */
namespace Qaro.Progression;

/// <summary>Shows any reward line, item or hero: its icon, its quality frame and stars, and its count or level.</summary>
public sealed class RewardCell : Widget
{
    /// <summary>The backdrop of what has no quality.</summary>
    public required Image ImgBg { get; init; }

    public required Image QualityBg { get; init; }

    public required Image ImgIcon { get; init; }

    public required Image ImgQuality { get; init; }

    public required Label TextNum { get; init; }

    public required Label lvTxt { get; init; }

    /// <summary>The puzzle piece that marks a skin's fragment.</summary>
    public required SceneObject Fragment { get; init; }

    public static RewardCell Build(float size = 128)
    {
        // 104 gives Small, the default 128 gives Value, and 180 or more gives Heading.
        var role = size < 110 ? TextRole.Small : size < 180 ? TextRole.Value : TextRole.Heading;
        return Ui.Box(
                Kit.Plate(Tone.Muted).Fill().As(out var plain),
                Ui.Image().Fill().Hidden().As(out var frame),
                Kit.Icon(null, size * 0.76f).AtY(size * 0.04f).As(out var icon),
                Kit.Icon(null, 0).Size(size * 0.8f, size * 0.22f).Top(-size * 0.06f).Hidden().As(out var stars),
                Kit.Icon(KitSprites.From(AssetSystem.REWARD, "fragment"), size * 0.44f)
                    .At(size * 0.25f, -size * 0.15f).Hidden().As(out var piece),
                Footer().As(out var count),
                Footer().As(out var level))
            .Size(size)
            .Add(new RewardCell
            {
                ImgBg = plain,
                QualityBg = frame,
                ImgIcon = icon,
                ImgQuality = stars,
                TextNum = count,
                lvTxt = level,
                Fragment = piece,
            });

        // Count and level use the same spot; Show fills at most one of them, as the level is for
        // equipment and the count for other types.
        Label Footer() => Kit.Label(role).OnOneLine().FillWidth(6).Bottom(size * 0.03f);
    }

    /// <summary>Shows a hero or an item by its id. A count of 0 is left out.</summary>
    public RewardCell Show(GameApp app, int id, BigInteger count = default) => Show(app, new RewardInfo(id, count));

    public RewardCell Show(GameApp app, ItemInfo item) =>
        Show(app, new RewardInfo(item.ID, item.count, item.level, item.quality));

    /// <inheritdoc cref="Show(GameApp, int, BigInteger)"/>
    public RewardCell Show(GameApp app, RewardInfo line)
    {
        (TextNum.Text, lvTxt.Text, Fragment.Active) = ("", "", false);
        isShowQualityBg(false);
        // A hero ends here with its icon on the gold plate: no count, level or quality is shown.
        if (app.configData.roleConfig.TryGetValue(line.ItemId, out var hero))
        {
            ImgIcon.Sprite = app.assetSystem.LoadRoleIconAsset(hero.Icon);
            ImgBg.Sprite = KitSprites.Plate(Tone.Gold);
            return this;
        }

        var item = app.configData.itemConfig[line.ItemId];
        ImgIcon.Sprite = app.assetSystem.LoadItemIconAsset(item.Icon);
        ImgBg.Sprite = KitSprites.Plate(ToneOf(item.Type));
        Fragment.Active = item.Type == ItemType.Fragment;
        // Equipment and boss tickets go without a count, however many the line holds.
        if (item.Type is not (ItemType.Equip or ItemType.Boss_Ticket) && line.Count > 0)
            TextNum.Text = BigNumUtils.ToString(line.Count);
        if (item.Type == ItemType.Equip && line.Level > 0)
            lvTxt.Text = AppData.GetLangStr("lv", line.Level);
        // Equipment with a quality of its own, say 4 where the table has 2, shows 4; with 0 it
        // shows 2, as a fragment does in either case.
        if (item.Type is ItemType.Equip or ItemType.Fragment)
            ShowQuality(app.assetSystem, item.Type == ItemType.Equip && line.Quality > 0 ? line.Quality : item.Quality);
        return this;
    }

    /// <summary>
    /// The plain backdrop and the quality frame with its stars replace each other, so they are not
    /// visible together.
    /// </summary>
    public void isShowQualityBg(bool show) => (QualityBg.Visible, ImgQuality.Visible, ImgBg.Visible) = (show, show, !show);

    private static Tone ToneOf(ItemType type) => type switch
    {
        ItemType.Coin => Tone.Confirm,
        ItemType.Diamond => Tone.Secondary,
        ItemType.Boss_Ticket => Tone.Boss,
        _ => Tone.Teal,
    };

    private void ShowQuality(AssetSystem assets, int quality)
    {
        QualityBg.Sprite = assets.LoadItemQualityBgAsset(quality);
        ImgQuality.Sprite = assets.LoadItemQualityAsset(quality);
        isShowQualityBg(true);
    }
}
