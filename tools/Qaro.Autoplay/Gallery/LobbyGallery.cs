/*
 * Brings the game to its lobby, the tutorial and the lobby popups and snaps them. The lobby scenes
 * fill a mid-game profile, let the rig run until the screen has settled, and only then snap. The
 * tutorial instead has a Pupil play through its steps on the same rig.
 */
namespace Qaro.Autoplay;

internal static class LobbyGallery
{
    [Gallery(StartUpStep.Services)]
    private static void Lobby(Studio studio)
    {
        studio.Rig.StartInLobby(MidGame.Fill).Run(2.5f);
        studio.Snap();
    }

    [Gallery(StartUpStep.Services)]
    private static void LobbyAtItsFullest(Studio studio)
    {
        studio.Rig.StartInLobby(rig =>
        {
            MidGame.Fill(rig);
            (rig.User.Dan, rig.User.level) = (rig.Tables.danConfigs.Count, 4);
            // The level is set to 4 first and then raised by one, so it arrives at 5 through a
            // change of its own.
            rig.User.level++;
        });
        var lobby = studio.Rig.The<LobbyMediator>();
        lobby.moreGame.Visible = lobby.extraGame.Visible = lobby.download.Visible = true;
        studio.Rig.Run(2.5f);
        studio.Snap();
    }

    [Gallery(StartUpStep.FirstStage)]
    private static void Tutorial(Studio studio)
    {
        var pupil = new Pupil(studio.Rig);
        foreach (var step in Pupil.Steps)
        {
            // Await, snap, obey: the picture must come before Obey, which carries out the step and
            // so leaves the screen it asked on.
            pupil.Await(step);
            studio.Snap($"{step:00}");
            pupil.Obey();
        }
    }

    [Gallery(StartUpStep.Services)]
    private static void LobbyPopups(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        (rig.User.offLineCoin, rig.User.offLineDiamond) = (48_250, 30);
        Snap("coins", new BuyCoinSystem());
        Snap("diamonds", new BuyDiamondSystem());
        Snap("offline", new OfflineSystem());
        Snap("boss-ticket", new BossTicketSystem());
        Snap("mode-choice", new BattleModelSystem(), new BattleModelData(BattleType.PvP));

        void Snap(string name, BaseSystem popup, params IData[] data)
        {
            rig.App.Stage!.AddSystem(popup, data);
            rig.Run(3.6f);
            studio.Snap(name);
            // Closed before the next call, so that no popup is pictured on top of another.
            popup.Close();
        }
    }
}
