/*
 * Draws one tier's row and claims its reward. setData stores the tier, and Refresh redraws
 * everything from it and the player's Dan, which decides whether the tier is reached, current or
 * locked. Claim sends GetDanRewardCmd, opens a reward window with the answer and calls Refresh
 * itself, because the row does not follow the tier's STATE_CHANGE.
 */
namespace Qaro.Progression;

/// <summary>One tier: its badge, and the first item of its reward.</summary>
public sealed class DanItemMediator : BaseMediator
{
    private const float CurrentScale = 1.2f;

    private DanRewardInfo? info;

    public required Image DanIcon { get; init; }

    public required Label DanName { get; init; }

    public required Label CurrentDan { get; init; }

    /// <summary>The light behind the badge of the player's tier.</summary>
    public required SceneObject Effect { get; init; }

    public required Image Banner { get; init; }

    public required Image Circle { get; init; }

    public required Image Star { get; init; }

    /// <summary>Fills its parent, the way to the next tier.</summary>
    public required SceneObject Pro { get; init; }

    public required ClaimCard BtnReward { get; init; }

    private Label RewardName => BtnReward.Amount;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnReward, Claim);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        // DanRewardMediator instantiates these rows from a template at run time, so each one
        // removes its own node when it stops.
        Node.Destroy();
        return base.DoStop();
    }

    public void setData(DanRewardInfo tier)
    {
        info = tier;
        Refresh();
    }

    protected override void OnLanguageChange(object?[] args) => Refresh();

    private void Claim()
    {
        // GetDanRewardCmd pays whichever tier it is given without looking at its state, so this
        // check is what keeps a tier from being claimed twice or too early.
        if (info is null || BtnReward.State != ClaimState.Open)
            return;
        new GetDanRewardCmd(app).Send(info).Then(reward =>
        {
            stage.AddSystem(new RewardSystem((RewardData)reward!));
            Refresh();
        });
    }

    private void Refresh()
    {
        // A language change may call this before setData has run, and then there is nothing to
        // draw.
        if (info is not { config: var tier })
            return;
        // The current tier counts as reached too: with Dan 3, tiers 1 to 3 are reached, only 3 is
        // current, and 4 onward are locked.
        var (reached, current) = (app.appData.userInfo.Dan >= tier.ID, app.appData.userInfo.Dan == tier.ID);
        DanIcon.Sprite = app.assetSystem.LoadDanIconAsset(tier.Icon, small: false);
        DanIcon.Scaled(current ? CurrentScale : 1);
        DanName.Text = AppData.GetLangStr(tier.Name);
        CurrentDan.Text = current ? AppData.GetLangStr("DanItem_current_dan") : "";
        CurrentDan.Visible = Effect.Active = current;
        Banner.Sprite =
            app.assetSystem.LoadDanRewardSpriteAsset(current ? "banner_current" : reached ? "banner" : "banner_locked");

        Circle.Sprite = app.assetSystem.LoadDanRewardSpriteAsset(reached ? "Dengjixuanfuditu" : "Dengjixuanfuditu2");
        Star.Sprite = app.assetSystem.LoadDanRewardSpriteAsset(reached ? "Xinxin" : "Xinxin_gray");
        Pro.Active = reached;
        // The parent is the whole track to the next tier, hidden for the last one, which leads
        // nowhere. This relies on tier ids running from 1 to the list's count: of 10 tiers, 9
        // shows it and 10 does not.
        Pro.Parent!.Active = tier.ID < app.appData.danRewardData.list.Count;

        // The card shows only the first item, while a claim pays them all.
        BtnReward.Show(app, tier.Items[0], tier.Nums[0], ClaimCard.StateOf(reached, info.state));
        // Comes after Show, so that a chest's own wording is what stays in the amount label.
        if (RewardUtils.IsChest(app.configData, tier.Items[0]))
            RewardName.Text = AppData.GetLangStr("DanItem_box", tier.Nums[0]);
    }
}
