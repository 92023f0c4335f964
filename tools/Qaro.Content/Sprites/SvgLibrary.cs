using System.Xml.Linq;
using static System.FormattableString;

namespace Qaro.Content;

/// <summary>The three tones of a material.</summary>
internal sealed record Tones(string Light, string Base, string Shade);

/// <summary>The colours and the parts in content/sprites/_shared, and the shorthands for placing them.</summary>
internal sealed class SvgLibrary(string[] files)
{
    /// <summary>Colours that a part leaves open: its user sets them, as in main="gold".</summary>
    private static readonly string[] OpenColours = ["main", "trim"];

    private readonly ILookup<string, XElement> byId =
        files.SelectMany(file => SvgFile.Load(file).Elements()).ToLookup(element => element.Get("id") ?? "");

    public Tones TonesOf(string name, XElement user)
    {
        foreach (var around in user.AncestorsAndSelf())
            name = OpenColours.Contains(name) ? around.Get(name) ?? name : name;
        return byId[name].FirstOrDefault(element => element.Name == "colour") is { } colour
            ? new(colour.Get("light")!, colour.Get("base")!, colour.Get("shade")!)
            : throw user.Fault($"There is no colour '{name}'.");
    }

    /// <summary>Replaces each use of a shared part by the part, and the shorthands at, mirror and around by transforms.</summary>
    public void Expand(XElement root)
    {
        var ownIds = root.Descendants().Select(element => element.Get("id")).ToHashSet();
        root.Elements().ToList().ForEach(Visit);

        void Visit(XElement element)
        {
            if (element.Name == "use" && element.Get("href") is ['#', .. var id] && !ownIds.Contains(id))
                Inline(element, id);
            element.Elements().ToList().ForEach(Visit);
            Position(element);
            Repeat(element);
        }
    }

    /// <summary>at="x y scale degrees": the last two may be left out.</summary>
    private static void Position(XElement element)
    {
        if (element.Numbers("at") is not [var x, var y, .. var rest])
            return;
        var (scale, turn) = (rest is [var first, ..] ? first : 1, rest.ElementAtOrDefault(1));
        element.SetAttributeValue("at", null);
        element.SetAttributeValue("transform",
            Invariant($"translate({x} {y}) rotate({turn}) scale({scale}) {element.Get("transform")}"));
    }

    /// <summary>mirror="x" adds the reflection across x = 0; around="n" makes n copies round the origin.</summary>
    private static void Repeat(XElement element)
    {
        var count = (int)element.Numbers("around").FirstOrDefault(1);
        var copies = Enumerable.Range(1, count - 1).Select(i => Invariant($"rotate({360f * i / count})")).ToList();
        if (element.Get("mirror") is not null)
            copies.Add("scale(-1 1)");
        element.Attributes().Where(attribute => attribute.Name == "around" || attribute.Name == "mirror").Remove();
        element.AddAfterSelf(copies.Select(copy => new XElement("g", new XAttribute("transform", copy), new XElement(element))));
    }

    private void Inline(XElement use, string id)
    {
        var part = new XElement(byId[id].FirstOrDefault(element => element.Name != "colour")
            ?? throw use.Fault($"There is no shared part '{id}'."));
        part.SetAttributeValue("id", null);
        part.Attributes().Where(own => OpenColours.Contains(own.Name.LocalName) && use.Attribute(own.Name) is not null).Remove();
        use.Name = "g";
        use.SetAttributeValue("href", null);
        use.Add(part);
    }
}
