/*
 * Photographs the event windows: dial, support box, holiday exchange and flying box. Each entry
 * starts a game in the lobby with MidGame.Fill, opens a window through the rig and lets time run
 * before each picture, so that animations get on. Later pictures depend on the clicks before them.
 */
namespace Qaro.Autoplay;

internal static class EventGallery
{
    [Gallery(StartUpStep.Services)]
    private static void Dial(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        rig.User.dialFree = 1;
        var dial = rig.Open<DialMediator>(new DialSystem());
        rig.Run(0.6f);
        studio.Snap();
        rig.Click(dial.tryAgainBtn).Run(3.4f);
        studio.Snap("won");
    }

    [Gallery(StartUpStep.Services)]
    private static void SupportBox(Studio studio)
    {
        studio.Rig.StartInLobby(MidGame.Fill).Open<SupportBoxMediator>(new SupportBoxSystem());
        studio.Rig.Run(0.6f);
        studio.Snap();
    }

    [Gallery(StartUpStep.Services)]
    private static void Holiday(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        // The clock and the holiday data have to be set before the window opens, so that it opens
        // on them.
        rig.Clock.Advance(TimeSpan.FromDays(1.5));
        rig.Data.christmasData.exchangeProps = 5;
        rig.Data.christmasData.christmasInfos[0].ExChangeStatus = ChristmasInfo.Exchanged;
        var exchange = rig.Open<ChristmasExChangeMediator>(new ChristmasExChangeSystem(ChristmasSystemData.Login));
        rig.Run(0.6f);
        studio.Snap();
        rig.Click(exchange.BtnClose).Run(3);
        studio.Snap("carriage");
        // Stored before the click on the box, so that the gift window finds it when it opens.
        rig.Store.Set(FlightBoxRewardMediator.NextGiftKey, 1);
        rig.Click(rig.The<CarriageMediator>().BtnBox).Run(0.8f);
        studio.Snap("gift");
    }

    [Gallery(StartUpStep.Services)]
    private static void FlyingBox(Studio studio)
    {
        var box = studio.Rig.StartInLobby(MidGame.Fill).Open<FlightBoxMediator>(new FlightBoxSystem());
        studio.Rig.Run(5);
        studio.Snap();
        studio.Rig.Click(box.BtnBox).Run(0.8f);
        studio.Snap("gift");
    }
}
