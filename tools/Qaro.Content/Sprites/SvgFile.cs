using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Qaro.Content;

/// <summary>SVG as plain elements without a namespace, each of which knows its file and line.</summary>
internal static partial class SvgFile
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path, LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.AddAnnotation(new Place(path, ((IXmlLineInfo)element).LineNumber));
                element.Name = element.Name.LocalName;
                element.Attribute("xmlns")?.Remove();
            }
            return root;
        }
        catch (XmlException exception)
        {
            throw new ContentException(new(path, exception.LineNumber), exception.Message);
        }
    }

    public static string ToText(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf())
            element.Name = Svg + element.Name.LocalName;
        return root.ToString(SaveOptions.DisableFormatting);
    }

    public static string? Get(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static float[] Numbers(this XElement element, string attribute) => NumbersIn(element.Get(attribute) ?? "");

    /// <summary>A fault at the element, or at the nearest one around it that came from a file as it is.</summary>
    public static ContentException Fault(this XElement element, string message) =>
        new(element.AncestorsAndSelf().SelectMany(e => e.Annotations(typeof(Place))).Cast<Place>().First(), message);

    /// <summary>How the transforms of an element and of all around it turn and scale it; shifts are left out.</summary>
    public static Matrix3x2 Orientation(this XElement element) => element.AncestorsAndSelf()
        .SelectMany(e => TransformStep().Matches(e.Get("transform") ?? "").Reverse())
        .Aggregate(Matrix3x2.Identity, (inner, step) => inner * (step.Groups[1].Value, NumbersIn(step.Groups[2].Value)) switch
        {
            ("scale", var factors) => Matrix3x2.CreateScale(factors[0], factors[^1]),
            ("rotate", var angle) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle[0])),
            _ => Matrix3x2.Identity,
        });

    private static float[] NumbersIn(string text) =>
        [.. Number().Matches(text).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\(([^)]+)\)")]
    private static partial Regex TransformStep();
}
