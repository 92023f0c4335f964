namespace Qaro.App;

internal static class AlertView
{
    public static SceneObject Build() =>
        Kit.PopupWithoutClose("alert_title",
                Ui.Row(Kit.Label(TextRole.Body).As(out var content)).Padded(28, 48).FillWidth().Backed(KitSprites.Inset),
                Ui.Row(
                    Kit.Button("alert_no", Tone.Secondary).As(out var no),
                    Kit.Button("alert_yes", Tone.Confirm).As(out var yes)).Gap(32))
            .Named("Alert")
            .With(new AlertMediator { content = content, noBtn = no, yesBtn = yes });
}
