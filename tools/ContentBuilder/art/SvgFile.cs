/*
 * Turns one SVG file into sprite descriptions for SpritePainter, stopping at the first mistake
 * with an error that carries its line. Sprites validates the whole document, then takes either the
 * marked children of the root or the file as a single sprite. Both ways end in WithVariants, which
 * reads the settings and adds a recoloured copy per variant. The small readers at the end pass a
 * missing attribute through as null, so that callers can apply defaults.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Art;

/// <summary>Reads the sprites of one SVG file: the file itself or the members of a sheet, and their colour variants.</summary>
internal sealed partial class SvgFile(string file)
{
    private const float DefaultUnit = 30;
    private const float DefaultScale = 1.5f;
    private static readonly string[] BannedElements = ["text", "filter", "image", "script", "foreignObject"];

    private readonly XElement root = XmlSource.Load(file);

    public List<SpriteSource> Sprites()
    {
        Check();
        // Only direct children of the root count as members; once there is one, the file as a
        // whole is no longer a sprite.
        var members = root.Elements().Where(child => child.Attribute("data-sprite") is not null).ToList();
        return members.Count > 0 ? [.. members.SelectMany(SheetMember)] : [.. WholeFile()];
    }

    private void Check()
    {
        if (root.Name != SvgLinks.Svg + "svg")
        {
            throw Error(root, $"The root must be <svg xmlns=\"{SvgLinks.Svg}\">.");
        }

        var ids = SvgLinks.IdsIn(root).ToHashSet();
        foreach (var element in root.DescendantsAndSelf())
        {
            if (BannedElements.Contains(element.Name.LocalName))
            {
                throw Error(element, $"Art may not use <{element.Name.LocalName}>.");
            }

            // TargetsOf treats any href as an id, so a link to something outside the file is
            // refused here as well.
            if (SvgLinks.TargetsOf(element).FirstOrDefault(id => !ids.Contains(id)) is { } missing)
            {
                throw Error(element, $"Nothing in this file has the id \"{missing}\".");
            }
        }
    }

    private IEnumerable<SpriteSource> WholeFile()
    {
        var frame = Box(root.Attribute("viewBox")) ?? throw Error(root, "The root needs a viewBox.");
        return WithVariants(Path.GetFileNameWithoutExtension(file), root, root, frame);
    }

    /// <summary>
    /// Without a data-box the frame stays null, and SpritePainter measures the drawing instead.
    /// </summary>
    private IEnumerable<SpriteSource> SheetMember(XElement member)
    {
        var name = member.Attribute("data-sprite")!.Value;
        return WithVariants(name, member, SvgLinks.Isolate(member), Box(member.Attribute("data-box")));
    }

    private IEnumerable<SpriteSource> WithVariants(string name, XElement element, XElement drawing, float[]? frame)
    {
        // The root's attributes act as defaults for the members of a sheet. For a whole file both
        // lookups hit the same element.
        XAttribute? Setting(string attribute) => element.Attribute(attribute) ?? root.Attribute(attribute);

        var sprite = new SpriteSource(name, file, XmlSource.LineOf(element), drawing)
        {
            Frame = frame,
            Pivot = Numbers(Setting("data-pivot"), 2),
            Slice = Numbers(Setting("data-slice"), 4),
            Tile = Tile(Setting("data-tile")),
            Unit = Positive(Setting("data-unit")) ?? DefaultUnit,
            Scale = Positive(Setting("data-scale")) ?? DefaultScale,
            Page = Page(Setting("data-page")),
        };
        var variants = Setting("data-variants") is { } list
            ? ColourVariant.ParseAll(list.Value) ?? throw Error(list, "Expected \"name:#OLD=#NEW,#OLD=#NEW; name:…\".")
            : [];
        // Needs the parsed variants to check names against. As the root's setting also reaches
        // members, its names must exist among the variants of each member that inherits it.
        var pages = VariantPages(Setting("data-variant-pages"), variants);
        // The plain sprite comes first: "car" with a variant "blue" yields "car" and "car_blue". A
        // variant without a page of its own stays on the sprite's.
        return variants
            .Select(variant => sprite with
            {
                Name = $"{name}_{variant.Name}",
                Drawing = variant.Recolour(drawing),
                Page = pages.GetValueOrDefault(variant.Name, sprite.Page),
            })
            .Prepend(sprite);
    }

    /// <summary>Reads "race: purple red; menu: yellow", the groups of pages that some variants take in place of their sprite's.</summary>
    private Dictionary<string, string?> VariantPages(XAttribute? attribute, List<ColourVariant> variants)
    {
        var pages = new Dictionary<string, string?>();
        foreach (var entry in attribute?.Value.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            // A colon at 0 would mean an empty page name and -1 none at all, so both fail. "race:
            // purple red" gives the page "race" and two variants.
            var (page, names) = entry.IndexOf(':') is var colon and > 0
                ? (entry[..colon].Trim(), entry[(colon + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                : throw Error(attribute!, $"Expected \"page: variant variant; page: …\", not \"{entry}\".");
            if (!PageName().IsMatch(page))
            {
                throw Error(attribute!, $"data-variant-pages names pages of lower-case letters and digits, not \"{page}\".");
            }

            foreach (var variant in names)
            {
                // This comparison is case-sensitive, so "Blue" does not find "blue".
                if (!variants.Any(known => known.Name == variant))
                {
                    throw Error(attribute!, $"data-variant-pages names \"{variant}\", which is none of this sprite's variants.");
                }

                // A variant can go on one page only, so a repeat fails even if it names the same
                // page.
                if (!pages.TryAdd(variant, page))
                {
                    throw Error(attribute!, $"data-variant-pages names \"{variant}\" twice.");
                }
            }
        }

        return pages;
    }

    /// <summary>
    /// A missing attribute gives null, but an empty one is an error.
    /// </summary>
    private string? Tile(XAttribute? attribute) =>
        attribute?.Value is null or "x" or "y" or "xy" ? attribute?.Value : throw Error(attribute, "data-tile is x, y or xy.");

    private string? Page(XAttribute? attribute) =>
        attribute is null || PageName().IsMatch(attribute.Value)
            ? attribute?.Value
            : throw Error(attribute, "data-page is a name of lower-case letters and digits, such as \"race\".");

    private float? Positive(XAttribute? attribute)
    {
        var value = Numbers(attribute, 1)?[0];
        return value is null or > 0 ? value : throw Error(attribute!, $"{attribute!.Name} must be above 0.");
    }

    /// <summary>
    /// Left and top may be negative; only width and height must be above 0.
    /// </summary>
    private float[]? Box(XAttribute? attribute)
    {
        var box = Numbers(attribute, 4);
        return box is null or [_, _, > 0, > 0] ? box : throw Error(attribute!, $"{attribute!.Name} has no area.");
    }

    /// <summary>
    /// Spaces and commas both separate, so "10, 20" gives two numbers. Unreadable words become NaN,
    /// which lets the one IsFinite test reject them together with infinities.
    /// </summary>
    private float[]? Numbers(XAttribute? attribute, int count)
    {
        var numbers = attribute?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw Error(attribute!, $"{attribute!.Name} takes {count} number(s), not \"{attribute.Value}\".");
    }

    /// <summary>
    /// The name becomes part of a texture's file name in AtlasStep, as in "-race-0.png". Unlike $,
    /// \z also refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[a-z][a-z0-9]*\z")]
    private static partial Regex PageName();

    private ContentException Error(XObject place, string message) => new(file, XmlSource.LineOf(place), message);
}
