using System.Text;

namespace Qaro.Engine;

/// <summary>The port that measures the game's one bold typeface.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after the character at font size 1. There is no kerning.</summary>
    float Advance(Rune character);
}

/// <summary>Widths close to those of Noto Sans CJK Bold, for a game with no window.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    // Thousandths of the font size, from the space to the tilde.
    private static readonly short[] Ascii =
    [
        227, 370, 574, 590, 590, 963, 740, 325, 378, 378, 507, 590, 325, 370, 325, 387,
        590, 590, 590, 590, 590, 590, 590, 590, 590, 590, 325, 325, 590, 590, 590, 514,
        1007, 641, 681, 656, 714, 615, 585, 717, 757, 330, 568, 686, 578, 853, 749, 770,
        667, 770, 682, 624, 625, 748, 619, 915, 627, 580, 613, 378, 387, 378, 590, 567,
        626, 591, 644, 527, 644, 581, 372, 597, 640, 304, 306, 604, 315, 964, 641, 626,
        644, 644, 436, 495, 421, 637, 576, 863, 562, 574, 511, 378, 296, 378, 590,
    ];

    public float Advance(Rune character) => character.Value switch
    {
        < ' ' => 0,
        <= '~' => Ascii[character.Value - ' '] / 1000f,
        '×' or '·' or >= 0x2000 => 1,
        _ => 0.62f,
    };
}
