/*
 * Opens the older sign-in and fills its list with one row per stored day, in stored order. It
 * reports the same opened and closed events as SignMediator.
 */
namespace Qaro.Progression;

public sealed class Sign1System() : WindowSystem(Sign1View.Path);

/// <summary>The sign-in of earlier versions, with a free and a video reward for each day.</summary>
public sealed class Sign1Mediator : BaseMediator
{
    public required UiRect adapter { get; init; }

    public required Button btnClose { get; init; }

    public required Template preItem { get; init; }

    public required UiRect content { get; init; }

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);
        app.cpsSystem.EventRequest(SignMediator.OpenedEvent);
        foreach (var day in app.appData.sign1Data.list)
        {
            var row = preItem.Instantiate<Sign1ItemMediator>(content);
            // Must precede AddMediator, because the row's DoInit reads the day's config for its
            // flags and cards.
            row.Day = day;
            system.AddMediator(row);
        }
        app.touchSystem.Regist(btnClose, () =>
        {
            app.cpsSystem.EventRequest(SignMediator.ClosedEvent);
            system.Close();
        });
        return base.DoInit();
    }
}
