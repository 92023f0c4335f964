namespace Qaro.Battle;

/// <summary>A cell of the result and plunder screens: something gained, or a hint at what a tier pays.</summary>
public sealed class BattleResultRewardMediator : BaseMediator
{
    private DanConfig? hinted;

    public required RewardCell Cell { get; init; }

    /// <summary>The video mark.</summary>
    public required Image NewAd { get; init; }

    public required Label ItemName { get; init; }

    /// <summary>The lock on the reward of a tier that is still ahead.</summary>
    public required SceneObject ItemMask { get; init; }

    public static BattleResultRewardMediator Build(float size) => RewardCell.Build(size).As(out var cell)
        .Holding(
            Kit.Icon(KitSprites.Lock, 44).Top(-8).Right(-10).Hidden().As(out var padlock),
            Kit.Icon(KitSprites.Video, 40).Top(-8).Left(-8).Hidden().As(out var video),
            Kit.Label(TextRole.Small).Aligned(Align.Top).Width(146).Top(size + 2).As(out var name)).Node
        .Add(new BattleResultRewardMediator { Cell = cell, NewAd = video, ItemName = name, ItemMask = padlock });

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    public void setData(RewardInfo line, bool isAd = false)
    {
        Cell.Show(app, line);
        NewAd.Visible = isAd;
        if (app.configData.itemConfig[line.ItemId].Type == ItemType.Boss_Ticket)
            Cell.TextNum.Text = BigNumUtils.ToString(line.Count);
    }

    /// <summary>Hints at one item of a tier's reward; once that is claimed, of the next tier's.</summary>
    public void setData(DanRewardInfo danRewardInfo, int index)
    {
        var next = app.appData.danRewardData.GetDanRewardInfoById(app.appData.userInfo.Dan + 1);
        var tier = danRewardInfo.state ? next : danRewardInfo;
        hinted = index < tier?.config.Items.Count ? tier.config : null;
        Node.Active = hinted is not null;
        if (hinted is null)
            return;
        ItemMask.Active = danRewardInfo.state;
        setData(new RewardInfo(hinted.Items[index], hinted.Nums[index]));
        ShowHint();
    }

    protected override void OnLanguageChange(object?[] args) => ShowHint();

    private void ShowHint()
    {
        if (hinted is not null)
            ItemName.Text = AppData.GetLangStr("BattleResultReward_getDan", AppData.GetLangStr(hinted.Name));
    }
}
