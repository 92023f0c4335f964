namespace Qaro.Heroes;

/// <summary>A pop-up that belongs to one slot of the board.</summary>
public abstract class BoardPopupSystem(string templatePath, SlotInfo slot) : WindowSystem(templatePath)
{
    public SlotInfo slotInfo => slot;

    public override Promise DoInit()
    {
        AddSystemData(slot);
        return base.DoInit();
    }
}

/// <summary>
/// Offers a weapon for a slot. The board is left alone until the claim, because a falling box may save it at any moment.
/// </summary>
public abstract class BoardPopupMediator : BaseMediator
{
    public required Image ImgAd { get; init; }

    protected SlotInfo slotInfo => (SlotInfo)systemData!;

    protected MergeData Board => app.appData.mergeData;

    /// <summary>Puts the weapon in place of whatever the slot holds.</summary>
    public static void Grant(GameApp app, SlotInfo slot, ItemConfig weapon, bool twice = false) =>
        new MergeUpCmd(app).Send(new SlotInfo { index = slot.index, propItemInfo = PropItemInfo.Of(weapon) }, twice);

    public override Promise DoStart()
    {
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        Draw();
        return base.DoStart();
    }

    protected abstract void Draw();

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        Draw();
    }

    protected void RegistVideo(Button button, Action watched) =>
        app.touchSystem.Regist(button, () => app.adSystem.PlayRewardedVideoAd(WeapCompoundMediator.VideoKind, watched));
}
