/*
 * Fills the support panel from the channel's platform info: the contact text, which the copy
 * button puts on the clipboard, and a privacy button that shows where the channel has a privacy
 * page.
 */
namespace Qaro.Lobby;

/// <summary>Tells how to reach the support. It lies over the settings window and closes with it.</summary>
public sealed class ServiceMediator : BaseMediator
{
    public required Button btnClose { get; init; }

    public required Button btnCopy { get; init; }

    public required Button btnPrivacy { get; init; }

    public required Label contact { get; init; }

    public override Promise DoInit()
    {
        var channel = app.platformSystem.platformInfo;
        // Removes just this panel; system.Close would take the settings window underneath with it.
        app.touchSystem.Regist(btnClose, () => system.RemoveBean(this));
        app.touchSystem.Regist(btnCopy, () => app.platformSystem.SetClipboardData(channel.Contact));
        app.touchSystem.Regist(btnPrivacy, app.platformSystem.OpenPrivacy);
        contact.Text = channel.Contact;
        btnPrivacy.Visible = channel.IsHavePrivacy;
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }
}
