namespace Qaro.Battle;

/// <summary>Celebrates a promotion over the whole screen, then hands the new medal to the result screen.</summary>
public sealed class DanChangeMediator : BattleMediator
{
    public const float Seconds = 4.6f;

    public required Image DanIcon { get; init; }

    /// <summary>The medal that the new one bursts out of.</summary>
    public required Image FormerIcon { get; init; }

    public required LanguageText DanName { get; init; }

    public required ClipPlayer Ceremony { get; init; }

    public override Promise DoInit()
    {
        var tiers = app.configData.danConfigs;
        var (tier, former) = (tiers[User.Dan], tiers[Math.Max(1, User.Dan - 1)]);
        DanIcon.Sprite = app.assetSystem.LoadDanIconAsset(tier.Icon, small: false);
        FormerIcon.Sprite = app.assetSystem.LoadDanIconAsset(former.Icon, small: false);
        DanName.ID = tier.Name;
        Ceremony.EventReached += app.audioSystem.PlaySound;
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        Delay(Seconds, () => system.RemoveBean(this));
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        Raise(fightUIData.addDan);
        Node.Destroy();
        return base.DoStop();
    }
}
