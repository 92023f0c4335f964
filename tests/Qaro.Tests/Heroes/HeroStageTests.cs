/*
 * Checks that the hero stage follows user input and data commits while it is open, and lets go of
 * its picture and models once closed.
 */
namespace Qaro.Tests;

public class HeroStageTests
{
    private const int LockedHero = 105;

    [Fact]
    public void The_stage_turns_with_a_drag_and_follows_the_viewed_hero_and_its_skin()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var system = new UIRoleSystem();
        var stage = rig.Open<UIRoleMediator>(system);
        var picture = HeroPicture.Build();
        picture.Dragged += system.Turn;
        rig.App.layerSystem.addToUILayer(picture);

        rig.Step().Drag(new Vector2(400, 660), new Vector2(340, 660));
        // Dragging 60 pixels to the left turns the hero by plus 60 degrees.
        Assert.Equal(60, stage.hero!.Node.LocalAngles.Y, tolerance: 0.1);
        Assert.Same(stage.Camera.Sprite, picture.Sprite);

        var (former, viewed) = (stage.hero, rig.HeroRecord(LockedHero));
        var skin = rig.Data.weaponSkinData.weaponSkins[viewed.Weapon!.config.WeaponType][0];
        skin.state = SkinState.InUse;
        rig.User.selectRoleId = LockedHero;
        rig.User.commit();
        Assert.True(former.IsDestroyed);
        // Viewing another hero also resets the turn left by the drag.
        Assert.Equal((viewed, Vector3.Zero), (stage.currentSelect, system.Data.localEulerAngles));
        Assert.EndsWith(stage.weapon!.Name, skin.config!.Res);

        system.Data.motion = MotionState.Defeated;
        system.Data.commit();
        system.Close();
        // Commits a change after closing. A listener left behind would build a new weapon, and the
        // check for a destroyed one would fail.
        viewed.equipInfos[EquipInfo.WeaponPos].itemInfo = viewed.Weapon;
        viewed.equipInfos[EquipInfo.WeaponPos].commit();
        rig.Run(0.5f);
        Assert.Null(picture.Sprite);
        Assert.True(stage.weapon.IsDestroyed);
    }
}
