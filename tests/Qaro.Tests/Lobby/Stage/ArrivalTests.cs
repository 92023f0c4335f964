/*
 * Enters the lobby under different conditions and checks which popups queue up and in what order.
 * `Arrive` runs a new `LobbyStage` and closes the popups one by one, joining their names into the
 * string that each row expects.
 */
namespace Qaro.Tests;

public class ArrivalTests
{
    [Theory]
    [InlineData("nothing new", "ChristmasExChange NewbieEquip BossTicket")]
    [InlineData("lost", "ChristmasExChange NewbieEquip SupportBox BossTicket")]
    [InlineData("second login, with earnings", "IAP ChristmasExChange Offline")]
    [InlineData("all taken", "")]
    [InlineData("in the tutorial", "")]
    public void The_pop_ups_come_one_at_a_time_in_their_order(string arrival, string expected)
    {
        using var rig = new GameRig().StartInLobby();
        rig.Tables.Set(GameConfigId.NewbiePackChance, 99);
        switch (arrival)
        {
            case "second login, with earnings":
                (rig.User.loginCount, rig.User.offLineCoin) = (2, 10);
                break;
            case "all taken":
                (rig.User.registTime, rig.User.lastNewbieEquipTime) = (0, Clock.Now.Ticks);
                rig.App.localStorageSystem.SetInt(CalendarResets.BossTicketKey, 3);
                break;
            case "in the tutorial":
                rig.Data.guideData.jumpToStep(GuideStep.StartBattle);
                break;
        }
        Assert.Equal(expected, Arrive(rig, lost: arrival == "lost"));
        // Coming back a second time in the same session must not bring the store again, even in
        // the row where the first arrival did.
        Assert.DoesNotContain("IAP", Arrive(rig, lost: false));
    }

    private static string Arrive(GameRig rig, bool lost)
    {
        var lobby = new LobbyStage();
        rig.App.RunWithStage(lobby, new LobbyStageData { isBattleFailed = lost });
        rig.RunUntil(() => rig.App.Stage == lobby);
        List<string> shown = [];
        // Closing a popup brings the next to the front. Each must also be the last window among
        // the beans, flying effects aside. With no popup at all the result is an empty string.
        for (; lobby.FirstStackSystem is { } popup; popup.Close())
        {
            Assert.Same(popup, lobby.beans.OfType<WindowSystem>().Last(window => window is not FlyingSystem));
            shown.Add(popup.GetType().Name.Replace("System", ""));
        }
        return string.Join(' ', shown);
    }
}
