using System.Globalization;

namespace Qaro.Progression;

public sealed class CarriageSystem() : FlyingSystem(HolidayViews.CarriagePath, ScreenLayer.Top);

/// <summary>The holiday's flying box. However often it is called, it is seen at most once a minute.</summary>
public sealed class CarriageMediator : FlightBoxMediator
{
    public const string LastSeenKey = "LastGiftTime";

    private const string StoredForm = "O";
    private static readonly TimeSpan Gate = TimeSpan.FromMinutes(1);

    public required OpacityGroup Opacity { get; init; }

    private DateTime LastSeen => DateTime.TryParseExact(
        app.localStorageSystem.GetString(LastSeenKey), StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
        ? time
        : DateTime.MinValue;

    protected override void OnSwitch()
    {
        base.OnSwitch();
        // Only a coming counts as being seen. Were a going stamped too, each would shut out the coming after it, for good.
        var passes = !flightBoxData.isUpdate && Clock.Now - LastSeen >= Gate;
        if (passes)
            app.localStorageSystem.SetString(LastSeenKey, Clock.Now.ToString(StoredForm, CultureInfo.InvariantCulture));
        Opacity.Opacity = passes ? 1 : 0;

        // Hidden as well, or an unseen carriage would swallow the clicks meant for what is behind it.
        BtnBox.Visible = BtnBox.Interactable = passes;
    }

    protected override void OpenGift() => ChristmasRewardMediator.Open(system);
}

/// <summary>The holiday gift: it also earns an exchange prop, and counts toward the day's gifts.</summary>
public sealed class ChristmasRewardMediator : FlightBoxRewardMediator
{
    public static void Open(BaseSystem opener) => Open(opener, HolidayViews.GiftPath, opener.app.layerSystem.topLayer);

    protected override Sprite? RareMark(ItemType type) => type switch
    {
        ItemType.Equip => app.assetSystem.loadChristmasGift("chaoxiyou"),
        ItemType.Christmax_Exchange => app.assetSystem.loadChristmasGift("sdan"),
        _ => null,
    };

    protected override void OnClaimed()
    {
        var holiday = app.appData.christmasData;
        holiday.exchangeProps++;
        holiday.currentTimes--;
        holiday.updateLastGetTime();
        holiday.commit();
        new SaveChristmasDataCmd(app).Send();
    }
}
