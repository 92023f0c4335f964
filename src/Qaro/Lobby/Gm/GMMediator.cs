/*
 * Opens the testers' panel on the top layer and answers its buttons. DoInit starts with the panel
 * closed, lets BtnGM toggle it, and registers the general, profile and battle actions. Actions
 * that take a text share WithText for reading the input and TryParse for numbers.
 */
using System.Globalization;

namespace Qaro.Lobby;

public sealed class GMSystem() : WindowSystem(GMView.Path, ScreenLayer.Top);

/// <summary>The testers' panel. An action that takes a text says whether it could use it, and changes nothing if not.</summary>
public sealed partial class GMMediator : BaseMediator
{
    public required Button BtnGM { get; init; }

    public required SceneObject panel { get; init; }

    public required Button BtnClearData { get; init; }

    public required Button BtnLanguage { get; init; }

    public required TextInput languageInput { get; init; }

    public override Promise DoInit()
    {
        panel.Active = false;
        BtnGM.Clicked += () => panel.Active = !panel.Active;
        BtnClearData.Clicked += ClearData;
        app.touchSystem.Regist(BtnLanguage, WithText(languageInput, TrySwitchLanguage));
        RegistProfileActions();
        RegistBattleActions();
        return base.DoInit();
    }

    /// <summary>
    /// Accepts a sign and surrounding spaces but no thousands separators. A number too large for T
    /// gives false, not an exception.
    /// </summary>
    private static bool TryParse<T>(string text, out T number) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// The input is read at each click, not at registration. An empty one does nothing and shows no
    /// tip.
    /// </summary>
    private Action WithText(TextInput input, Func<string, bool> action) => () =>
    {
        if (input.Text.Length > 0 && !action(input.Text))
            app.tipsSystem.Show(AppData.GetLangStr("gm_badInput"));
    };

    private void ClearData()
    {
        app.localStorageSystem.DeleteAll();
        app.tipsSystem.Show(AppData.GetLangStr("gm_cleared"));
    }

    private bool TrySwitchLanguage(string text)
    {
        if (!TryParse(text, out int number))
            return false;
        if (Enum.IsDefined((LanguageType)number))
            new ChangLanguageCmd(app).Send((LanguageType)number).Then(_ => { new SaveLanguageDataCmd(app).Send(); });
        else
            app.tipsSystem.Show(AppData.GetLangStr("gm_noLanguage"));
        // An undefined language also returns true: it has shown its own tip, and false would add
        // gm_badInput.
        return true;
    }
}
