/*
 * Shows one item in a pop-up and puts it on or takes it off with a single button. DoInit registers
 * both buttons, fills the texts and pictures through UpdateUI and adds one row per attribute; a
 * language change runs only UpdateUI again. The item's state decides the button's visibility,
 * colour and caption and, on a click, which command is sent before the window closes.
 */
namespace Qaro.Heroes;

/// <summary>Opens with the <see cref="ItemInfo"/> to show.</summary>
public sealed class EquipDescSystem() : WindowSystem(EquipDesView.Path);

/// <summary>One piece of equipment, with a button that puts it on the hero in use or takes it off.</summary>
public sealed class EquipDesMediator : BaseMediator
{
    public required KitButton btnUse { get; init; }
    public required Button btnClose { get; init; }
    public required RewardCell Cell { get; init; }
    public required Image Rays { get; init; }
    public required Label equipName { get; init; }
    public required Label qualityName { get; init; }
    public required Image QualityPlate { get; init; }
    public required Label zhandouli { get; init; }
    public required Label Operate { get; init; }
    public required SceneObject attributeContent { get; init; }

    public ItemInfo itemInfo => (ItemInfo)systemData!;
    public List<EquipAttrItemMeditor> equipAttrItems { get; } = [];

    public override Promise DoInit()
    {
        app.touchSystem.Regist(btnUse, onUseClick);
        app.touchSystem.Regist(btnClose, system.Close);
        UpdateUI();
        AddBaseSkill();
        return base.DoInit();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        UpdateUI();
    }

    private void UpdateUI()
    {
        var (item, tone) = (itemInfo, Theme.Quality(itemInfo.quality));
        // A worn weapon gets no button, so it cannot be taken off here, while other worn equipment
        // can. An unworn item needs a weapon type of 0 or one that fits the hero in use: a bow has
        // no button while a Warrior is in use.
        btnUse.Visible = item.state
            ? item.config.EquipType != EquipType.Weapon
            : ItemInfo.IsCareerWeapon(item, app.appData.HeroInUse().config.Career);
        btnUse.Plate.Sprite = KitSprites.Plate(item.state ? Tone.Secondary : Tone.Confirm);
        Operate.Text = AppData.GetLangStr(item.state ? "equipDes_off" : "equipDes_on");
        Cell.ShowGear(app, item);
        Rays.Tinted(tone);
        equipName.Text = AppData.GetLangStr(item.config.Name);
        // Empty for a quality outside 1 to 5. The plate's visibility is read from this text, so
        // the text has to be set first.
        qualityName.Text = item.GetQualityName();
        (QualityPlate.Sprite, QualityPlate.Visible) = (KitSprites.Plate(tone), qualityName.Text.Length > 0);
        zhandouli.Text = AppData.GetLangStr("equipDes_power", item.fight);
    }

    /// <summary>
    /// Adds rows and clears none, so it belongs in DoInit and not in UpdateUI: a second run would
    /// list each attribute twice.
    /// </summary>
    private void AddBaseSkill()
    {
        foreach (var attribute in itemInfo.attributeComponent.Listed())
        {
            equipAttrItems.Add(AddChild<EquipAttrItemMeditor>(EquipDesView.AttributePath, attributeContent));
            equipAttrItems[^1].SetAttribute(attribute);
        }
    }

    private void onUseClick()
    {
        if (itemInfo.state)
            new EquipOffCmd(app).Send(itemInfo);
        else
            new EquipOnCmd(app).Send(itemInfo, app.appData.userInfo.roldId);
        system.Close();
    }
}
