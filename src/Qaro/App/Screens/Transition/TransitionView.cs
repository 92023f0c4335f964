/*
 * Builds the loading screen and hands its changing parts to a TransitionMediator. The logo and the
 * tip panel are both made here, and the mediator's Show turns on one of them. The failure panel is
 * also built in advance, so that showing an error only has to activate it and set its text.
 */
namespace Qaro.App;

internal static class TransitionView
{
    // Shown when the tables may be what failed, so in every language at once.
    private const string FailureTitle = "无法启动 · 無法啟動\nThe game could not start";
    private const string FailureComfort = "存档未被更改 · 存檔未被更改\nYour saved game has not been changed.";
    private const string AgeRating = "12+";

    /// <summary>
    /// Arguments run from left to right, so each As has filled its variable before the last With
    /// builds the mediator from them. A part that the mediator needs must therefore stay ahead of
    /// that call.
    /// </summary>
    public static SceneObject Build() => Ui.Layer(
            Kit.Sky(),
            Ui.Box(Kit.Rays(Tone.Light, 1150).Tinted(Theme.Untinted.WithAlpha(0.45f))).AtY(230),
            Ui.Image(KitSprites.Hills).Bottom(),
            Ui.Box(
                    Ui.Image(KitSprites.Crest).AtY(210).Bobbing(6, 2.6f),
                    Ui.Image(KitSprites.Logo).AtY(-50).Pulsing(0.012f, 2.6f),
                    Kit.Sparkles(700))
                .AtY(190)
                .As(out var logo),
            Ui.Box(
                    Ui.Image(KitSprites.Crest).AtY(230).Scaled(1.35f).Bobbing(),
                    Kit.Sparkles(560).AtY(230),
                    Kit.Panel(
                            Kit.Ribbon(Kit.Text("transition_tip", TextRole.Heading).As(out var title)).Width(380).Top(-46),
                            Kit.Label(TextRole.Body).Fill(44, 72, 44, 44).As(out var tip))
                        .Size(636, 260)
                        .AtY(-190))
                .AtY(60)
                .As(out var tipNode),
            Kit.Bar(Tone.Gold, 580, 44).Bottom(110).As(out var bar),
            Kit.Tag(Tone.Secondary, Kit.Label(TextRole.Value, AgeRating)).Left(24).Bottom(24).As(out var age),
            Failure(out var reason).As(out var failure))
        .Named("Loading")
        .With(new TransitionMediator
        {
            Logo = logo,
            progress = bar.FillImage,
            text = title,
            TipsNode = tipNode,
            Tips = tip,
            age = age,
            FailureNode = failure,
            FailureReason = reason,
        });

    /// <summary>
    /// Returns the panel and, through the out parameter, its empty reason label, which the mediator
    /// fills with at most 400 characters and an ellipsis.
    /// </summary>
    private static SceneObject Failure(out Label reason) => Ui.Column(
            Kit.Label(TextRole.PanelHeading.In(Theme.BadOnPanel), FailureTitle),
            Ui.Box(Kit.Label(TextRole.Note).Fill(16).As(out reason)).Size(600, 220).Backed(KitSprites.Inset),
            Kit.Label(TextRole.Note, FailureComfort))
        .Padded(38, 38, 38, 46)
        .Bottom(70)
        .Backed(KitSprites.Panel);
}
