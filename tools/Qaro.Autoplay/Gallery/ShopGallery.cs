/*
 * Visits the shops, the settings, the GM panel and some dialogs, and snaps each. Screens are
 * reached either by clicking their button in the lobby or by opening their system on the rig. Data
 * that a screen shows is changed before it opens, while controls are changed after it, since they
 * exist only then.
 */
namespace Qaro.Autoplay;

internal static class ShopGallery
{
    [Gallery(StartUpStep.Services)]
    private static void TreasureShop(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill).Run(1.1f);
        rig.Click(rig.The<LobbyMediator>().shop).Run(0.6f);
        studio.Snap();

        var shop = rig.The<TreasureShopMediator>();
        rig.Data.shopBoxesData.ShopBox2AwardCount = 1;
        // Bought through the command, without a click, while the shop is open, so the second
        // picture shows the shop after a purchase.
        new BuyShopItemCmd(rig.App).Send(shop.ShopList[0].shopItemInfo);
        // Looked up after the purchase, among the chest items on show at this moment.
        var counter = GameRig.Shown<ChestItemMediator>().Last().BtnDesc;
        rig.Click(counter).Click(counter).Click(GameRig.Shown<ChestItemMediator>().First().BtnHelp);
        var freebie = GameRig.Shown<FreeItemMediator>().First().BtnBuy;
        // Scrolled to first, because a click goes to a place on the screen and would miss a
        // control outside the view.
        rig.ScrollTo(freebie).Click(freebie).Run(2);
        studio.Snap("used");
    }

    [Gallery(StartUpStep.Services)]
    private static void FirstVisit(Studio studio)
    {
        // Here the profile is not filled: only the guide is moved on, to show the shop to a new
        // player.
        var rig = studio.Rig.StartInLobby(start => start.Data.guideData.jumpToStep(GuideStep.PickBattleSkill));
        rig.Click(rig.The<LobbyMediator>().shop).Run(1);
        studio.Snap();
    }

    [Gallery(StartUpStep.Services)]
    private static void Store(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        rig.Data.iapData.MarkBought(ProductInfo.SKIN);
        rig.Click(rig.The<LobbyMediator>().IAP).Run(0.6f);
        studio.Snap();
    }

    [Gallery(StartUpStep.Services)]
    private static void Settings(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        var settings = rig.Open<SettingMediator>(new SettingSystem());
        rig.Click(settings.Sound).Run(0.6f);
        studio.Snap();

        // As on a channel that has a support.
        settings.btnService.Node.Parent!.Active = settings.btnService.Visible = true;
        // One step lets the button that has just been switched on take its place before it is
        // clicked.
        var service = rig.Step().Click(settings.btnService).The<ServiceMediator>();
        (service.contact.Text, service.btnPrivacy.Visible) = ("support@example.com", true);
        rig.Run(0.6f);
        studio.Snap("service");
    }

    [Gallery(StartUpStep.Services)]
    private static void GmPanel(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        var gm = rig.Open<GMMediator>(new GMSystem());
        rig.Run(1.5f);
        studio.Snap("closed");
        rig.Click(gm.BtnGM).Run(0.6f);
        studio.Snap();

        rig.StartBattle(BattleType.PvP);
        // The panel is opened a second time, three seconds into the battle, because the one above
        // belonged to the lobby.
        rig.Click(rig.Run(3).Open<GMMediator>(new GMSystem()).BtnGM).Run(0.6f);
        studio.Snap("battle");
    }

    [Gallery(StartUpStep.Services)]
    private static void Dialogs(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        Show(new DownloadGameSystem(), "download");
        Show(new ExtraGameSystem(), "extra");
        Show(new ChangeNameSystem(), "rename");

        void Show(BaseSystem dialog, string name)
        {
            rig.App.Stage!.AddSystem(dialog);
            rig.Run(0.6f);
            studio.Snap(name);
            // Without this the next dialog would be pictured over this one.
            dialog.Close();
        }
    }
}
