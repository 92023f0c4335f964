using System.Xml.Linq;
using static System.FormattableString;

namespace Qaro.Content;

/// <summary>
/// Gives one drawing the game's look, so that its source only says what shapes there are and what they are made of.
/// <list type="bullet">
/// <item>paint="gold": a solid with a lit rim, a shaded underside and an ink outline; its children are drawn on its face.</item>
/// <item>flat="gold": one tone and a thinner outline, for details.</item>
/// <item>rod="wood" with a stroke-width: an outlined bar along a path. line="ink": a plain stroke.</item>
/// <item>fill="$gold", "$gold.light", "$gold.shade": a tone in any attribute.</item>
/// <item>contour="3" on a group: a heavier outline round all its solids together.</item>
/// </list>
/// </summary>
internal sealed class ToonPainter(SvgLibrary library)
{
    private const float Outline = 3.2f;
    private const float DetailOutline = 2.4f;

    // The light comes from the upper left, however a part is turned.
    private static readonly Vector2 RimDepth = new(3.4f, 5.5f);
    private static readonly Vector2 ShadeDepth = new(-6, -9);

    private static readonly string[] Geometry = ["d", "points", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry"];
    private static readonly string[] Outlined = ["paint", "flat", "rod"];

    private int clipCount;

    public void Paint(XElement root)
    {
        var elements = root.DescendantsAndSelf().ToList();
        foreach (var attribute in elements.Attributes().Where(attribute => attribute.Value.StartsWith('$')))
            attribute.Value = Tone(attribute.Value[1..], attribute.Parent!);
        foreach (var group in elements.Where(element => element.Get("contour") is not null))
            group.AddFirst(group.Elements().Select(child => Silhouette(child, group.Numbers("contour")[0])).ToList());
        foreach (var element in Enumerable.Reverse(elements))
        {
            if (Layers(element) is not { } layers)
                continue;
            element.Name = "g";
            element.Attributes().Where(attribute => Geometry.Contains(attribute.Name.LocalName)).Remove();
            element.ReplaceNodes(layers);
        }
    }

    private static float ScaleOf(XElement element) => MathF.Sqrt(MathF.Abs(element.Orientation().GetDeterminant()));

    /// <summary>Outlines thin more slowly than their shapes shrink, so that small parts still read.</summary>
    private static float Weight(XElement element) => 1 / MathF.Pow(ScaleOf(element), 0.65f);

    private static float Width(XElement element) => element.Numbers("stroke-width").FirstOrDefault(DetailOutline);

    private static XElement Shape(XElement element, params object[] more) =>
        new(element.Name, element.Attributes().Where(attribute => Geometry.Contains(attribute.Name.LocalName)), more);

    private static XElement Filled(XElement element, string colour, params object[] more) =>
        Shape(element, new XAttribute("fill", colour), more);

    private static XElement Stroked(XElement element, string colour, float width, string fill = "none") =>
        Filled(element, fill, new XAttribute("stroke", colour), new XAttribute("stroke-width", width),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"));

    private static XAttribute Shift(XElement element, Vector2 onScreen)
    {
        Matrix3x2.Invert(element.Orientation(), out var toLocal);
        var shift = Vector2.Transform(onScreen * ScaleOf(element), toLocal);
        return new("transform", Invariant($"translate({shift.X:0.###} {shift.Y:0.###})"));
    }

    private string Tone(string name, XElement user) => name.Split('.') switch
    {
        [var colour] => library.TonesOf(colour, user).Base,
        [var colour, "light"] => library.TonesOf(colour, user).Light,
        [var colour, "shade"] => library.TonesOf(colour, user).Shade,
        _ => throw user.Fault($"There is no tone '{name}'."),
    };

    private XElement[]? Layers(XElement shape) =>
        shape.Get("paint") is { } solid ? Solid(shape, library.TonesOf(solid, shape))
        : shape.Get("rod") is { } rod ? Rod(shape, library.TonesOf(rod, shape))
        : shape.Get("flat") is { } flat ? [Stroked(shape, Tone("ink", shape), DetailOutline * Weight(shape), Tone(flat, shape))]
        : shape.Get("line") is { } line ? [Stroked(shape, Tone(line, shape), Width(shape))]
        : null;

    private XElement[] Solid(XElement shape, Tones tones)
    {
        var depth = shape.Numbers("depth").FirstOrDefault(1);
        var lit = Clipped(Shape(shape, Shift(shape, ShadeDepth * depth)),
            Stroked(shape, tones.Light, 1, tones.Light), Filled(shape, tones.Base, Shift(shape, RimDepth * depth)));
        return
        [
            Clipped(Shape(shape), Filled(shape, tones.Shade), lit, shape.Elements()),
            Stroked(shape, Tone("ink", shape), Outline * Weight(shape)),
        ];
    }

    private XElement[] Rod(XElement path, Tones tones)
    {
        var width = Width(path);
        var gleam = Stroked(path, tones.Light, width * 0.28f);
        gleam.Add(Shift(path, Vector2.Normalize(-RimDepth) * width * 0.24f));
        return [Stroked(path, Tone("ink", path), width + 1.8f * Outline * Weight(path)), Stroked(path, tones.Base, width), gleam];
    }

    private XElement Clipped(XElement clip, params object[] content)
    {
        var id = $"toon{++clipCount}";
        return new("g",
            new XElement("clipPath", new XAttribute("id", id), clip),
            new XElement("g", new XAttribute("clip-path", $"url(#{id})"), content));
    }

    private XElement? Silhouette(XElement element, float reach)
    {
        if (element.Name == "g")
            return new("g", element.Attribute("transform"), element.Elements().Select(child => Silhouette(child, reach)));
        if (!Outlined.Any(attribute => element.Get(attribute) is not null))
            return null;
        var core = element.Get("rod") is null ? 0 : Width(element) + 0.8f * Outline * Weight(element);
        var width = core + Outline * Weight(element) + 2 * reach / ScaleOf(element);
        return new("g", element.Attribute("transform"), Stroked(element, Tone("ink", element), width));
    }
}
