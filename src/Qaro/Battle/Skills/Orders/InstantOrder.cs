namespace Qaro.Battle;

/// <summary>A skill that acts in a single frame, with no cooldown, motion or stiffness.</summary>
public sealed class InstantOrder(BattleData battleData, BattleEntity source) : SkillOrder(battleData, source)
{
    public override void frameUpdate(float delta)
    {
        // The queue steps its newest action first, but skills handed over together act in the order given.
        var queued = source.actionQueue.actionList;
        for (var i = 0; i < queued.Count && queued[i] != this; i++)
            (queued[i] as InstantOrder)?.Finish();
        Finish();
    }

    protected override void complete()
    {
        isStart = true;
        if (Config.HasCastFX)
            PlayFollowFx(Config.CastFX, Config.FXTime);
        if (Config.Indicate == IndicateType.Self)
            SkillExecutor.ExecuteSkill(source, source, skill, 0);
    }
}
