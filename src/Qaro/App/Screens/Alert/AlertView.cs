namespace Qaro.App;

internal static class AlertView
{
    // The login may ask before the tables are read. These stand until the language's own texts replace them.
    private const string EarlyTitle = "提示 Notice", EarlyNo = "否 No", EarlyYes = "是 Yes";

    public static SceneObject Build()
    {
        var popup = Kit.PopupWithoutClose("alert_title",
            Ui.Row(Kit.Label(TextRole.Body).As(out var content)).Padded(28, 48).FillWidth().Backed(KitSprites.Inset),
            Ui.Row(
                Kit.Button("alert_no", Tone.Secondary).As(out var no),
                Kit.Button("alert_yes", Tone.Confirm).As(out var yes)).Gap(32));
        (popup.Title.Text, no.Caption.Text, yes.Caption.Text) = (EarlyTitle, EarlyNo, EarlyYes);
        return popup.Named("Alert").With(new AlertMediator { content = content, noBtn = no, yesBtn = yes });
    }
}
