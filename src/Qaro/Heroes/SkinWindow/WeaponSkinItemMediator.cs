/*
 * Shows one weapon skin record on a card and keeps it current. WeaponSkinMediator makes the cards
 * once and hands each a record through Skin when the tab changes; the setter moves the
 * subscription to that record and draws it. Changes of state, items or language lead back to
 * Refresh, which redraws from the record, its table row and the hero's weapon type. The buttons
 * are registered once and read Skin at the moment of the tap.
 */
namespace Qaro.Heroes;

/// <summary>One skin, or the plain weapon. With no record it is hidden.</summary>
public sealed partial class WeaponSkinItemMediator : BaseMediator
{
    private readonly Subscriptions skinWatch = new();

    /// <summary>The whole card.</summary>
    public required Button BtnUse { get; init; }

    public required Image Card { get; init; }
    public required Button BtnLock { get; init; }
    public required Button BtnWay { get; init; }
    public required Label Name { get; init; }
    public required Image Icon { get; init; }
    public required Image QualityBg { get; init; }
    public required Image QualityName { get; init; }
    public required SceneObject Used { get; init; }

    /// <summary>Tells that a tap on the card puts it in use.</summary>
    public required SceneObject Usable { get; init; }

    public required SceneObject Lock { get; init; }
    public required SceneObject fragment { get; init; }
    public required Slider fagmentPro { get; init; }
    public required Image ProgressImg { get; init; }
    public required Label fagmentProTxt { get; init; }
    public required SceneObject LimitContain { get; init; }
    public required Label CareerLimit { get; init; }
    public required IReadOnlyList<Label> attributes { get; init; }
    public required SceneObject defaultAttribute { get; init; }

    public WeaponSkinInfo? Skin
    {
        get;
        set
        {
            field = value;
            Node.Active = value is not null;
            // Cleared before the new record is watched, so that the record of an earlier tab no
            // longer refreshes this card.
            skinWatch.Clear();
            if (value is not null)
                skinWatch.Add(value, WeaponSkinInfo.STATE_CHANGE, _ => Refresh());
            Refresh();
        }
    }

    private WeapinSkinSystemData Data => (WeapinSkinSystemData)systemData!;
    /// <summary>
    /// Read for the entry without a row; the hero in use must have a weapon by then.
    /// </summary>
    private ItemConfig PlainWeapon => app.appData.HeroInUse().Weapon!.config;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnUse, () => Use(Skin!));
        app.touchSystem.Regist(BtnLock, () => Unlock(Skin!, Skin!.config!));
        app.touchSystem.Regist(BtnWay, () => FollowWay(Skin!.config!));

        // A window opened by the way button may pay fragments.
        Listen(app.appData.itemData, ItemData.ITEM_CHANGE, Refresh);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        skinWatch.Clear();
        return base.DoStop();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        Refresh();
    }

    private void Refresh()
    {
        // The pattern var row also matches null, so only a missing record returns here and the
        // plain weapon is drawn too.
        if (Skin is not { config: var row } skin)
            return;
        var (assets, fits) = (app.assetSystem, row is null || row.Type == Data.defaultWeaponType);
        var quality = row?.Quality ?? PlainWeapon.Quality;
        Name.Text = AppData.GetLangStr(row?.Name ?? "weaponSkin_default");
        Icon.Sprite = assets.LoadItemIconAsset(row?.Icon ?? PlainWeapon.Icon);
        QualityBg.Sprite = assets.LoadItemQualityBgAsset(quality);
        QualityName.Sprite = assets.LoadItemQualityAsset(quality);

        Used.Active = skin.state == SkinState.InUse;
        Card.Sprite = assets.LoadWeaponSKinAsset(Used.Active ? "item_unlockBg" : "item_lockBg");
        // An owned skin that fits can be tapped and shows Usable; one in use shows Used instead; a
        // locked skin or one of another type cannot be tapped.
        BtnUse.Interactable = fits && skin.state != SkinState.Locked;
        Usable.Active = BtnUse.Interactable && !Used.Active;
        LimitContain.Active = !fits;
        CareerLimit.Text = AppData.GetLangStr("weaponSkin_careerLimit", skin.GetCareerNameByType());
        ShowFragments(skin.state == SkinState.Locked ? row : null);
        ShowSkills(row);
    }

    private void ShowFragments(SkinConfig? locked)
    {
        Lock.Active = fragment.Active = locked is not null;
        // Both go off first, since the early return must leave them hidden for a skin that is not
        // locked.
        BtnLock.Visible = BtnWay.Visible = false;
        if (locked is null)
            return;
        // Capped so that spare fragments read as full: with 30 needed, 12 held gives 12/30 and
        // 0.4, while 37 held gives 30/30 and 1.
        var held = Math.Min(app.appData.itemData.FragmentsOf(locked), locked.Fragment);
        var complete = held == locked.Fragment;
        fagmentPro.Value = (float)held / locked.Fragment;
        fagmentProTxt.Text = $"{held.Text()}/{locked.Fragment.Text()}";
        ProgressImg.Sprite = app.assetSystem.LoadWeaponSKinAsset(complete ? "probg2" : "probg1");
        (BtnLock.Visible, BtnWay.Visible) = (complete, !complete && locked.Way != 0);
    }

    private void ShowSkills(SkinConfig? row)
    {
        // The plain weapon has no row, so it gets an empty list and the note for no skills.
        var skills = row?.OnDummy(app).Require<SkillComponent>().skills ?? [];
        defaultAttribute.Active = skills.Count == 0;
        foreach (var (i, line) in attributes.Index())
        {
            // Lines past the last skill are hidden and emptied; skills past the last line are not
            // shown.
            line.Visible = i < skills.Count;
            line.Text = line.Visible ? skills[i].GetEffectDesc() : "";
        }
    }
}
