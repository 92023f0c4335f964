/*
 * Runs the hero window: it adds the mediators of both tabs and of the currency bar, switches the
 * tabs, and passes drags on to UIRoleSystem. DoInit connects the toggles before DoStart turns one
 * on, because the first tab is opened by the toggle's own event. Both tabs work on the shared
 * selectRoleId, which returns to the hero in use whenever a tab opens and when the window stops.
 */
namespace Qaro.Heroes;

/// <summary>Opens with a <see cref="RoleAndEquipData"/>.</summary>
public sealed class RoleAndEquipSystem() : WindowSystem(RoleAndEquipView.Path);

/// <summary>The frame of the hero window: its two tabs, the turning hero and its stretch of the tutorial.</summary>
public sealed class RoleAndEquipMediator : BaseMediator, IOnDrag
{
    private const string OpenedOnHeroesEvent = "14001";
    private const string OpenedOnEquipmentEvent = "14003";
    private const string HeroTabEvent = "15003";
    private const string EquipmentTabEvent = "15001";
    private const string ClosedEvent = "15002";
    private const string GuideEvent = "22";

    /// <summary>
    /// Where the pointer was at the last drag event, so that OnDrag can pass on the difference.
    /// From 100 to 130 it turns by 30, and the next event counts from 130.
    /// </summary>
    private float lastDragX;

    public required UiRect adapter { get; init; }
    public required Button btnClose { get; init; }
    public required Toggle roleToggle { get; init; }
    public required Toggle equipToggle { get; init; }
    public required HeroPicture role { get; init; }
    public required RoleInfoMediator roleMediator { get; init; }
    public required EquipMediator equipMediator { get; init; }
    public required CurrencyViewMediator currenctMediator { get; init; }

    public RoleAndEquipData roleAndEquipData => (RoleAndEquipData)systemData!;

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);
        app.touchSystem.Regist(btnClose, onCloseClick);
        roleToggle.Changed += OnRoleToggleChange;
        equipToggle.Changed += OnEquipToggleChange;
        role.Dragged += Turn;
        system.AddMediator(roleMediator);
        system.AddMediator(equipMediator);
        system.AddMediator(currenctMediator);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        var onHeroes = roleAndEquipData.initIndex == RoleAndEquipData.HeroTab;
        if (onHeroes)
            GuideFlow.Raise(app, GuideStep.PickHero);
        // Both tabs start hidden; ShowTab then activates the one whose toggle goes on below.
        roleMediator.Node.Active = equipMediator.Node.Active = false;
        app.cpsSystem.EventRequest(onHeroes ? OpenedOnHeroesEvent : OpenedOnEquipmentEvent);
        (onHeroes ? roleToggle : equipToggle).IsOn = true;
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        GuideFlow.Raise(app, GuideStep.StartBattle);

        // The tabs go first, or they would fill their lists once more.
        system.RemoveBeans<BaseMediator>([roleMediator, equipMediator]);
        // Leaves the selection on the hero in use, so that one only looked at does not stay
        // selected after the window has gone.
        ViewHeroInUse();
        return base.DoStop();
    }

    public void OnDragBegin(Pointer pointer) => lastDragX = pointer.Start.X;

    public void OnDrag(Pointer pointer)
    {
        Turn(pointer.Position.X - lastDragX);
        lastDragX = pointer.Position.X;
    }

    /// <summary>
    /// Without a hero stage in this stage a drag does nothing.
    /// </summary>
    private void Turn(float drag) => stage.GetBean<UIRoleSystem>()?.Turn(drag);

    private void OnRoleToggleChange(bool on) => ShowTab(roleMediator, on, HeroTabEvent);

    private void OnEquipToggleChange(bool on)
    {
        // The tab is switched before the tutorial moves on, so the equipment is already showing
        // when WearItem is raised.
        ShowTab(equipMediator, on, EquipmentTabEvent);
        if (GuideFlow.Finish(app, GuideStep.OpenEquipment, GuideEvent))
            GuideFlow.Raise(app, GuideStep.WearItem);
    }

    /// <summary>
    /// A tab being switched off is only hidden. Reporting and resetting the hero belong to the tab
    /// being opened, so a change of tabs does them once.
    /// </summary>
    private void ShowTab(BaseMediator tab, bool on, string eventKey)
    {
        tab.Node.Active = on;
        if (!on)
            return;
        app.cpsSystem.EventRequest(eventKey);
        ViewHeroInUse();
    }

    private void ViewHeroInUse()
    {
        var user = app.appData.userInfo;
        user.selectRoleId = user.roldId;
        user.commit();
    }

    private void onCloseClick()
    {
        app.cpsSystem.EventRequest(ClosedEvent);
        system.Close();
    }
}
