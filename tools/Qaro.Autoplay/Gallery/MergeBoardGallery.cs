/*
 * Plays the merge board through real input and snaps what comes of it: dragging, merging, opening
 * boxes and the weapon shop. Each scene starts in a mid-game lobby, puts the items it needs into
 * numbered slots and then clicks or drags. The waits between an input and its snap pick the moment
 * of the animation.
 */
namespace Qaro.Autoplay;

internal static class MergeBoardGallery
{
    [Gallery(StartUpStep.Services)]
    private static void Board(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill).Put(5, ItemIds.WeaponBox).Put(9, ItemIds.MergeLock);
        rig.Data.mergeData.MergeLevel = 10;
        rig.Data.mergeData.commit();
        rig.Click(rig.Board.deleteBtn).Run(1);
        studio.Snap();

        var (from, to) = (rig.Slot(0).Rect.ScreenBounds.Center, rig.Slot(1).Rect.ScreenBounds.Center);
        rig.Run(5).Hands.Send(InputEvent.Down(from));
        // Stops 60 percent of the way from slot 0 to slot 1 with the button still down, so the
        // picture shows the item between the two.
        rig.Hands.Send(InputEvent.Move(Vector2.Lerp(from, to, 0.6f)));
        rig.Run(0.3f);
        studio.Snap("drag");
        rig.Hands.Send(InputEvent.Up(to));
        rig.Run(0.12f);
        studio.Snap("clash");
        // Adds to the 0.12 seconds before it: the burst is snapped 0.34 seconds after the release.
        rig.Run(0.22f);
        studio.Snap("burst");
        rig.RunUntil(() => rig.Board.Hint.isAction, 40).Run(0.9f);
        studio.Snap("hint");
    }

    [Gallery(StartUpStep.Services)]
    private static void NewWeapon(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        foreach (var kind in (string[])["sword", "bow", "wand"])
        {
            // Slot 5 gets the same item as slot 7, so the drag joins an equal pair. The id is read
            // anew each round, as the last merge may have changed slot 7.
            rig.Put(5, rig.Data.mergeData.slots[7].propItemInfo!.PropId).Drag(rig.Slot(5), rig.Slot(7)).Run(1.1f);
            studio.Snap(kind);
            rig.Click(rig.The<NewWeaponRewardMediator>().btnContinue).Run(2);
        }
    }

    [Gallery(StartUpStep.Services)]
    private static void Boxes(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill).Put(0, ItemIds.WeaponBox).Put(1, ItemIds.VideoBox);
        rig.Click(rig.Slot(0)).Run(0.6f);
        studio.Snap("weapon");
        rig.Click(rig.The<CompoundUpMediator>().btnContinue).Click(rig.Slot(1)).Run(0.6f);
        studio.Snap("video");
    }

    [Gallery(StartUpStep.Services)]
    private static void WeaponShop(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        rig.Click(rig.Board.shopBtn).Run(0.6f);
        studio.Snap();
    }
}
