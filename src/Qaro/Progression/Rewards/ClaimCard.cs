/*
 * Shows one reward as a button that is locked, open or claimed. Build assembles the layers and
 * Show fills them for an id, a count and a state; it sets the state-dependent parts anew, so a
 * card can be shown again with other values. Whether a click may claim is for the subscriber of
 * Clicked to decide, as LevelRewardItemMediator does.
 */
namespace Qaro.Progression;

public enum ClaimState
{
    Locked,
    Open,
    Claimed,
}

/// <summary>A reward that is claimed by a click on it. It shines while it waits, and a waiting chest shakes.</summary>
public sealed class ClaimCard : Button
{
    private const float Width = 290, Height = 140;
    /// <summary>
    /// Opacity of Cover: a claimed reward is darkened more than a locked one.
    /// </summary>
    private const float ClaimedShade = 0.5f, LockedShade = 0.22f;

    public required RewardCell Cell { get; init; }

    /// <summary>The count, or a hero's name.</summary>
    public required Label Amount { get; init; }

    public required Label Caption { get; init; }

    /// <summary>It starts hidden.</summary>
    public required SceneObject VideoMark { get; init; }

    public required SceneObject Shine { get; init; }

    public required SceneObject RedPoint { get; init; }

    public required Image Cover { get; init; }

    public required SceneObject Tick { get; init; }

    public required SceneObject Lock { get; init; }

    public required ClipPlayer Shake { get; init; }

    public ClaimState State { get; private set; }

    /// <summary>
    /// A claim outranks the level: a hero owned already gives Claimed even on a level not reached.
    /// </summary>
    public static ClaimState StateOf(bool reached, bool claimed) =>
        claimed ? ClaimState.Claimed : reached ? ClaimState.Open : ClaimState.Locked;

    public static ClaimCard Build(Tone tone) => Kit.Plate(
            tone,
            Ui.Layer(Kit.Highlight().Pulsing(0.012f)).As(out var shine),
            RewardCell.Build(104).Left(14).AtY(4).As(out var cell),
            Ui.Column(Kit.Label(TextRole.Heading).OnOneLine().As(out var amount), Kit.Label(TextRole.Small).As(out var caption))
                .Gap(-4).Fill(122, 8, 12, 16),
            Ui.Image(KitSprites.Rounded).Tinted(Theme.Ink).Fill(2, 2, 2, 4).As(out var cover),
            Kit.Icon(KitSprites.Check, 84).Left(26).SpringingIn().As(out var tick),
            Kit.Icon(KitSprites.Lock, 48).Right(-8).Top(-10).As(out var padlock),
            Kit.Icon(KitSprites.Video, 48).Left(-10).Top(-14).Hidden().As(out var video),
            Kit.RedPoint().As(out var redPoint))
        .Size(Width, Height).Node
        .Add(new ClaimCard
        {
            Cell = cell,
            Amount = amount,
            Caption = caption,
            VideoMark = video,
            Shine = shine,
            RedPoint = redPoint,
            Cover = cover,
            Tick = tick,
            Lock = padlock,
            Shake = Kit.Shaker(cell.ImgIcon),
        });

    /// <summary>Shows an item by its count and name, or a hero by its name and what the claim does to it.</summary>
    public void Show(GameApp app, int id, int count, ClaimState state, bool givesHero = false)
    {
        State = state;
        // No count is passed, so the cell leaves its own number out and Amount carries it.
        Cell.Show(app, id);
        (Amount.Text, Caption.Text) = app.configData.roleConfig.TryGetValue(id, out var hero)
            ? (AppData.GetLangStr(hero.Name), AppData.GetLangStr(givesHero ? "claim_getHero" : "claim_unlockHero"))
            : (count.Text(), AppData.GetLangStr(app.configData.itemConfig[id].Name));

        // Only an open card gets the shine and the red point, so neither invites a click that
        // would claim nothing.
        Shine.Active = RedPoint.Active = state == ClaimState.Open;
        Tick.Active = state == ClaimState.Claimed;
        Lock.Active = state == ClaimState.Locked;
        Cover.Visible = state != ClaimState.Open;
        // An open card gets the locked shade too, without effect, as its cover is hidden.
        Cover.Opacity = state == ClaimState.Claimed ? ClaimedShade : LockedShade;
        // Any other case stops the clip, as the card may be shaking from an earlier Show.
        if (state == ClaimState.Open && RewardUtils.IsChest(app.configData, id))
            Shake.Play();
        else
            Shake.Stop();
    }
}
