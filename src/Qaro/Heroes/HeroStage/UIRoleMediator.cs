/*
 * Reacts to the user record and to UIRoleData by replacing or posing the model under ModelParent.
 * A change of the selected hero runs RefreshHeroModel, which swaps the hero, watches its weapon
 * slot and ends in RefreshWeaponModel; a change in that slot runs only the latter. The skin event
 * swaps just the model in the hand. RefreshHeroModel has to run before anything reads
 * currentSelect, which is null until then.
 */
namespace Qaro.Heroes;

/// <summary>Keeps the model on the hero stage in step with the viewed hero and its weapon.</summary>
public sealed class UIRoleMediator : BaseMediator
{
    private const float PoseDelay = 0.1f;
    private const float ConfettiHeight = 2.32f;
    private const int TestHero = 102;
    private const int TestHeroWeapon = 10056;

    private readonly Subscriptions weaponWatch = new();

    public required SceneObject ModelParent { get; init; }

    public required Camera Camera { get; init; }

    public Animator? hero { get; private set; }

    public SceneObject? weapon { get; private set; }

    public RoleInfo currentSelect { get; private set; } = null!;

    public EquipInfo currentWeapon => currentSelect.equipInfos[EquipInfo.WeaponPos];

    public UIRoleData uIRoleData => (UIRoleData)systemData!;

    protected override bool FollowsLanguage => false;

    public override Promise DoInit()
    {
        Listen(app.appData.userInfo, UserInfo.SELECT_ROLE_CHANGE, RefreshHeroModel);
        Listen(uIRoleData, UIRoleData.MOTION_CHANGE, OnMotionChange);
        Listen(uIRoleData, UIRoleData.ANGLE_CHANGE, OnAngleChange);
        Listen(uIRoleData, UIRoleData.CREATE_CAI_DAI, CreatCaiDai);
        Listen(uIRoleData, UIRoleData.CHANGE_WEAPON_SKIN, args => ChangeWeaponSkin((string)args[0]!));
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        HeroPicture.Source = Camera;
        RefreshHeroModel();
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        // A pose still waiting in Delay must not reach a hero that goes with the node.
        CancelDelayed();
        weaponWatch.Clear();
        Node.Destroy();
        return base.DoStop();
    }

    /// <summary>For developers: views another hero and adds a weapon for it.</summary>
    public void testUser()
    {
        app.appData.userInfo.selectRoleId = TestHero;
        AddTestWeapon(TestHeroWeapon);
        app.appData.userInfo.commit();
    }

    /// <summary>For developers: adds a wand.</summary>
    public void testWeapen() => AddTestWeapon(ItemIds.StartingWand);

    private void AddTestWeapon(int id)
    {
        var inventory = app.appData.itemData;
        inventory.items.Find(item => item.state && item.config.EquipType == EquipType.Weapon)?.state = false;
        Inventory.AddEquipment(app, new RewardInfo(id, count: 1, level: 1, quality: 1));
        inventory.WeapenChanged();
        inventory.commit();
    }

    private void RefreshHeroModel()
    {
        hero?.Node.Destroy();
        // Without this, the equipment of the hero viewed before would still refresh the weapon.
        weaponWatch.Clear();
        currentSelect = app.appData.roles.First(role => role.roleId == app.appData.userInfo.selectRoleId);
        hero = app.assetSystem.RequireSceneObject(currentSelect.config.Res).Instantiate<Animator>(ModelParent);
        // A new model has its own angles. They are set here because RefreshWeaponModel may return
        // before it resets them.
        OnAngleChange();
        weaponWatch.Add(currentWeapon, EquipInfo.EQUIP_CHANGE, _ => RefreshWeaponModel());
        RefreshWeaponModel();
    }

    private void RefreshWeaponModel()
    {
        weapon?.Destroy();
        weapon = null;
        // An empty slot leaves the hero's hands empty, and its pose and angle as they are.
        if (hero is null || currentWeapon.itemInfo?.config is not { } held)
            return;
        // A used skin for this weapon type goes before the weapon's own model.
        var path = app.appData.weaponSkinData.GetUsedSkinByType(held.WeaponType)?.config?.Res ?? held.Res;
        if (path.Length == 0)
            return;
        PutInHand(path);
        hero.SetInteger(nameof(WeaponType), (int)held.WeaponType);
        hero.SetTrigger(nameof(MotionState.Victory));
        // The reset goes through the data, not the model, because UIRoleSystem.Turn subtracts each
        // drag from the stored angle.
        uIRoleData.localEulerAngles = Vector3.Zero;
        uIRoleData.commit();
    }

    private void ChangeWeaponSkin(string path)
    {
        weapon?.Destroy();
        PutInHand(path);
        uIRoleData.commit();
    }

    /// <summary>
    /// Needs a hero model with the joint WeaponMount. It overwrites weapon, so callers destroy the
    /// old one first.
    /// </summary>
    private void PutInHand(string path) =>
        weapon = app.assetSystem.RequireSceneObject(path).Instantiate(hero!.Node.FindChild(Joints.WeaponMount));

    private void OnAngleChange() => hero?.Node.LocalAngles = uIRoleData.localEulerAngles;

    /// <summary>
    /// The motion is read when the delay ends, so the latest of several quick changes is played.
    /// Its enum name must match a trigger of the animator.
    /// </summary>
    private void OnMotionChange() => Delay(PoseDelay, () => hero?.SetTrigger(uIRoleData.motion.ToString()));

    private void CreatCaiDai() =>
        app.assetSystem.RequireSceneObject(UIRoleView.ConfettiPath).Instantiate(ModelParent).Position =
            Node.Position + Vector3.UnitY * ConfettiHeight;
}
