/*
 * Queues each new line in waitText, then moves lines in order of arrival into showText, which
 * holds four at most.
 */
namespace Qaro.Battle;

/// <summary>The feed of who killed whom.</summary>
public sealed class MessageComponent : IData, IComp
{
    public const string SHOW_MESSAGE = "show-message";

    private const int MaxLines = 4;

    public readonly List<string> waitText = [];
    public readonly List<string> showText = [];

    public void ShowMessage(string text)
    {
        waitText.Add(text);
        SetShowText();
    }

    public void SetShowText()
    {
        // Makes room first: with four shown and one waiting, the oldest goes and the new line
        // becomes the fourth.
        if (showText.Count >= MaxLines)
            showText.RemoveAt(0);
        for (var moved = 0; moved < MaxLines - showText.Count && waitText.Count > 0; moved++)
        {
            showText.Add(waitText[0]);
            waitText.RemoveAt(0);
        }
        changeProperty(SHOW_MESSAGE);
    }
}
