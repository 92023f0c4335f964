namespace Qaro.Battle;

/// <summary>The request for a battle.</summary>
public sealed class BattleLoadingData : IData
{
    public const string PROGRESS_CHANGE = "progress-change";

    public BattleType battleType;

    /// <summary>A weapon skin lent for this battle, or 0.</summary>
    public int trialEquipSkin;

    /// <summary>A hero lent for this battle, or 0.</summary>
    public int trialHeroID;

    public float progress { get; set => Set(ref field, value, PROGRESS_CHANGE); }
}
