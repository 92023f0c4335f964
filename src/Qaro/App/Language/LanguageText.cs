namespace Qaro.App;

/// <summary>A label that shows the text of a language id. The mediators above it apply each change of language.</summary>
public sealed class LanguageText : Label
{
    /// <summary>While it is empty, the text is whatever code writes.</summary>
    public string ID
    {
        get;
        set
        {
            field = value;
            if (Node is { IsInScene: true })
                OnChangeLanguage();
        }
    } = "";

    public void OnChangeLanguage()
    {
        // The screens of the start-up exist before the tables are read.
        if (ID.Length > 0 && AppData.languageData.HasTexts)
            Text = AppData.GetLangStr(ID);
    }

    protected override void OnCreate() => OnChangeLanguage();
}
