namespace Qaro.Heroes;

/// <summary>The board's heartbeat, in the lobby and in battle alike: weapons pay their income and boxes drop.</summary>
public sealed class RefreshWeaponIncomeCmd(GameApp app) : RefresherCmd(app)
{
    private const int FirstLevelWithBoxes = 5;
    private const int MaxBoxesOfAKind = 2;

    private readonly float timeInterval = app.configData[GameConfigId.WeaponIncomeSeconds];
    private readonly DropSchedule weaponBoxes = new(ItemIds.WeaponBox, [90, 120, 150, 180]);
    private readonly DropSchedule videoBoxes = new(ItemIds.VideoBox, [75, 105, 135, 165]);

    private MergeData Board => app.appData.mergeData;

    public override void secondUpdate()
    {
        var isChange = false;
        foreach (var slot in Board.slots)
            isChange |= PayIncome(slot);
        Drop(weaponBoxes);
        Drop(videoBoxes);
        if (isChange)
            new SaveUserInfoCmd(app).Send();
    }

    private bool PayIncome(SlotInfo slot)
    {
        slot.time++;
        if (slot.propItemInfo is not { } weapon || !weapon.IsWeapon() || slot.time < timeInterval)
            return false;
        slot.time = 0;
        var income = Numbers.Big(weapon.config.ProduceGold);
        app.appData.userInfo.Coins += income;
        app.appData.userInfo.commit();
        slot.ShowInCome(income);
        slot.commit();
        return true;
    }

    private void Drop(DropSchedule schedule)
    {
        if (!schedule.Tick() || !MayDrop(schedule.BoxId) || Board.GetEmptySlot() is not { } slot)
            return;
        schedule.Restart();
        slot.propItemInfo = PropItemInfo.Of(app.configData.itemConfig[schedule.BoxId]);
        slot.commit();
        if (schedule == videoBoxes)
            Board.isRefreshVideoBox = false;
        new SaveMergeCmd(app).Send();
    }

    private bool MayDrop(int boxId) =>
        Board is { MergeLevel: >= FirstLevelWithBoxes, isInBattleSence: false }
        && Board.slots.Count(slot => slot.propItemInfo?.PropId == boxId) < MaxBoxesOfAKind;

    /// <summary>
    /// A box gets one chance, in the very second it is due; a missed one comes round again after the longest delay.
    /// </summary>
    private sealed class DropSchedule(int boxId, int[] timesList)
    {
        private int seconds;
        private int index;

        public int BoxId => boxId;

        /// <summary>Counts a second and says whether a box is due.</summary>
        public bool Tick()
        {
            if (++seconds > timesList[^1])
                seconds = 0;
            return seconds == timesList[index];
        }

        public void Restart()
        {
            index = Rng.Range(0, timesList.Length);
            seconds = 0;
        }
    }
}
