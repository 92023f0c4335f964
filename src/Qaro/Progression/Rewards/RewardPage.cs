namespace Qaro.Progression;

/// <summary>A full page of rewards. It opens with an interstitial, unless another page has just shown one.</summary>
public abstract class RewardPageSystem(string templatePath, string interstitialEvent) : WindowSystem(templatePath)
{
    public override Promise DoStart()
    {
        app.adSystem.ShowSpacedScreenInsertion(interstitialEvent);
        return base.DoStart();
    }
}

/// <summary>A full page with the purses, kept clear of a notch and a banner.</summary>
public abstract class RewardPageMediator : BaseMediator
{
    public required UiRect adapter { get; init; }

    public required CurrencyViewMediator currenctMediator { get; init; }

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);
        system.AddMediator(currenctMediator);
        return base.DoInit();
    }
}
