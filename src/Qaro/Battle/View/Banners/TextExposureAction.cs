/*
 * Brightens a label's fill and outline towards white and back by adding a stepped amount to the
 * colours they had when the action began. OnCreate finds the label, DoAction reads its two colours
 * and starts the routine, and Flash waits out the delay and then writes both colours at each step.
 */
namespace Qaro.Battle;

/// <summary>Flashes the text on its own object, or the nearest above, to white and back, outline and all.</summary>
public sealed class TextExposureAction : Component
{
    private const float StepSeconds = 0.035f;
    private static readonly int[] Brightness = [0, 50, 100, 150, 200, 250, 255, 205, 155, 105, 55, 5];

    private Label text = null!;

    public void DoAction(float delaytime) => StartRoutine(Flash(delaytime, text.Color, text.Style.OutlineColor));

    protected override void OnCreate() => text = Node.FindAbove<Label>()!;

    /// <summary>
    /// Channels are capped at 1 and alpha is kept: a red of 0.5 at step 150 would be 1.09 and
    /// becomes 1.
    /// </summary>
    private static Color Brighter(Color color, float amount) =>
        new(Math.Min(color.R + amount, 1), Math.Min(color.G + amount, 1), Math.Min(color.B + amount, 1), color.A);

    private IEnumerable<Wait> Flash(float delaytime, Color originalColor, Color outlineOriginalColor)
    {
        yield return Wait.Seconds(delaytime);
        foreach (var step in Brightness)
        {
            text.Style = text.Style with { OutlineColor = Brighter(outlineOriginalColor, step / 255f) };
            text.Color = Brighter(originalColor, step / 255f);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
