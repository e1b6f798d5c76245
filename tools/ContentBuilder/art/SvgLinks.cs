using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Art;

/// <summary>Follows the references between the elements of an SVG file.</summary>
internal static partial class SvgLinks
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static IEnumerable<string> IdsIn(XElement tree) => tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>The ids that an element's own attributes, or a style sheet's rules, point at.</summary>
    public static IEnumerable<string> TargetsOf(XElement element)
    {
        var links = element.Attributes().Where(attribute => attribute.Name.LocalName == "href");
        var styles = element.Attributes().Select(attribute => attribute.Value).Append(IsStyle(element) ? element.Value : "");
        return links.Select(link => link.Value.TrimStart('#'))
            .Concat(styles.SelectMany(style => Url().Matches(style)).Select(match => match.Groups[1].Value));
    }

    /// <summary>A document that draws one child of the root, with only the definitions which that child needs.</summary>
    public static XElement Isolate(XElement member)
    {
        var root = member.Parent!;
        var others = root.Elements()
            .Where(child => child != member)
            .SelectMany(child => child.Name == Svg + "defs" ? child.Elements() : [child])
            .ToList();
        var needed = others.Where(IsStyle).Prepend(member).ToList();
        for (var i = 0; i < needed.Count; i++)
        {
            var targets = needed[i].DescendantsAndSelf().Append(root).SelectMany(TargetsOf).ToHashSet();
            needed.AddRange([.. others.Except(needed).Where(other => IdsIn(other).Any(targets.Contains))]);
        }

        return new XElement(root.Name, root.Attributes(), new XElement(Svg + "defs", needed.Skip(1)), member);
    }

    private static bool IsStyle(XElement element) => element.Name == Svg + "style";

    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex Url();
}
