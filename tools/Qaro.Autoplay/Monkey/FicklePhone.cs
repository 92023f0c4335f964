namespace Qaro.Autoplay;

/// <summary>A phone whose videos and payments succeed or fail as they please, and whose answers may take their time.</summary>
internal sealed class FicklePhone
{
    private const int LongestWait = 8 * Frame.PerSecond;

    private static readonly string[] SlowCalls = ["showAd", "pay", "delivery", "getGoodsList", "getOrderList"];

    private readonly PriorityQueue<Action, long> owed = new();
    private long frame;

    public FicklePhone(ChannelPlatform channel, Dice dice)
    {
        var statusBar = dice.Pick(0, 110);
        Host.Answers["getChannelName"] = _ => channel.ToString();
        Host.Answers["getStatusBarHeight"] = _ => statusBar;
        Host.Answers["getDownloadState"] = _ => dice.Below(3);
        Host.Answers["setClipboardData"] = _ => dice.OneIn(2);
        Host.Answers["showAd"] = arguments =>
        {
            Host.EndAd(seenToTheEnd: !dice.OneIn(4), kind: (int)arguments[0]);
            return null;
        };
        foreach (var call in SlowCalls)
        {
            var answer = Host.Answers[call];
            Host.Answers[call] = arguments =>
            {
                owed.Enqueue(() =>
                {
                    (Host.Pays, Host.Delivers) = (!dice.OneIn(4), !dice.OneIn(4));
                    answer(arguments);
                }, frame + (dice.OneIn(3) ? dice.Below(LongestWait) : 0));
                return null;
            };
        }
    }

    public ScriptedHost Host { get; } = new();

    /// <summary>Gives the answers that are due, also those that an earlier run of the game asked for.</summary>
    public void Step()
    {
        frame++;
        while (owed.TryPeek(out _, out var due) && due <= frame)
            owed.Dequeue()();
    }
}
