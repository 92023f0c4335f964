/*
 * Runs the equipment tab. DoInit makes the lasting subscriptions, and the hero arrives later
 * through OnSelectRoleChange, which moves the hero's own subscriptions, binds the positions and
 * refreshes the rest. From then on a change to a worn position goes through OnEquipChange, for
 * power and attributes, and a change to the inventory or the chosen type through OnItemChange, for
 * the list and the markers.
 */
namespace Qaro.Heroes;

/// <summary>The equipment tab: what the hero in use wears, and the spare items of one type.</summary>
public sealed partial class EquipMediator : BaseMediator
{
    private const string SaleEvent = "15021";

    /// <summary>
    /// Holds what is subscribed on the current hero and its positions, apart from the subscriptions
    /// made with Listen, because it is replaced whenever the hero changes.
    /// </summary>
    private readonly Subscriptions heroWatch = new();
    private readonly List<EquipItemMediator> entries = [];

    /// <summary>In position order, like <see cref="redPoints"/>.</summary>
    public required IReadOnlyList<WearEquipItemMediator> equips { get; init; }

    public required IReadOnlyList<SceneObject> redPoints { get; init; }
    public required Toggle BtnWeapon { get; init; }
    public required Toggle BtnHelm { get; init; }
    public required Toggle BtnClothes { get; init; }
    public required Toggle BtnShoes { get; init; }
    public required Toggle BtnJewelry { get; init; }
    public required ScrollView Bag { get; init; }
    public required SceneObject EmptyNote { get; init; }
    public required Button btnSale { get; init; }
    public required Button BtnLeft { get; init; }
    public required Button BtnRight { get; init; }

    public SceneObject equipContent => Bag.Content;

    /// <summary>Null until the window announces the hero in use, as it starts.</summary>
    public RoleInfo? currentRole { get; private set; }

    /// <summary>
    /// The initializer writes the backing field without running the setter, so the refresh happens
    /// only on later assignments, which come from the toggles.
    /// </summary>
    public EquipType equipType
    {
        get;
        private set
        {
            field = value;
            OnItemChange();
            Bag.Offset = 0;
        }
    } = EquipType.Weapon;

    public override Promise DoInit()
    {
        // The positions are built together with the tab and not added from a template, so they are
        // registered here.
        foreach (var position in equips)
            system.AddMediator(position);
        app.adSystem.AdCountInfo.RefreshAutoEquilp();
        CreateAttributeLines();
        Listen(app.appData.itemData, ItemData.ITEM_CHANGE, OnItemChange);
        Listen(app.appData.userInfo, UserInfo.SELECT_ROLE_CHANGE, OnSelectRoleChange);

        // Switched on before ListOn attaches its handler: equipType already starts as Weapon and
        // needs no refresh.
        BtnWeapon.IsOn = true;
        ListOn(BtnWeapon, EquipType.Weapon);
        ListOn(BtnHelm, EquipType.Helm);
        ListOn(BtnClothes, EquipType.Clothes);
        ListOn(BtnShoes, EquipType.Shoes);
        ListOn(BtnJewelry, EquipType.Jewelry);
        app.touchSystem.Regist(btnSale, onSaleClick);
        app.touchSystem.Regist(BtnLeft, OnBtnLeftClick);
        app.touchSystem.Regist(BtnRight, OnBtnRightClick);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        heroWatch.Clear();
        return base.DoStop();
    }

    /// <summary>
    /// A toggle also reports being switched off. Only the one switched on sets the type, so moving
    /// from Helm to Shoes refills the list once.
    /// </summary>
    private void ListOn(Toggle toggle, EquipType type) => toggle.Changed += on =>
    {
        if (on)
            equipType = type;
    };

    private void OnBtnLeftClick() => HeroChoice.Previous(app);

    private void OnBtnRightClick() => HeroChoice.Next(app);

    private void OnSelectRoleChange()
    {
        // Without this, changes to the previous hero would go on refreshing the tab.
        heroWatch.Clear();
        currentRole = app.appData.HeroInUse();
        heroWatch.Add(currentRole, RoleInfo.FIGHT_V_UP, args => ShowPowerUp((int)args[0]!, (int)args[1]!));
        // Views and positions are paired by index, so both lists have to keep the same order.
        foreach (var (view, position) in equips.Zip(currentRole.equipInfos))
        {
            heroWatch.Add(position, EquipInfo.EQUIP_CHANGE, _ => OnEquipChange(currentRole));
            view.SetEquipData(position);
        }

        OnEquipChange(currentRole);
        OnItemChange();
    }

    private void OnEquipChange(RoleInfo hero)
    {
        // The power and the attributes are worked out anew before showAllAttributeContent reads
        // them.
        hero.CalcFight();
        hero.commit();
        AttributeUtils.RefreshAllAttribute(hero);
        showAllAttributeContent(hero);
    }

    private void OnItemChange()
    {
        if (currentRole is null)
            return;
        // A null result counts as an empty list and brings up the empty note.
        var spare = app.appData.itemData.GetEquipByTypeAndCareer(equipType, currentRole.config.Career) ?? [];
        entries.Show(
            [.. spare.OrderBy(item => item.quality)],
            () => AddChild<EquipItemMediator>(EquipView.EntryPath, equipContent),
            (entry, item) => entry.SetItemData(item));
        EmptyNote.Active = spare.Count == 0;
        showRedPoint(currentRole);
    }

    /// <summary>
    /// Checks the positions whatever type is listed, so a better helm is marked while the list
    /// shows weapons.
    /// </summary>
    private void showRedPoint(RoleInfo hero)
    {
        foreach (var (marker, position) in redPoints.Zip(hero.equipInfos))
            marker.Active = app.appData.BetterItemFor(position) is not null;
    }

    private void onSaleClick()
    {
        app.cpsSystem.EventRequest(SaleEvent);
        // The sale window works on this window's own data object and keeps its selection there.
        stage.AddSystem(new SaleSystem(), systemData!);
    }
}
