/*
 * Photographs the loading screens, the messages and the failure screen in one pass. Each is
 * cleared or answered before the next kind is shown; only the alert and the toast share a picture.
 */
namespace Qaro.Autoplay;

/// <summary>The loading screens, the alert and the toast.</summary>
internal static class AppGallery
{
    [Gallery]
    private static void AppScreens(Studio studio)
    {
        var (rig, app) = (studio.Rig, studio.Rig.App);
        app.transitionSystem.Show(1, showAge: true);
        Snap("logo");
        app.transitionSystem.Show(2, AppData.GetLangStr("tip_3"));
        Snap("tip");
        app.transitionSystem.Hide();
        app.alertSystem.Show(AppData.GetLangStr("save_StartedAnew"), _ => { });
        app.tipsSystem.Show(AppData.GetLangStr("comp_slotFull"));
        Snap("alert");
        rig.Click(app.alertSystem.mediator.yesBtn).Run(2);
        app.transitionSystem.ShowFailure("The table file configData.dat is missing.");
        Snap("failure");

        void Snap(string name)
        {
            // Lets the screen appear before the picture is taken.
            rig.Run(0.6f);
            studio.Snap(name);
        }
    }
}
