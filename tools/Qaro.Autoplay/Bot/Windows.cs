namespace Qaro.Autoplay;

/// <summary>Knows the way on through the game's windows that costs no video, money or diamond.</summary>
public static class Windows
{
    public const string CloseButton = "Close";

    /// <summary>Posts a click on the first way on that a pointer can reach, and says whether there was one.</summary>
    public static bool ClickOn(GameRig rig) => WaysOn().Any(button => TryClick(rig, button));

    /// <summary>Posts a click for the next frame, unless the object is hidden or covered.</summary>
    public static bool TryClick(GameRig rig, SceneObject target)
    {
        if (Hands.PointOn(target) is not { } point)
            return false;
        rig.Input.Post(InputEvent.Down(point));
        rig.Input.Post(InputEvent.Up(point));
        return true;
    }

    // Closing comes last: a window that has a way of its own, such as the mode choice, was opened to be answered.
    private static IEnumerable<Button> WaysOn() => GameRig.Shown<BaseMediator>().SelectMany(WaysThrough)
        .Concat(GameRig.Shown<Button>().Where(button => button.Node.Name == CloseButton))
        .Where(button => button.Interactable);

    private static IEnumerable<Button> WaysThrough(BaseMediator window) => window switch
    {
        BattleModelItemMediator { info.type: <= 0 } anyCareer => [anyCareer.Btn],
        NewWeaponRewardMediator weapon => [weapon.btnContinue],
        OfflineMediator offline => [offline.BtnNormal],
        BattlePrepareMediator pick => [pick.freeAllBtn, pick.itemAllBtn, .. pick.skillBtns],
        SkillChooseMediator { SkillChooseBack.Visible: true } choice => [choice.buttons[SkillTaste.Favourite(choice.skillInfos)]],
        ReviveMediator revive => [revive.continueBtn],
        BattleResultPlunderMediator plunder => [plunder.BtnGet],
        BattleResultMediator result => [result.BtnContinue],
        BossRusultMediator result => [result.btn],
        RewardMediator reward => [reward.BtnReward, reward.txtBtn],
        _ => [],
    };
}
