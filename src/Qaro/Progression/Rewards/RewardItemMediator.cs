namespace Qaro.Progression;

/// <summary>Keeps a <see cref="RewardCell"/> bound to a line, through changes of language.</summary>
public sealed class RewardItemMediator : BaseMediator
{
    public required RewardCell Cell { get; init; }

    public RewardInfo? rewardInfo { get; private set; }

    public void SetData(RewardInfo line)
    {
        rewardInfo = line;
        UpdateUI();
    }

    protected override void OnLanguageChange(object?[] args) => UpdateUI();

    private void UpdateUI()
    {
        if (rewardInfo is not null)
            Cell.Show(app, rewardInfo);
    }
}
