/*
 * Lets the player type a new name and pay for it with a rewarded video. A tap on confirm runs
 * CheckName, which goes through the refusals in order and, when none applies, starts the video;
 * its callback calls Rename, which stores, saves and closes.
 */
namespace Qaro.Lobby;

public sealed class ChangeNameSystem() : WindowSystem(ChangeNameView.Path);

/// <summary>Changes the player's name for a video.</summary>
public sealed class ChangeNameMediator : BaseMediator
{
    /// <summary>In UTF-16 code units, both included.</summary>
    public const int MinLimit = 3, MaxLimit = 20;

    private const int VideoKind = 1;

    public required TextInput Input { get; init; }

    public required KitButton BtnConfirm { get; init; }

    public required Button BtnClose { get; init; }

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnConfirm, CheckName);
        app.touchSystem.Regist(BtnClose, closeUI);
        BtnConfirm.Icon.Visible = !app.adSystem.IsAdWipe;
        return base.DoInit();
    }

    /// <summary>
    /// The order decides which tip is shown: an empty field just closes the window, and the current
    /// name is turned down before its length is looked at. Two units are refused, 3 and 20 pass, 21
    /// are refused.
    /// </summary>
    public void CheckName()
    {
        var name = Input.Text;
        if (name.Length == 0)
            closeUI();
        else if (name == app.appData.userInfo.nick)
            app.tipsSystem.Show(AppData.GetLangStr("ChangeName_CN_101"));
        else if (name.Length is < MinLimit or > MaxLimit)
            TellAndEmpty("ChangeName_CN_104");
        else if (!OnValueChanged(name))
            TellAndEmpty("ChangeName_CN_100");
        else
            app.adSystem.PlayRewardedVideoAd(VideoKind, () => Rename(name));
    }

    /// <summary>Says whether the name is free of sensitive words.</summary>
    public bool OnValueChanged(string name) =>
        !app.configData.SensitiveWordsData.Any(word => word.Length > 0 && name.Contains(word, StringComparison.Ordinal));

    public void closeUI() => system.Close();

    private void Rename(string name)
    {
        app.appData.userInfo.nick = name;
        app.appData.userInfo.commit();
        new SaveUserInfoCmd(app).Send();
        TellAndEmpty("ChangeName_CN_102");
        closeUI();
    }

    private void TellAndEmpty(string tip)
    {
        app.tipsSystem.Show(AppData.GetLangStr(tip));
        Input.Text = "";
    }
}
