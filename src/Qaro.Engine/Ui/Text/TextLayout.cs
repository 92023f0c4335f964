/*
 * Turns a text into positioned glyphs in three steps that build on each other: SetText reads the
 * letters, Fit chooses font size and line breaks, and Place sets the glyphs in an area. Sizes,
 * bounds and widths are meaningful only after Fit. Lines are measured at font size 1 and scaled on
 * reading, so a smaller size amounts to a wider line limit. Fit and Place each keep the arguments
 * of their last call and return at once when these repeat.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Qaro.Engine;

/// <summary>Breaks a text into lines and places its letters. It remembers its last answers, and reuses its buffers.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float SmallestSize = 10;
    /// <summary>
    /// Lets a room that was sized from this text's own measure pass despite rounding.
    /// </summary>
    private const float Slack = 0.01f;
    private const string NeverBeginsALine = "，。、！？：；）》」』】”’…％,.!?:;)%";
    private const string NeverEndsALine = "（《「『【“‘(";
    private const string EndsAClause = "，。！？：；,.!?:; ";

    // Lines are broken between clauses only if none of them gets shorter than this share of the longest.
    private const float ShortestClauseLine = 0.3f;
    private const float EveningStep = 0.5f;

    /// <summary>
    /// Start and End index Letters, with End exclusive; Width is at font size 1 and leaves out
    /// trailing spaces.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<Glyph> glyphs = [];
    private (float FontSize, Vector2 Room, bool Wraps)? fittedTo;
    private (Rect Area, Vector2 Align, Color Color)? placedIn;
    private float widest;

    public List<Letter> Letters { get; } = [];

    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    public Vector2 Size => new Vector2(widest, lines.Count * LineHeight) * FontSize;

    public void SetText(ReadOnlySpan<char> text, bool readsTags)
    {
        Letters.Clear();
        Markup.Read(ref text, readsTags, null, Letters);
        // Enough to drop the placed glyphs too, because the next Fit then runs in full and clears
        // placedIn.
        fittedTo = null;
    }

    /// <summary>Finds the largest size up to the given one at which the text fits the room.</summary>
    public TextLayout Fit(float fontSize, Vector2 room, bool wraps)
    {
        if (fittedTo == (fontSize, room, wraps))
            return this;
        (fittedTo, placedIn) = ((fontSize, room, wraps), null);
        // Goes down in steps of 1 and stops at the first size of 10 or less even if the text still
        // does not fit, so it may overflow.
        for (FontSize = fontSize; ; FontSize--)
        {
            var maxWidth = wraps ? (room.X + Slack) / FontSize : float.PositiveInfinity;
            BreakLines(maxWidth, betweenClauses: false);

            // The leading above the first line and below the last may be given up.
            var height = ((lines.Count - 1) * LineHeight + 1) * FontSize;
            // Two lines at size 20 need (1.25 + 1) * 20 = 45 here, although Size reports a height
            // of 50.
            var fits = Size.X <= room.X + Slack && height <= room.Y + Slack;
            if (fits && lines.Count > 1 && float.IsFinite(maxWidth))
                Rebreak(maxWidth);
            if (fits || FontSize <= SmallestSize)
                return this;
        }
    }

    public Rect BoundsIn(Rect area, Vector2 align)
    {
        var corner = area.Min + (area.Size - Size) * align;
        return new Rect(corner, corner + Size);
    }

    public float WidthOfFirst(int count)
    {
        var width = 0f;
        for (var i = 0; i < Math.Min(count, Letters.Count); i++)
            width += Letters[i].Advance;
        return width * FontSize;
    }

    /// <summary>
    /// The span looks into the reused glyph list, so it holds only until the next call that places
    /// anew.
    /// </summary>
    public ReadOnlySpan<Glyph> Place(Rect area, Vector2 align, Color color)
    {
        if (placedIn == (area, align, color))
            return CollectionsMarshal.AsSpan(glyphs);
        placedIn = (area, align, color);
        glyphs.Clear();
        // Y points up, so this starts at the top of the block: at size 20 the first baseline lies
        // (0.625 + 0.37) * 20 = 19.9 below it.
        var baseline = BoundsIn(area, align).Max.Y - (LineHeight / 2 + BaselineBelowMiddle) * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var x = area.Min.X + (area.Width - width * FontSize) * align.X;
            foreach (var letter in CollectionsMarshal.AsSpan(Letters)[start..end])
            {
                // Blanks get no glyph but still move the pen below.
                if (!Rune.IsWhiteSpace(letter.Character))
                    glyphs.Add(new Glyph(letter.Character, new Vector2(x, baseline), letter.Color ?? color));
                x += letter.Advance * FontSize;
            }
            baseline -= LineHeight * FontSize;
        }
        return CollectionsMarshal.AsSpan(glyphs);
    }

    private static bool IsIdeograph(Rune character) => character.Value >= 0x2E80;

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    /// <summary>
    /// Words part only after a blank, ideographs on either side. A blank never begins a line, so a
    /// run of them stays with the line before.
    /// </summary>
    private static bool MayBreak(Rune before, Rune after) =>
        after.Value != ' ' && !IsOneOf(after, NeverBeginsALine) && !IsOneOf(before, NeverEndsALine)
        && (before.Value == ' ' || IsIdeograph(before) || IsIdeograph(after));

    // Two blanks, as between an attribute's name and its value, part a text as a comma does.
    private bool FollowsAClause(int index) =>
        IsOneOf(Letters[index > 1 && Letters[index - 1].Character.Value == ' ' ? index - 2 : index - 1].Character, EndsAClause);

    // Keeps the number of lines, but leaves no stray word or character on the last one.
    private void Rebreak(float maxWidth)
    {
        var count = lines.Count;
        // With a longest line of 10, one under 3 rejects the clause breaks. An empty line counts
        // as width 0 and so rejects them too. The second call then rebuilds the lines.
        if (!BreakEvenly(count, maxWidth, betweenClauses: true) || Narrowest() < widest * ShortestClauseLine)
            BreakEvenly(count, maxWidth, betweenClauses: false);
    }

    private bool BreakEvenly(int count, float maxWidth, bool betweenClauses)
    {
        if (!Fits(maxWidth))
            return false;
        // Each success tightens the limit to the width just reached, which shrinks it by at least
        // 0.49, so the loop ends.
        while (Fits(maxWidth - EveningStep))
            maxWidth = widest + Slack;
        // The loop ended on a failed try whose lines are still stored, so the last good limit is
        // broken again.
        return Fits(maxWidth);

        bool Fits(float width)
        {
            BreakLines(width, betweenClauses);
            // The count alone is not enough, since a word left whole can stick out beyond the
            // width.
            return lines.Count == count && widest <= width;
        }
    }

    private float Narrowest()
    {
        var narrowest = widest;
        foreach (var line in lines)
            narrowest = Math.Min(narrowest, line.Width);
        return narrowest;
    }

    // A word that is too long for a line is left whole, so that the text shrinks instead.
    private void BreakLines(float maxWidth, bool betweenClauses)
    {
        lines.Clear();
        widest = 0;
        var (start, lastBreak, width, widthAtBreak) = (0, 0, 0f, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var (character, advance, _) = Letters[i];
            if (character.Value == '\n')
            {
                // The line break belongs to neither line, and the new start lies past lastBreak,
                // which voids it.
                AddLine(start, i, width);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreak(Letters[i - 1].Character, character) && (!betweenClauses || FollowsAClause(i)))
                (lastBreak, widthAtBreak) = (i, width);
            width += advance;
            // A blank may pass the limit, since AddLine trims it. Without a break after the line's
            // start there is nowhere to cut.
            if (width <= maxWidth || character.Value == ' ' || lastBreak <= start)
                continue;
            // With advances of 1 and a limit of 4, "ab cd" is cut at index 3, and "cd" carries on
            // with width 5 - 3 = 2.
            AddLine(start, lastBreak, widthAtBreak);
            (start, width) = (lastBreak, width - widthAtBreak);
        }
        // Added even when empty, so a text without letters has one line.
        AddLine(start, Letters.Count, width);
    }

    private void AddLine(int start, int end, float width)
    {
        while (end > start && Letters[end - 1].Character.Value == ' ')
            width -= Letters[--end].Advance;
        lines.Add((start, end, width));
        widest = Math.Max(widest, width);
    }
}
