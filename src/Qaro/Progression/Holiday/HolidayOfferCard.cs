namespace Qaro.Progression;

/// <summary>What one offer pays, and the button with its price.</summary>
public sealed class HolidayOfferCard : Widget
{
    public required Button Btn { get; init; }

    public required Image Plate { get; init; }

    public required SceneObject redP { get; init; }

    public required SceneObject bell { get; init; }

    public required Label num { get; init; }
}
