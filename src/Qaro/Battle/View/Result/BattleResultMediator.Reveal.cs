/*
 * Times the reveal of a settled battle as one chain of delays, in which each step starts from the
 * time the one before it needs. RevealTier is also used alone, after the video for a star.
 */
namespace Qaro.Battle;

// One thing after another: the tier, the experience, the box, and then the buttons.
public sealed partial class BattleResultMediator
{
    private const float FirstPause = 1;
    private const float PromotionSeconds = 4.5f;
    private const float ExperienceSeconds = 0.5f;
    private const float BoxSeconds = 1;

    private void StartAction()
    {
        // Without a tier change this gives 1, so the experience counts from 1 s, the box fills
        // from 1.5 s and the buttons appear at 2.5 s.
        var time = RevealTier(earliest: FirstPause);
        Delays.After(time, LevelBar.CountUp);
        Delays.After(time += ExperienceSeconds, () => Raise(fightUIData.changeBoxExp));
        Delays.After(time + BoxSeconds, () => BtnNormalContent.Active = true);
    }

    /// <summary>Returns the time at which the medal is at rest again.</summary>
    private float RevealTier(float earliest)
    {
        var start = earliest;
        if (Tiers.LastChange == TierChange.AddDan)
        {
            Raise(fightUIData.ShowUpDanPanle);
            // A promotion replaces the earliest time instead of adding to it: its panel is raised
            // at once, and the medal follows at 4.5 s even when earliest is 0.
            start = PromotionSeconds;
        }

        (Action? Announce, float Seconds) step = Tiers.LastChange switch
        {
            TierChange.AddDan => (fightUIData.addDan, BattleMedalEffect.GetAddDanTime()),
            TierChange.AddStar => (fightUIData.addStar, BattleMedalEffect.GetAddStartTime()),
            TierChange.RemoveDan => (fightUIData.removeDan, BattleMedalEffect.GetRemoveDanTime()),
            TierChange.RemoveStar => (fightUIData.removeStar, BattleMedalEffect.GetRemoveStartTime()),
            _ => (null, 0),
        };
        if (step.Announce is { } announce)
            Delays.After(start, () => Raise(announce));
        return start + step.Seconds;
    }
}
