/*
 * Shows one day's rewards and whether that day is claimed or due. InitData ties the leaf to its
 * slot; after that, a day change redraws only the state, and a language change only the rewards.
 */
namespace Qaro.Progression;

/// <summary>One leaf of the calendar.</summary>
public sealed class SignItemMediator : BaseMediator
{
    /// <summary>
    /// Counts from 0, while the table's days count from 1.
    /// </summary>
    private int index;

    public required Label DayTxt { get; init; }

    /// <summary>For the day's rewards in their order; spare ones are hidden.</summary>
    public required RewardCell[] Cells { get; init; }

    public required Label RewardTxt { get; init; }

    /// <summary>The mark of a claimed day.</summary>
    public required SceneObject Black { get; init; }

    /// <summary>The light on the day that is due.</summary>
    public required SceneObject SignDay_light { get; init; }

    public void InitData(int slot)
    {
        index = slot;
        Listen(app.appData.signInfo, SignInfo.DAY_CHANGE, ShowState);
        ShowReward();
        ShowState();
    }

    protected override void OnLanguageChange(object?[] args) => ShowReward();

    private void ShowReward()
    {
        var day = app.configData.signConfig[index + 1];
        DayTxt.Text = AppData.GetLangStr("sign_day", day.ID);
        foreach (var (i, cell) in Cells.Index())
        {
            cell.Visible = i < day.Items.Count;
            // The first cell shows no number, since RewardTxt carries its count or the hero's
            // name.
            if (cell.Visible)
                cell.Show(app, day.Items[i]).TextNum.Text = i == 0 ? "" : day.Nums[i].Text();
        }
        RewardTxt.Text = app.configData.roleConfig.TryGetValue(day.Items[0], out var hero)
            ? AppData.GetLangStr(hero.Name)
            : $"×{day.Nums[0]}";
    }

    private void ShowState()
    {
        var sign = app.appData.signInfo;
        var signedOn = new DateTime(sign.lastSignTime).Date;
        // With 3 days claimed, slots 0 and 1 are marked, and slot 2 too unless its claim is dated
        // after today.
        Black.Active = index + 1 < sign.day || (index + 1 == sign.day && signedOn <= Clock.Now.Date);
        // With 3 days claimed, slot 3 lights up from the next date on. A time of 0 is a date long
        // past, so the first day is lit at the start.
        SignDay_light.Active = index == sign.day && signedOn != Clock.Now.Date;
    }
}
