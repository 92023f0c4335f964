namespace Qaro.Progression;

/// <summary>The frame of a page that is one long list of rewards under a dark head with the purses.</summary>
internal static class RewardPageView
{
    private const float HeadHeight = 190;

    public static ScrollView List() => Ui.Scroll(Ui.Column().Gap(0).Padded(0, 16)).Fill(0, HeadHeight - 8, 0, 0);

    public static SceneObject Head(out CurrencyViewMediator purses, params SceneObject[] legend)
    {
        var head = Kit.Plate(Tone.Dark, [CurrencyBar.Build().As(out var bar).With(bar.Mediator).Top(50), .. legend]);
        purses = bar.Mediator;
        return head.FillWidth(-30).Top(-40).Height(HeadHeight + 40);
    }
}
