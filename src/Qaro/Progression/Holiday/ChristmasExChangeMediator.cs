/*
 * Runs the exchange window: DoInit builds one card per offer, and card i always belongs to
 * christmasInfos[i]. Changes to offers or props redraw the cards, while the gift button is checked
 * every frame because its countdown runs on the clock. A purchase changes the data first and then
 * asks GetChristmasGiftCmd for the reward, which opens in a RewardSystem. The gift button opens
 * ChristmasRewardMediator within this window's system.
 */
namespace Qaro.Progression;

/// <summary>The offers that exchange props buy, and the button for the next gift.</summary>
public sealed class ChristmasExChangeMediator : TickedMediator
{
    private const string ShownEvent = "912001";
    private static readonly string[] ExchangeEvents = ["912003", "912004", "912005"];

    // What the gift button shows, so that its text is only made when it changes.
    private int tempTime;
    /// <summary>
    /// int.MinValue stands for "no count shown", which forces the next count to be written.
    /// </summary>
    private int currentCount = int.MinValue;

    /// <summary>Holds one <see cref="HolidayOfferCard"/> for each offer, in the table's order.</summary>
    public required SceneObject content { get; init; }

    public required Button BtnClose { get; init; }

    public required Button BtnAd { get; init; }

    public required Label Props { get; init; }

    public required Label Time { get; init; }

    public required Label btnText { get; init; }

    public List<HolidayOfferCard> Offers { get; } = [];

    private ChristmasData Holiday => app.appData.christmasData;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnClose, system.Close);
        app.touchSystem.Regist(BtnAd, AskForGift);
        // The index is fresh in each pass, so every tap handler keeps its own offer.
        foreach (var (index, slot) in Holiday.christmasInfos.Index())
        {
            Offers.Add(HolidayViews.OfferCard(app, slot.config).SpringingIn(0.08f * (index + 1)));
            content.Holding(Offers[index]);
            app.touchSystem.Regist(Offers[index].Btn, () => Exchange(index));
            Listen(slot, ChristmasInfo.ITEM_STATUS_CHANGE, RefreshOffers);
        }
        Listen(Holiday, ChristmasData.EXProps_CHANGE, RefreshOffers);
        Listen(Holiday, ChristmasData.CURRENT_TIMS_CHANGE, RefreshGiftButton);
        // Comes after the loop, because RefreshOffers pairs cards with offers and would find no
        // cards before it.
        RefreshTexts();
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        app.cpsSystem.EventRequest(ShownEvent);
        return base.DoStart();
    }

    public override void frameUpdate(float dt) => RefreshGiftButton();

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        RefreshTexts();
    }

    private void RefreshTexts()
    {
        // Days drops the fraction: 1.5 days after registering, -1 + 3 gives 2 days left. Later
        // results below 0 show as 0.
        var daysLeft = Math.Max(0, Holiday.getActiveDay(app.appData.userInfo.registTime));
        Time.Text = AppData.GetLangStr("ChristmasExChange_day", daysLeft);
        currentCount = int.MinValue;
        RefreshGiftButton();
        RefreshOffers();
    }

    private void RefreshOffers()
    {
        Props.Text = Holiday.exchangeProps.Text();
        foreach (var (card, slot) in Offers.Zip(Holiday.christmasInfos))
        {
            card.Plate.Sprite = app.assetSystem.loadChristmasExchange(slot.Active() ? "BTN" : "btn-gray");
            card.redP.Active = slot.Active() && Holiday.exchangeProps >= slot.config.Price;
            card.bell.Active = slot.Active();
            card.num.Text = slot.Active() ? slot.config.Price.Text() : AppData.GetLangStr("ChristmasActivity_5");
        }
    }

    /// <summary>
    /// Shows the countdown while a wait runs and gifts remain, otherwise the count. Each branch
    /// resets the other's remembered value, so a switch always rewrites the text: after a claim at
    /// 10 it counts down from 300 seconds, then shows 9 of 10.
    /// </summary>
    private void RefreshGiftButton()
    {
        if (!Holiday.noAdCD() && Holiday.hasRewardTimes())
        {
            if (tempTime != Holiday.tempTime)
                (tempTime, currentCount, btnText.Text) = (Holiday.tempTime, int.MinValue, Holiday.showTime);
        }
        else if (currentCount != Holiday.currentTimes)
        {
            (tempTime, currentCount) = (0, Holiday.currentTimes);
            btnText.Text = AppData.GetLangStr("ChristmasExChange_count", Math.Max(0, currentCount), ChristmasData.TodayMaxTimes);
        }
    }

    private void Exchange(int index)
    {
        var slot = Holiday.christmasInfos[index];
        if (!slot.Active())
            return;
        // This check must come before the purchase, because the exchangeProps setter ignores a
        // negative value: 4 props less a price of 5 would leave all 4 and still use up the offer.
        if (Holiday.exchangeProps < slot.config.Price)
        {
            app.tipsSystem.Show(AppData.GetLangStr("ChristmasActivity_1"));
            return;
        }

        // Offers past the third are exchanged without an event.
        if (index < ExchangeEvents.Length)
            app.cpsSystem.EventRequest(ExchangeEvents[index]);
        slot.ExChangeStatus = ChristmasInfo.Exchanged;
        Holiday.exchangeProps -= slot.config.Price;
        Holiday.commit();
        slot.commit();
        // Sent last because the command also saves the document, which must already hold the new
        // status and props.
        new GetChristmasGiftCmd(app).Send(slot).Then(reward => stage.AddSystem(new RewardSystem((RewardData)reward!)));
    }

    private void AskForGift()
    {
        if (Holiday.isCanAd())
            ChristmasRewardMediator.Open(system);
        else if (Holiday.hasRewardTimes())
            app.tipsSystem.Show(AppData.GetLangStr("ChristmasExChange_tipsInCD"));
        else
            app.tipsSystem.Show(AppData.GetLangStr("ChristmasExChange_tips"));
    }
}
