namespace Qaro.Battle;

/// <summary>
/// The winner's celebration, after which the battle is settled. It is settled as well when nobody is left to celebrate.
/// </summary>
public sealed class PlayWinAction : DurationAction
{
    private const float PoseDelay = 0.1f;

    private readonly BattleData battleData;
    private readonly BattleEntity? winner;
    private float untilPose = PoseDelay;

    public PlayWinAction(BattleData battleData, BattleEntity? winner, float duration)
    {
        this.battleData = battleData;
        this.winner = winner;
        this.duration = duration;
    }

    public override void frameUpdate(float delta)
    {
        ExecuteOnce();
        if (untilPose > 0 && (untilPose -= delta) <= 0)
            winner?.motionComponent.Play(MotionState.Victory);
        CountDown(delta);
    }

    protected override void execute()
    {
        if (winner is not { IsAlive: true })
            return;
        // What holds a counter gives it back first: a reaction or a buff that outlived the reset would take it below 0.
        winner.ReleaseStatuses();
        winner.roleStatusComponent.cleanAll();
        winner.roleStatusComponent.commit();
        winner.StopAi();
    }

    protected override void complete()
    {
        winner?.motionComponent.Play(MotionState.None);
        battleData.EnterSettlement();
    }
}
