/*
 * Photographs the hero picture on the sky within the role window, 0.6 seconds after CreateCaiDai
 * and commit are called.
 */
namespace Qaro.Autoplay;

[Artwork]
internal static class HeroStageGallery
{
    [Gallery]
    private static void HeroStage(Studio studio)
    {
        var stage = studio.Rig.Open<UIRoleMediator>(new UIRoleSystem());
        studio.Rig.App.layerSystem.addToUILayer(Kit.Sky().Holding(HeroPicture.Build()));
        stage.uIRoleData.CreateCaiDai();
        stage.uIRoleData.commit();
        studio.Rig.Run(0.6f);
        studio.Snap();
    }
}
