/*
 * Shows the first three entries of a ranked list on three steps. Build creates the steps in order
 * of place, not from left to right, and Step records each one in that order. Show then pairs steps
 * with entries by position, so it needs the entries sorted best first.
 */
namespace Qaro.Progression;

/// <summary>The best three of a ladder, each by its name and the badge of its tier.</summary>
public sealed class Podium : Widget
{
    private const float StepWidth = 160;

    private readonly List<(SceneObject Winner, Image Badge, Label Name)> steps = [];

    public static Podium Build()
    {
        var podium = Ui.Make(new Podium()).Size(3 * StepWidth, 270);
        return podium.Holding(
            Kit.Rays(Tone.Gold, 420).AtY(40),
            Ui.Image(KitSprites.From(AssetSystem.RANK, "podium")).Bottom(),
            podium.Step(x: 0, height: 116).Holding(
                Kit.Icon(KitSprites.From(AssetSystem.RANK, "crown"), 50).At(-40, 126).Turned(28).Swaying()),
            podium.Step(x: -StepWidth, height: 88),
            podium.Step(x: StepWidth, height: 68),
            Kit.Sparkles(380, Tone.Gold).AtY(20));
    }

    public void Show(GameApp app, IEnumerable<RankInfo> entries)
    {
        // The clamp below relies on tiers being keyed from 1 up to Count without gaps.
        var tiers = app.configData.danConfigs;
        // Zip ends with the shorter side, so a full ladder is read only as far as its third entry.
        foreach (var ((winner, badge, name), entry) in steps.Zip(entries))
        {
            // A rival may be rolled one tier above the highest.
            badge.Sprite = app.assetSystem.LoadDanIconAsset(tiers[Math.Clamp(entry.Dan, 1, tiers.Count)].Icon, small: false);
            name.Text = entry.Name;

            // Shown anew, it springs in again.
            winner.Active = false;
            winner.Active = true;
        }
    }

    private SceneObject Step(float x, float height)
    {
        // The step is added to the list only afterwards, so steps.Count is 0, 1 and 2 here, and
        // SpringingIn gets 0, 0.08 and 0.16.
        var winner = Ui.Box(
                Kit.Icon(null, 104).AtY(80).Bobbing(3, 2 + steps.Count * 0.3f).As(out var badge),
                Kit.Label(TextRole.Caption).OnOneLine().Size(StepWidth - 4, 32).AtY(16).As(out var name))
            .AtX(x).Bottom(height).SpringingIn(0.08f * steps.Count);
        steps.Add((winner, badge, name));
        return winner;
    }
}
