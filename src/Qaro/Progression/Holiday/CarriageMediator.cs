using System.Globalization;

namespace Qaro.Progression;

public sealed class CarriageSystem() : FlyingSystem(HolidayViews.CarriagePath, ScreenLayer.Top);

/// <summary>The holiday's flying box. However often it is called, it is seen at most once a minute.</summary>
public sealed class CarriageMediator : FlightBoxMediator, IOnLateFrame
{
    public const string LastSeenKey = "LastGiftTime";

    private const string StoredForm = "O";
    private static readonly TimeSpan Gate = TimeSpan.FromMinutes(1);

    public required OpacityGroup Opacity { get; init; }

    private DateTime LastSeen
    {
        get
        {
            var stored = app.localStorageSystem.GetString(LastSeenKey);
            return DateTime.TryParseExact(stored, StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
                ? time
                : DateTime.MinValue;
        }
    }

    /// <summary>It flies above every window, where it would steal clicks, so it keeps away from all but the fair's.</summary>
    private bool IsInTheWay => GuideTarget.IsAwaited(app.appData.guideData)
        || app.layerSystem.uiLayer.Node.Children.Any(static window =>
            window.Find<KitWindow>() is not null && window.Find<ChristmasExChangeMediator>() is null);

    // Unseen means hidden, or the carriage would swallow the clicks meant for what is behind it.
    public void OnLateFrame() => BtnBox.Visible = BtnBox.Interactable && box.Active && !IsInTheWay;

    protected override void OnSwitch()
    {
        base.OnSwitch();
        // Only a coming counts as being seen. Were a going stamped too, each would shut out the coming after it, for good.
        var passes = !flightBoxData.isUpdate && Clock.Now - LastSeen >= Gate;
        if (passes)
            app.localStorageSystem.SetString(LastSeenKey, Clock.Now.ToString(StoredForm, CultureInfo.InvariantCulture));
        Opacity.Opacity = passes ? 1 : 0;

        BtnBox.Interactable = passes;
    }

    protected override void OpenGift() => ChristmasRewardMediator.Open(system);
}
