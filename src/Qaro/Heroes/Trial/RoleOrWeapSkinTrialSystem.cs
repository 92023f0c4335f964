namespace Qaro.Heroes;

public sealed class RoleOrWeapSkinTrialData(TrialConfig row, BattleType battle) : IData
{
    /// <summary>Values of <see cref="type"/>.</summary>
    public const int SkinTrial = 1, HeroTrial = 2;

    public readonly TrialConfig trialconfig = row;
    public readonly int type = row.ItemType;

    /// <summary>The battle that follows, whatever the answer.</summary>
    public readonly BattleType battleType = battle;
}

/// <summary>Lends a locked hero or skin for one battle. It opens with a <see cref="RoleOrWeapSkinTrialData"/>.</summary>
public sealed class RoleOrWeapSkinTrialSystem() : WindowSystem(RoleOrWeapSkinTrialView.Path)
{
    /// <summary>Sometimes opens an offer, which then enters the battle itself. When it does not, the caller has to.</summary>
    public static bool TryOffer(BaseStage stage, BattleType battle)
    {
        if (!IsTrial(stage.app) || getTrialConfig(stage.app) is not { } row || stage.app.appData.guideData.isGuide)
            return false;
        stage.AddSystem(new RoleOrWeapSkinTrialSystem(), new RoleOrWeapSkinTrialData(row, battle));
        return true;
    }

    public static bool IsTrial(GameApp app) => Utils.CountRoundRandom(1, 101) < app.configData[GameConfigId.TrialOfferChance];

    /// <summary>A weighted row among the locked heroes and skins of the viewed hero's career, or null.</summary>
    public static TrialConfig? getTrialConfig(GameApp app)
    {
        var career = (int)app.appData.ViewedHero().config.Career;
        var weights = app.configData.trialConfigs.Values
            .Where(row => row.Career == career && IsLocked(app, row))
            .ToDictionary(row => row, row => row.Weight);
        return weights.Count == 0 ? null : Utils.CalcWeightSection(weights);
    }

    private static bool IsLocked(GameApp app, TrialConfig row) => row.ItemType == RoleOrWeapSkinTrialData.HeroTrial
        ? app.appData.roles.Find(hero => hero.roleId == row.Id) is { status: HeroStatus.Locked }
        : app.appData.weaponSkinData.GetSkinById(app, row.Id) is { state: SkinState.Locked };
}
