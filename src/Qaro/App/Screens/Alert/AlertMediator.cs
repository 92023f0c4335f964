/*
 * Puts one question into the alert popup; AlertSystem handles the clicks, keeps the queue and
 * hides the popup between questions.
 */
namespace Qaro.App;

public sealed class AlertMediator : BaseMediator
{
    public required Label content { get; init; }

    public required Button noBtn { get; init; }

    public required Button yesBtn { get; init; }

    public void Show(AlertInfo info)
    {
        Node.Active = true;
        content.Text = info.content;
        noBtn.Visible = info.alertType == AlertType.Normal;
        ChangeStaticLanguageText();
    }
}
