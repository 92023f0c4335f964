/*
 * Runs the offer to try a locked hero or skin for one battle. ShowOffer fills the window from the
 * offer's row, by the hero or the skin path. Both answers end in EnterBattle: BtnClose goes there
 * directly, while BtnUse plays a video and passes Accept, which first writes the trial into battle
 * and grants the fragment. TryOffer's caller leaves the battle to this window, so each answer has
 * to enter it.
 */
namespace Qaro.Heroes;

/// <summary>A video accepts the trial and pays one fragment; closing starts the battle as planned.</summary>
public sealed class RoleOrWeapSkinTrialMediator : BaseMediator
{
    private const int VideoKind = 1;
    private const string SkinTriedEvent = "70002";

    /// <summary>
    /// Collects what the battle needs: its type in DoInit and the lent hero or skin in Accept.
    /// After a plain close the trial fields keep their defaults.
    /// </summary>
    private readonly BattleLoadingData battle = new();

    public required Button BtnUse { get; init; }
    public required Button BtnClose { get; init; }
    public required Image ImgAd { get; init; }
    public required Label title { get; init; }
    public required Image Icon { get; init; }
    public required Image IconBg { get; init; }
    public required Image qualityImg { get; init; }
    public required Label Name { get; init; }
    public required Label descTxt { get; init; }
    public required SceneObject progress { get; init; }
    public required Slider progressSlider { get; init; }
    public required Label progressTxt { get; init; }
    public required SceneObject attributeContent { get; init; }

    public RoleOrWeapSkinTrialData Offer => (RoleOrWeapSkinTrialData)systemData!;

    private bool IsHero => Offer.type == RoleOrWeapSkinTrialData.HeroTrial;
    /// <summary>
    /// The row's id is a role id or a skin id depending on IsHero, so Hero and Skin may be read
    /// only in the matching case.
    /// </summary>
    private RoleInfo Hero => app.appData.roles.First(role => role.roleId == Offer.trialconfig.Id);
    private SkinConfig Skin => app.configData.skinConfigs[Offer.trialconfig.Id];

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnClose, EnterBattle);
        app.touchSystem.Regist(BtnUse, () => app.adSystem.PlayRewardedVideoAd(VideoKind, Accept));
        battle.battleType = Offer.battleType;
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        ShowOffer();
        return base.DoInit();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        ShowOffer();
    }

    private void ShowOffer()
    {
        if (IsHero)
            ShowHero(Hero);
        else
            ShowSkin(Skin);
    }

    private void ShowHero(RoleInfo hero)
    {
        var row = hero.config;
        Describe("roleTrial_title", app.assetSystem.LoadRoleIconAsset(row.Icon), row.Name, row.Desc, row.Quality);
        // A hero that is not collected by fragments gets no bar, though ShowFragments still fills
        // it.
        progress.Active = row.IsCollected();
        ShowFragments(hero.fragment, row.ConditionValue);
        ShowAttributes(hero.attributeComponent);
    }

    private void ShowSkin(SkinConfig skin)
    {
        Describe("weaponSkinTrial_title", app.assetSystem.LoadItemIconAsset(skin.Icon), skin.Name, skin.Desc, skin.Quality);
        ShowFragments(app.appData.itemData.FragmentsOf(skin), skin.Fragment);
        // A temporary entity carrying just the skin's skills supplies the attributes to list.
        ShowAttributes(skin.OnDummy(app).Require<AttributeComponent>());
    }

    private void Describe(string titleId, Sprite icon, string nameId, string descriptionId, int quality)
    {
        title.Text = AppData.GetLangStr(titleId);
        Icon.Sprite = icon;
        Name.Text = AppData.GetLangStr(nameId);
        descTxt.Text = AppData.GetLangStr(descriptionId);
        IconBg.Sprite = app.assetSystem.LoadItemQualityBgAsset(quality);
        qualityImg.Sprite = app.assetSystem.LoadItemQualityAsset(quality);
    }

    private void ShowFragments(int held, int needed)
    {
        // Max goes first so that Value is set within the new range. With 12 held of 30 the text is
        // "12/30 (+1)": the fragment the video pays is not yet counted.
        progressSlider.Max = needed;
        progressSlider.Value = held;
        progressTxt.Text = $"{held.Text()}/{needed.Text()} (+1)";
    }

    private void ShowAttributes(AttributeComponent attributes)
    {
        var line = app.assetSystem.RequireSceneObject(RoleOrWeapSkinTrialView.AttributePath);
        // ShowOffer runs again on a language change; without this the rows would double.
        attributeContent.DestroyChildren();
        foreach (var attribute in attributes.Listed())
        {
            line.Instantiate<TrialAttrItemMeditor>(attributeContent)
                .SetAttribute(attribute.type, attribute.Name(), attribute.value);
        }
    }

    private void Accept()
    {
        if (IsHero)
            TryHero(Hero);
        else
            TrySkin(Skin);
        EnterBattle();
    }

    private void TryHero(RoleInfo hero)
    {
        // Set before the return, so a hero that is not collected by fragments is still lent.
        battle.trialHeroID = hero.roleId;
        if (!hero.config.IsCollected())
            return;
        hero.fragment++;
        hero.commit();
        new SaveRoleInfoCmd(app).Send();
    }

    private void TrySkin(SkinConfig skin)
    {
        battle.trialEquipSkin = skin.ID;
        app.cpsSystem.EventRequest(SkinTriedEvent);
        Inventory.AddToStack(app, new RewardInfo(skin.PartId, count: 1, level: 1, quality: 1));
        app.appData.itemData.commit();
        new SaveItemInfoCmd(app).Send();
    }

    private void EnterBattle()
    {
        system.Close();
        BattleEntry.EnterBattle(app, battle);
    }
}
