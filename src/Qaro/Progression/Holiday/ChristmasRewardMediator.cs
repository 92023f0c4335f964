/*
 * Adapts the flying box's gift pop-up to the holiday, with its own marks and bookkeeping once the
 * video's reward is granted.
 */
namespace Qaro.Progression;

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
        // The carriage opens this pop-up without checking the count, so it can fall below 0, which
        // hasRewardTimes reads as none left.
        holiday.currentTimes--;
        holiday.updateLastGetTime();
        holiday.commit();
        new SaveChristmasDataCmd(app).Send();
    }
}
