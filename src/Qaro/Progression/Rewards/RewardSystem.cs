namespace Qaro.Progression;

/// <summary>The reward screen. It opens over anything and closes only by a claim.</summary>
public sealed class RewardSystem : WindowSystem
{
    public RewardSystem(RewardData reward) : base(RewardView.Path, ScreenLayer.Top) => AddSystemData(reward);
}
