namespace Qaro.Progression;

/// <summary>A payout on its way to the reward screen, which shows it and has it granted.</summary>
public sealed class RewardData : IData
{
    /// <summary>Values of <see cref="getType"/>.</summary>
    public const int ListAtOnce = 0, BoxIntro = 1;

    /// <summary>Values of <see cref="rewardType"/>: what a line that names a hero does to it.</summary>
    public const int HeroClaimable = 0, HeroOwned = 1;

    /// <summary>Values of <see cref="boxType"/>, beside any chest's own icon.</summary>
    public const string SmallChestPicture = "1001", LargeChestPicture = "1002";

    public delegate void RewardHander();

    public int getType;
    public List<RewardInfo> rewardList = [];
    public int rewardType;

    /// <summary>The picture of the box intro.</summary>
    public string boxType = "";

    /// <summary>Run when the reward screen closes, after the grant.</summary>
    public RewardHander? hander;
}
