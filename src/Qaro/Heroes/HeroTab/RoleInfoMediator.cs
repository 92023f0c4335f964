/*
 * Fills the roster once in DoInit and rewrites the details whenever the selected hero changes.
 * Clicks on entries and arrows do not touch the labels: they go through HeroChoice, which changes
 * selectRoleId, and the event leads back to OnSelectRoleChange. That method updates texts, skills,
 * frames and attributes and then calls ShowUnlocking in the other part of the class. Listeners on
 * the guide data lock and free the scrolling.
 */
namespace Qaro.Heroes;

/// <summary>The hero tab: the roster, and the details of the hero being viewed.</summary>
public sealed partial class RoleInfoMediator : BaseMediator
{
    public required Label Txt_NickName { get; init; }
    public required Label Txt_Desc { get; init; }
    public required Image Img_career { get; init; }
    public required Button BtnLeft { get; init; }
    public required Button BtnRight { get; init; }
    public required IReadOnlyList<RoleSkillItemMediator> Skills { get; init; }
    public required SceneObject roleAttributeContent { get; init; }
    public required SceneObject lockedShipContent { get; init; }
    public required SceneObject unlockShipContent { get; init; }

    /// <summary>The heading of the locked heroes.</summary>
    public required SceneObject LockedHeading { get; init; }

    public required ScrollView scrollRect { get; init; }

    public List<RoleInfoItemMediator> list { get; } = [];

    private Template roleItemView => app.assetSystem.RequireSceneObject(RoleInfoView.EntryPath);
    private Template attributeTemplate => app.assetSystem.RequireSceneObject(RoleInfoView.AttributePath);
    /// <summary>
    /// Looked up at each use, so it follows the selection at once. It throws if no hero has the
    /// selected id.
    /// </summary>
    private RoleInfo Hero => app.appData.ViewedHero();

    public override Promise DoInit()
    {
        Listen(app.appData.userInfo, UserInfo.SELECT_ROLE_CHANGE, OnSelectRoleChange);
        FillRoster();
        foreach (var slot in Skills)
            system.AddMediator(slot);
        app.touchSystem.Regist(BtnLeft, OnBtnLeftClick);
        app.touchSystem.Regist(BtnRight, OnBtnRightClick);
        BindUnlocking();

        var guide = app.appData.guideData;
        Listen(guide, GuideData.SHOW_GUIDE, showGuide);
        Listen(guide, GuideData.CLOSE_GUIDE, closeGuide);
        Listen(guide, GuideData.CLOSE_ALL, closeAllGuide);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // No change event need have come yet, so the first hero is shown by hand.
        OnSelectRoleChange();
        return base.DoStart();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        OnSelectRoleChange();
    }

    // An entry keeps its place when its hero is unlocked, so that the list does not move under the pointer.
    private void FillRoster()
    {
        foreach (var hero in app.appData.roles)
        {
            var group = hero.status == HeroStatus.Locked ? lockedShipContent : unlockShipContent;
            var entry = roleItemView.Instantiate<RoleInfoItemMediator>(group);
            // Comes before role is set, because that setter already uses app and Listen.
            system.AddMediator(entry);
            entry.role = hero;
            list.Add(entry);

            // A window opened by the way button may hand the hero over.
            Listen(hero, RoleInfo.STATUS_CHANGE, ShowUnlocking);
        }

        // With no locked hero the heading would stand over an empty grid. The tutorial then points
        // at the first hero with status Owned, or else at the first entry, so the roster must not
        // be empty.
        LockedHeading.Active = lockedShipContent.Children.Count > 0;
        (list.Find(entry => entry.role.status == HeroStatus.Owned) ?? list[0]).Btn.GuidedAt(GuideStep.PickHero);
    }

    private void OnBtnLeftClick() => HeroChoice.Previous(app);

    private void OnBtnRightClick() => HeroChoice.Next(app);

    private void OnSelectRoleChange()
    {
        var hero = Hero;
        Txt_NickName.Text = AppData.GetLangStr(hero.config.Name);
        Txt_Desc.Text = AppData.GetLangStr(hero.config.Desc);
        // The sprite name ends in the number of the career: value 2 asks for role_career2.
        Img_career.Sprite = app.assetSystem.LoadRoleAndEquipSpriteAsset("role_career" + ((int)hero.config.Career).Text());
        // Pairs the slots with the career indexes in order. An index without a skill gives null,
        // which hides its slot.
        foreach (var (slot, index) in Skills.Zip(SkillComponent.CareerIndexes))
            slot.skillInfo = hero.skillComponent.getSkillByIndex(index);
        // Compares references, which works because entries and Hero both take their records from
        // app.appData.roles.
        foreach (var entry in list)
            entry.Viewed.Visible = entry.role == hero;
        ShowAttributes(hero.config);
        ShowUnlocking();
    }

    // From a fresh record, since the stored one may count its equipment.
    private void ShowAttributes(RoleConfig row)
    {
        var bare = new RoleInfo { roleId = row.ID, config = row };
        // Skills are set up before the attributes are worked out from the record.
        SkillUtils.InitRoleSkills(app, bare);
        AttributeUtils.RefreshSingleAttribute(bare);
        // The rows are made anew for each hero; without this they would pile up.
        roleAttributeContent.DestroyChildren();
        foreach (var attribute in bare.attributeComponent.Listed())
        {
            attributeTemplate.Instantiate<AttributeItemMeditor>(roleAttributeContent)
                .SetAttribute(attribute.type, attribute.Name(), attribute.value);
        }
    }

    private void showGuide(object?[] args)
    {
        // Matches only a single argument equal to PickHero. Scrolling stops so that the entry
        // pointed at stays in place.
        if (args is [GuideStep.PickHero])
            scrollRect.Enabled = false;
    }

    private void closeGuide() => scrollRect.Enabled = true;

    private void closeAllGuide() => closeGuide();
}
