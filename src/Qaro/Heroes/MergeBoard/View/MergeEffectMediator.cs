/*
 * Plays the clash of two slots and carries out their merge. SetData starts it: the flash begins,
 * an ordinary merge is sent at once, and both slots are hidden. When the weapons meet, ShowResult
 * uncovers the target and, for a new level, opens the reward popup, which completes the merge. The
 * end of the burst removes this mediator.
 */
namespace Qaro.Heroes;

/// <summary>
/// One merge on the board. An ordinary one is done before it is shown; one that reaches a new level changes nothing until the
/// new weapon is claimed.
/// </summary>
public sealed class MergeEffectMediator : BaseMediator
{
    private const float Lowering = 4;

    private SlotInfo sourceSlot = null!;
    private SlotInfo targetSlot = null!;
    private bool levelUp;

    public required MergeFlash Flash { get; init; }

    protected override bool FollowsLanguage => false;

    private MergeData Board => app.appData.mergeData;

    public void SetData(SlotMediator source, SlotMediator target)
    {
        (sourceSlot, targetSlot) = (source.slotInfo, target.slotInfo);
        Node.Position = target.Node.Position - Vector3.UnitY * Lowering;
        Flash.Clashed += ShowResult;
        Flash.Faded += () => system.RemoveBean(this);
        // The picture is taken before MergeCmd changes the slots.
        Flash.Clash(source.Icon.Sprite);

        levelUp = sourceSlot.propItemInfo!.PropId == MergeData.WeaponIdOf(Board.MergeLevel);
        if (levelUp)
            Board.isInNewWeaponShow = true;
        else
            new MergeCmd(app).Send(sourceSlot.index, targetSlot.index);
        // Hiding has to follow the merge, because SlotMediator shows its piece again whenever the
        // content changes.
        foreach (var slot in (SlotInfo[])[sourceSlot, targetSlot])
        {
            slot.Hide();
            slot.commit();
        }
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    private void ShowResult()
    {
        targetSlot.Show();
        targetSlot.commit();
        // For a new level the target still holds the old weapon, so that is the echo shown;
        // otherwise it is the merged one.
        Flash.Burst(targetSlot.propItemInfo is { } weapon ? app.assetSystem.LoadItemIconAsset(weapon.config.Icon) : null);
        if (levelUp)
            stage.AddSystem(new NewWeaponRewardSystem(targetSlot, sourceSlot));
    }
}
