namespace Qaro.Battle;

/// <summary>The text of a floating number. Its sign for a critical hit is drawn as a burst.</summary>
public sealed record DamageText(Label Digits, SceneObject Burst)
{
    public const string CriticalSign = "C";

    public string Text { get; private set; } = "";

    public void Write(string text, TextStyle font)
    {
        Burst.Active = text.StartsWith(CriticalSign, StringComparison.Ordinal);
        (Text, Digits.Text, Digits.Style) = (text, Burst.Active ? text[CriticalSign.Length..] : text, font);
    }
}
