namespace Qaro.Progression;

/// <summary>A cell for any one item of a tier's reward.</summary>
public sealed class DanItemRewardMediator : BaseMediator
{
    public required SceneObject ItemMask { get; init; }

    public required Image ItemIcon { get; init; }

    public required Label ItemNum { get; init; }

    /// <summary>The coin's and the diamond's sprite, set with the cell and read by nothing.</summary>
    public Sprite?[] coinAndDiamonds { get; init; } = new Sprite?[2];

    /// <summary>Set with the cell and read by nothing.</summary>
    public int rewardType { get; set; }

    /// <summary>Set with the cell and read by nothing.</summary>
    public int checkLength { get; set; }

    public void setData(DanRewardInfo tier, int position)
    {
        ItemMask.Active = tier.state;
        ItemIcon.Sprite = app.assetSystem.LoadItemIconAsset(app.configData.itemConfig[tier.config.Items[position]].Icon);
        ItemNum.Text = tier.config.Nums[position].Text();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }
}
