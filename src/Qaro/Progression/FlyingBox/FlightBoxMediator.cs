namespace Qaro.Progression;

/// <summary>A system that shows something flying by, on a cycle of its own.</summary>
public abstract class FlyingSystem : WindowSystem
{
    protected FlyingSystem(string templatePath, ScreenLayer layer) : base(templatePath, layer) => AddSystemData(Data);

    public FlightBoxData Data { get; } = new();
}

public sealed class FlightBoxSystem() : FlyingSystem(FlightBoxViews.BoxPath, ScreenLayer.UI);

/// <summary>The flying object itself.</summary>
public sealed class FlightBox : BaseMediator
{
    /// <summary>At the end of a flight that nobody tapped.</summary>
    public void OnActionOver() => ((FlightBoxData)systemData!).SetAway(true);
}

/// <summary>Brings the box on screen when its time away is over; a tap sends it off and opens a gift.</summary>
public class FlightBoxMediator : TickedMediator
{
    private const string TapEvent = "100016";

    public required SceneObject box { get; init; }

    public required Button BtnBox { get; init; }

    public required FlightBox flightBox { get; init; }

    protected FlightBoxData flightBoxData => (FlightBoxData)systemData!;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnBox, () =>
        {
            app.cpsSystem.EventRequest(TapEvent);
            flightBoxData.SetAway(true);
            OpenGift();
        });
        Listen(flightBoxData, FlightBoxData.SWITCH_UPDATE_STATUS, OnSwitch);
        system.AddMediator(flightBox);
        return base.DoInit();
    }

    public override void secondUpdate()
    {
        if (!app.appData.guideData.isGuide && flightBoxData.isUpdate && --flightBoxData.timer <= 0)
            flightBoxData.SetAway(false);
    }

    protected virtual void OnSwitch() => box.Active = !flightBoxData.isUpdate;

    protected virtual void OpenGift() => FlightBoxRewardMediator.Open(system, FlightBoxViews.GiftPath, app.layerSystem.uiLayer);
}
