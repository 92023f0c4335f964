namespace Qaro.Heroes;

/// <summary>The hand that drags a weapon onto its twin: in the tutorial, and after the board has lain untouched.</summary>
public sealed class MergeHint : TickedMediator
{
    public const string Grab = "tuodong_1";
    public const string Release = "tuodong_2";
    public const float ReleaseSeconds = 0.4f;

    private const int IdleSeconds = 30;
    private const float speed = 500;

    private int refreshTime;

    /// <summary>The hint is armed: it plays again and again while there is a pair.</summary>
    private bool isGuide;

    public required IReadOnlyList<SlotMediator> Slots { get; init; }

    public required SceneObject guideTips { get; init; }

    /// <summary>The picture of the weapon under the hand.</summary>
    public required Image Carried { get; init; }

    public required ClipPlayer armature { get; init; }

    public bool isAction => guideTips.Active;

    private MergeData Board => app.appData.mergeData;

    public override void secondUpdate()
    {
        isGuide |= app.appData.guideData.isInStep(GuideStep.MergeWeapons);
        if (!isGuide)
            CountIdleSecond();
        else if (!isAction && !Board.isInNewWeaponShow && Board.findSameSlotInfo() is var (from, to))
            StartRoutine(Show(Slots[from.index], Slots[to.index]));
    }

    public void ResetIdleTime() => refreshTime = 0;

    /// <summary>Ends and disarms a hint that is showing.</summary>
    public void Stop()
    {
        if (!isAction)
            return;
        isGuide = guideTips.Active = false;
        StopRoutines();
    }

    private void CountIdleSecond()
    {
        if (++refreshTime == IdleSeconds && !Board.isInBattleSence && Board.findSameSlotInfo() is not null)
            (refreshTime, isGuide) = (0, true);
    }

    private IEnumerable<Wait> Show(SlotMediator source, SlotMediator target)
    {
        var (from, to) = (source.Node.Position, target.Node.Position);
        Carried.Sprite = source.Icon.Sprite;
        guideTips.Active = true;
        guideTips.Position = from;
        armature.Play(Grab);
        yield return Wait.Seconds(0.8f);

        var seconds = Vector3.Distance(from, to) / speed;
        for (var moved = 0f; moved < seconds;)
        {
            moved += Frame.Delta;
            guideTips.Position = Vector3.Lerp(from, to, Math.Min(moved / seconds, 1));
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.5f);

        armature.Play(Release, loop: true);
        yield return Wait.Seconds(2 * ReleaseSeconds);
        guideTips.Active = false;
    }
}
