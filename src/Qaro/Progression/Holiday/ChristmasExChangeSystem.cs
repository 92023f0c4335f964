namespace Qaro.Progression;

/// <param name="madein">Where the exchange was opened from.</param>
public sealed class ChristmasSystemData(string madein) : IData
{
    public const string Login = "login", LobbyButton = "lobby_btn", HeroWay = "onwayclick";

    public string madein { get; } = madein;
}

/// <summary>The holiday exchange. It brings the carriage to the stage, where that stays after the window has closed.</summary>
public sealed class ChristmasExChangeSystem : WindowSystem
{
    private const int CarriageCallPercent = 30;

    public ChristmasExChangeSystem(string madein) : base(HolidayViews.ExchangePath) =>
        AddSystemData(new ChristmasSystemData(madein));

    public override Promise DoInit() => base.DoInit().Then(() =>
    {
        if (stage.GetBean<CarriageSystem>() is not { } carriage)
            stage.AddSystem(carriage = new CarriageSystem());
        if (systemData is ChristmasSystemData { madein: ChristmasSystemData.Login } || Rng.Range(0, 100) < CarriageCallPercent)
            carriage.Data.SetAway(false);
    });
}
