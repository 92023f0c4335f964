/*
 * Loads the older sign-in and records its claims. GetSign1Cmd pairs each stored day with its table
 * row, which isn't saved with it; DoSign1Cmd then relies on that row.
 */
namespace Qaro.Progression;

public sealed class GetSign1Cmd(GameApp app) : LoadDocumentCmd<Sign1Data>(app, Sign1Data.StorageKey)
{
    private const int DaysPerGroup = 7;
    private const int ResumedDay = 2;

    protected override string LogLine => "加载签到数据";

    protected override string EventKey => "2007";

    protected override void CreateDefault() => app.appData.sign1Data = new Sign1Data
    {
        group = 1,
        list = [.. RowsOf(group: 1).Select((row, i) => new Sign1Info { day = i + 1, config = row })],
    };

    protected override void Install(Sign1Data stored)
    {
        app.appData.sign1Data = stored;
        // The entries are reused for the second group, so their claim flags must be cleared.
        if (stored.signDay >= DaysPerGroup)
        {
            stored.group = 2;
            stored.list.ForEach(entry => entry.state = entry.state2 = false);
        }
        stored.lastSignTime = Clock.Now.AddDays(-1).Ticks;
        stored.signDay = ResumedDay;
        // Runs after the group is settled, since that picks the rows. Zip stops at the shorter
        // list, and an entry without a row keeps a null config.
        foreach (var (i, (entry, row)) in stored.list.Zip(RowsOf(stored.group)).Index())
            (entry.day, entry.config) = (i + 1, row);
    }

    /// <summary>
    /// The order of the table's values decides which row becomes which day.
    /// </summary>
    private IEnumerable<SignConfig> RowsOf(int group) => app.configData.signConfig.Values.Where(row => row.Group == group);
}

/// <summary>
/// Marks a reward claimed and saves. Arguments: the <see cref="Sign1Info"/>, and whether it is the video reward.
/// </summary>
public sealed class DoSign1Cmd(GameApp app) : SaveDocumentCmd(app, Sign1Data.StorageKey, indented: true)
{
    private const int FreeClaimEvents = 11100;
    private const int VideoClaimEvents = 11107;

    protected override object Document => app.appData.sign1Data;

    protected override string LogLine => "签到";

    protected override void Run(object?[] args)
    {
        var (entry, video, sign) = ((Sign1Info)args[0]!, (bool)args[1]!, app.appData.sign1Data);
        if (video)
            entry.state2 = true;
        else
            entry.state = true;
        // Only claims in the first group are reported.
        if (entry.config.Group == 1)
            app.cpsSystem.EventRequest(((video ? VideoClaimEvents : FreeClaimEvents) + sign.signDay).Text());
        entry.commit();

        // Tested before the time is overwritten. With 3 days and a last claim yesterday, the free
        // claim makes it 4, and a video claim later today leaves it at 4.
        if (!Utils.IsToday(sign.lastSignTime))
            sign.signDay++;
        sign.lastSignTime = Clock.Now.Ticks;
        sign.StateChange();
        sign.commit();
        // Comes last, so that the document already holds the claim.
        base.Run(args);
    }
}
