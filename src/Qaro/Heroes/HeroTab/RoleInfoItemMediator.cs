/*
 * Shows the picture and status of one hero and makes it the viewed hero on a click.
 * RoleInfoMediator adds the entry to the system and then sets role, which loads the sprites and
 * follows the status. A click serves the tutorial first, then the ad count, and ends in
 * HeroChoice.Choose.
 */
namespace Qaro.Heroes;

/// <summary>One hero of the roster.</summary>
public sealed class RoleInfoItemMediator : BaseMediator
{
    private const string GuideEvent = "21";

    public required Button Btn { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject Lock { get; init; }
    public required Image ImgMask { get; init; }
    public required Label State { get; init; }
    public required Image RoleBg { get; init; }

    /// <summary>The frame round the hero being viewed.</summary>
    public required Image Viewed { get; init; }

    /// <summary>Set once, after the entry is added to its system.</summary>
    public RoleInfo role
    {
        get;
        set
        {
            field = value;
            Icon.Sprite = app.assetSystem.LoadRoleIconAsset(value.config.Icon);
            RoleBg.Sprite = app.assetSystem.LoadRoleBgAsset(value.config.Career);
            // A second assignment would add a second listener, which is why role is set once.
            Listen(value, RoleInfo.STATUS_CHANGE, OnStatusChange);
            OnStatusChange();
        }
    } = null!;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(Btn, OnClick);
        return base.DoInit();
    }

    /// <summary>
    /// The state text is plain text, not a language id, so it has to be written again.
    /// </summary>
    protected override void OnLanguageChange(object?[] args) => OnStatusChange();

    private void OnStatusChange()
    {
        // Padlock and mask go together. A claimable hero has neither, and no text.
        Lock.Active = ImgMask.Visible = role.status == HeroStatus.Locked;
        State.Text = role.status == HeroStatus.InUse ? AppData.GetLangStr("roleInfoItem_used") : "";
    }

    private void OnClick()
    {
        // The next step is raised only if this click finished PickHero.
        if (GuideFlow.Finish(app, GuideStep.PickHero, GuideEvent))
            GuideFlow.Raise(app, GuideStep.OpenEquipment);

        CountView(app.adSystem.AdCountInfo);
        HeroChoice.Choose(app, role);
    }

    private static void CountView(AdCountInfo pacing)
    {
        if (pacing.IsShowUserInfoAd())
            pacing.RefreshUserInfoCount();
        else
            pacing.HeroInfoCountChange();
    }
}
