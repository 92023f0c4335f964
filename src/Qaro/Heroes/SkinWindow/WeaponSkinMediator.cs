/*
 * Runs the weapon skin window: one tab per weapon type over a reused list of cards. DoInit wires
 * the tabs and makes enough cards for the longest list; DoStart then switches on the tab of the
 * hero's weapon type. A tab turning on sets weaponType, whose setter calls ShowSkins to hand the
 * records out to Entries. ShowSkins also sets Data.defaultSkin, which the cards read when another
 * skin is put in use.
 */
namespace Qaro.Heroes;

/// <summary>Opens with a <see cref="WeapinSkinSystemData"/>.</summary>
public sealed class WeaponSkinSystem() : WindowSystem(WeaponSkinView.Path);

/// <summary>The skins of one weapon type at a time.</summary>
public sealed class WeaponSkinMediator : BaseMediator
{
    public required UiRect Adapter { get; init; }
    public required Toggle toggle1 { get; init; }
    public required Toggle toggle2 { get; init; }
    public required Toggle toggle3 { get; init; }
    public required SceneObject red1 { get; init; }
    public required SceneObject red2 { get; init; }
    public required SceneObject red3 { get; init; }
    public required Button BtnClose { get; init; }
    public required ScrollView List { get; init; }
    public required SceneObject OtherCareerNote { get; init; }
    public required HeroPicture Hero { get; init; }

    public List<WeaponSkinItemMediator> Entries { get; } = [];

    /// <summary>The tab shown.</summary>
    public WeaponType weaponType
    {
        get;
        set
        {
            if (field != value)
                ShowSkins(field = value);
        }
    }

    private WeapinSkinSystemData Data => (WeapinSkinSystemData)systemData!;
    private WeaponSkinData Skins => app.appData.weaponSkinData;

    private (Toggle Toggle, SceneObject RedPoint, WeaponType Type)[] Tabs =>
        [(toggle1, red1, WeaponType.Sword), (toggle2, red2, WeaponType.Arch), (toggle3, red3, WeaponType.Wand)];

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(Adapter);
        // A tab that goes off writes the current type back, which the setter ignores.
        foreach (var tab in Tabs)
            tab.Toggle.Changed += on => weaponType = on ? tab.Type : weaponType;
        app.touchSystem.Regist(BtnClose, system.Close);
        Hero.Dragged += drag => stage.GetBean<UIRoleSystem>()?.Turn(drag);

        // One more than the longest list, for the plain weapon.
        var most = Skins.weaponSkins.Values.Select(skins => skins.Count).DefaultIfEmpty().Max() + 1;
        // Lists of 4, 6 and 5 skins need seven cards; with no lists, DefaultIfEmpty gives 0 and
        // one card is made.
        while (Entries.Count < most)
            Entries.Add(AddChild<WeaponSkinItemMediator>(WeaponSkinView.EntryPath, List.Content));
        OtherCareerNote.BringToFront();
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // The handlers are attached in DoInit, so turning a tab on here is what fills the list.
        foreach (var tab in Tabs)
        {
            tab.RedPoint.Active = Skins.HasNewSkin(tab.Type);
            tab.Toggle.IsOn = tab.Type == Data.defaultWeaponType;
        }

        return base.DoStart();
    }

    private void ShowSkins(WeaponType type)
    {
        // A copy, since the plain entry inserted below must not get into the saved list.
        List<WeaponSkinInfo> records = [.. Skins.weaponSkins.GetValueOrDefault(type) ?? []];
        Data.defaultSkin = null;
        if (type == Data.defaultWeaponType)
        {
            // The plain weapon's state is not stored: it is in use when no skin of the type is.
            Data.defaultSkin = new() { state = Skins.GetUsedSkinByType(type) is null ? SkinState.InUse : SkinState.Owned };
            Data.defaultSkin.commit();
            records.Insert(0, Data.defaultSkin);
        }

        // ElementAtOrDefault gives null past the last record, which hides the cards left over from
        // a longer list.
        foreach (var (i, entry) in Entries.Index())
            entry.Skin = records.ElementAtOrDefault(i);
        OtherCareerNote.Active = Data.defaultSkin is null;
        List.Offset = 0;
    }
}
