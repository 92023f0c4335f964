/*
 * Follows one drag across the board, with selectSlot marking that it is under way: PickUp sets it,
 * LetGo clears it, and Carry, DropOn and Sell do nothing without it. DropOn only notes the target;
 * PutDown, raised on the source slot, acts on it, so the drop has to arrive before the end of the
 * drag. A sale acts at once and lets go, which makes the PutDown after it return early.
 */
namespace Qaro.Heroes;

// Carrying a weapon: onto an empty slot to move it, onto its twin to merge, onto the sale area to sell it.
public sealed partial class WeapCompoundMediator
{
    private const string GuidedMergeEvent = "17";

    /// <summary>
    /// Made by the first PickUp and then only hidden and reused, so Carry and LetGo can count on it
    /// while a drag is under way.
    /// </summary>
    private Image? moveItem;
    private SlotMediator? selectSlot;
    private SlotMediator? endSlot;

    public required SaleArea SaleArea { get; init; }

    public required SceneObject EffectNode { get; init; }

    public required Template EffectTemplate { get; init; }

    private void PickUp(SlotMediator view)
    {
        Hint.ResetIdleTime();
        Hint.Stop();
        var weapon = view.slotInfo.propItemInfo!;

        // The two halves of a new weapon lie on the board until it is claimed, and must stay where they are.
        if (!weapon.IsWeapon() || selectSlot is not null || Board.isInNewWeaponShow)
            return;
        selectSlot = view;
        view.slotInfo.Selected(true);
        // Lit by the same IsSameProp test that PutDown applies before a merge.
        HighLight(slot => weapon.IsSameProp(slot.propItemInfo));
        SaleArea.Frame.Visible = true;
        moveItem ??= app.assetSystem.RequireSceneObject(WeapCompoundView.MoveItemPath).Instantiate<Image>(Node);
        moveItem.Node.Position = view.Node.Position;
        moveItem.Sprite = view.Icon.Sprite;
        moveItem.Visible = true;
    }

    private void Carry(Vector3 pointer)
    {
        Hint.ResetIdleTime();
        if (selectSlot is not null)
            moveItem!.Node.Position = pointer;
    }

    private void DropOn(SlotMediator view)
    {
        Hint.ResetIdleTime();
        if (selectSlot is not null)
            endSlot = view;
    }

    private void PutDown(SlotMediator source)
    {
        if (source != selectSlot)
            return;
        // Both are taken before LetGo, which clears endSlot.
        var (weapon, target) = (source.slotInfo.propItemInfo!, endSlot);
        LetGo(source);
        // These tests guard both outcomes below, the move as well as the merge.
        if (target is null || target == source || !weapon.CanMerge())
            return;
        Hint.Stop();
        if (target.slotInfo.propItemInfo is null)
            new ChangeCmd(app).Send(source.slotInfo.index, target.slotInfo.index);
        else if (weapon.IsSameProp(target.slotInfo.propItemInfo))
            Merge(source, target);
    }

    /// <summary>
    /// Sends no merge command itself: both slots are handed to the effect that it starts.
    /// </summary>
    private void Merge(SlotMediator source, SlotMediator target)
    {
        GuideFlow.Finish(app, GuideStep.MergeWeapons, GuidedMergeEvent);
        app.audioSystem.PlaySound(SoundDefine.SFX_Merge);
        var effect = EffectTemplate.Instantiate<MergeEffectMediator>(EffectNode);
        system.AddMediator(effect);
        effect.SetData(source, target);
    }

    private void Sell()
    {
        Hint.ResetIdleTime();
        if (selectSlot is not { } sold)
            return;
        LetGo(sold);
        new DelWeaponCmd(app).Send(sold.slotInfo.index);
        User.ShowCoinEffect(SaleArea.Node.Position);
        User.commit();
    }

    /// <summary>
    /// Callers must have found selectSlot set, since moveItem is taken to exist.
    /// </summary>
    private void LetGo(SlotMediator source)
    {
        source.slotInfo.Selected(false);
        HighLight(_ => false);
        moveItem!.Visible = SaleArea.Frame.Visible = false;
        selectSlot = endSlot = null;
    }

    /// <summary>
    /// Writes every slot, lit or not, so each call replaces the marks of the one before and a test
    /// that is false throughout clears the board.
    /// </summary>
    private void HighLight(Predicate<SlotInfo> isLit)
    {
        foreach (var slot in Board.slots)
        {
            slot.HighLight(isLit(slot));
            slot.commit();
        }
    }
}
