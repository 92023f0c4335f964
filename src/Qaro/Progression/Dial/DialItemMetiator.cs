/*
 * Shows one lottery row as the icon and count of its item, leaving the count blank when it is
 * below 2.
 */
namespace Qaro.Progression;

/// <summary>One prize on the wheel.</summary>
public sealed class DialItemMetiator : BaseMediator
{
    public required Image itemIcon { get; init; }

    public required Label itemNum { get; init; }

    public void setData(LotteryConfig row)
    {
        itemIcon.Sprite = app.assetSystem.LoadItemIconAsset(app.configData.itemConfig[row.ItemId].Icon);
        itemIcon.SetNativeSize();
        itemNum.Text = row.ItemNum < 2 ? "" : row.ItemNum.Text();
    }
}
