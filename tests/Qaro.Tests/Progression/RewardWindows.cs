namespace Qaro.Tests;

/// <summary>The moves that the tests of all the reward windows share.</summary>
internal static class RewardWindows
{
    extension(GameRig rig)
    {
        public bool ShowsReward => GameRig.Shown<RewardMediator>().Any();

        public T FromLobby<T>(Func<LobbyMediator, Button> entry) => rig.Click(entry(rig.The<LobbyMediator>())).Run(0.5f).The<T>();

        /// <summary>Clicks something in a list, wherever the list stands.</summary>
        public GameRig Reach(SceneObject target) => rig.ScrollTo(target).Click(target);

        /// <summary>Claims what the reward screen shows, once, and returns it.</summary>
        public RewardData TakeReward()
        {
            var screen = rig.Run(RewardMediator.IntroSeconds + 0.1f).The<RewardMediator>();
            rig.Click(screen.BtnReward.Visible ? screen.BtnReward : screen.txtBtn);
            return screen.Reward;
        }

        public int StatusOf(int heroId) => rig.Data.roles.Single(role => role.roleId == heroId).status;

        public int Held(int itemId) => rig.Data.itemData.GetItemByConfigId(itemId)?.count ?? 0;

        /// <summary>The analytics keys that the scripted host was sent.</summary>
        public IEnumerable<string> Reported() =>
            rig.Host!.Calls.Where(call => call.StartsWith("logDot ", StringComparison.Ordinal))
                .Select(call => call.Split(' ')[1]);

        public GameRig EndVideo(bool watched)
        {
            rig.Host!.EndAd(watched);
            return rig.Step(2);
        }
    }
}
