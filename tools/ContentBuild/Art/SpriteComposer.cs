/*
 * Builds a self-contained SVG for each combination of variant rows, and works out its size, pivot
 * and border. The static Compose makes a new composer per combination, because defs, copiedIds and
 * wanted fill up during one drawing and are not reset. Copying an element fills its placeholders
 * and queues the ids it refers to. Document then empties that queue into defs, where copying a
 * part may queue more.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace ContentBuild;

/// <summary>Turns a symbol and one choice of its variants into a document that holds only the parts it uses.</summary>
internal sealed partial class SpriteComposer
{
    private const float DefaultScale = 2;
    private const int MaxPixels = 4096;

    private static readonly XNamespace Svg = SvgFile.Namespace;
    /// <summary>
    /// The wrapping groups go without these, since the new root sets width, height and viewBox
    /// itself.
    /// </summary>
    private static readonly string[] NotInherited = ["id", "viewBox", "x", "y", "width", "height", "version"];

    private readonly IReadOnlyList<SvgFile> scope;
    private readonly Dictionary<string, XElement> rows;
    private readonly XElement defs = new(Svg + "defs");
    private readonly HashSet<string> copiedIds = [];
    private readonly Queue<(string Id, XObject User)> wanted = [];

    private SpriteComposer(IReadOnlyList<SvgFile> scope, Dictionary<string, XElement> rows)
    {
        this.scope = scope;
        this.rows = rows;
    }

    /// <summary>One sprite for each combination of the variant tables that the symbol names in data-each.</summary>
    /// <param name="scope">The symbol's sheet, then the shared files; the first that has an id supplies it.</param>
    public static IEnumerable<SpriteSource> Compose(string prefix, XElement symbol, IReadOnlyList<SvgFile> scope)
    {
        return ArtScope
            .Choices(symbol, scope)
            .Select(choice => new SpriteComposer(scope, choice).Compose(prefix, symbol));
    }

    private SpriteSource Compose(string prefix, XElement symbol)
    {
        var id = Fill(symbol.Attribute("id")?.Value ?? "", symbol);
        if (id.Length == 0)
            throw SvgFile.Fault(symbol, "A symbol needs an id.");

        var box = Numbers(symbol, "viewBox", 4) ?? throw SvgFile.Fault(symbol, "A symbol needs a viewBox.");
        var size = new Vector2(box[2], box[3]);
        var scale = Numbers(symbol, "data-scale", 1)?[0] ?? DefaultScale;
        // At scale 2, 2048 units give 4096 pixels and still pass. A fraction of a pixel passes
        // too, since the pixel size is rounded up.
        if (!(scale > 0 && size is { X: > 0, Y: > 0 } && Math.Max(size.X, size.Y) * scale <= MaxPixels))
            throw SvgFile.Fault(symbol, $"A sprite must measure 1 to {MaxPixels} pixels each way, not {size * scale}.");

        // SVG's y runs down and the pivot's runs up, hence the 1 minus. With viewBox "10 20 40
        // 80", a data-pivot of "20 40" gives (0.25, 0.75).
        var pivot = Numbers(symbol, "data-pivot", 2) is [var x, var y]
            ? new Vector2((x - box[0]) / size.X, 1 - (y - box[1]) / size.Y)
            : new Vector2(0.5f);
        var border = new Vector4(Numbers(symbol, "data-border", 4) ?? new float[4]);
        if (border.X + border.Z > size.X || border.Y + border.W > size.Y)
            throw SvgFile.Fault(symbol, "The data-border is larger than the sprite.");

        // Svg stays empty at first because Document needs the pixel size that this record works
        // out.
        var sprite = new SpriteSource(
            prefix + id,
            scope[0].Path,
            SvgFile.LineOf(symbol),
            "",
            size,
            scale,
            pivot,
            border
        );
        return sprite with { Svg = Document(symbol, box, sprite).ToString(SaveOptions.DisableFormatting) };
    }

    private XElement Document(XElement symbol, float[] box, SpriteSource sprite)
    {
        // Two groups, because one element can't hold the same attribute from both the sheet's root
        // and the symbol. Building them runs the lazy copies, so wanted is filled before the loop
        // below.
        var picture = new XElement(
            Svg + "g",
            Inherited(scope[0].Root),
            new XElement(Svg + "g", Inherited(symbol), CopyChildren(symbol))
        );
        // Reversed so that the symbol's own sheet comes last, where its CSS rules win over equally
        // specific shared ones.
        defs.Add(scope.Reverse().SelectMany(file => file.Styles).Select(Copy));
        while (wanted.TryDequeue(out var reference))
        {
            // An id is recorded once its element is copied, so parts that refer to themselves or
            // each other don't loop forever.
            if (!copiedIds.Contains(reference.Id))
                defs.Add(Copy(FindPart(reference.Id, reference.User)));
        }

        // Rounding up can change the proportions, as when 10.3 units at scale 2 become 21 pixels,
        // so the picture is stretched to fill the frame.
        return new XElement(
            Svg + "svg",
            new XAttribute("width", sprite.PixelWidth),
            new XAttribute("height", sprite.PixelHeight),
            new XAttribute("viewBox", string.Join(' ', box)),
            new XAttribute("preserveAspectRatio", "none"),
            // SVG's default, linear RGB, bands visibly in eight bits.
            new XAttribute("color-interpolation-filters", "sRGB"),
            defs,
            picture
        );
    }

    private XElement FindPart(string id, XObject user)
    {
        foreach (var file in scope)
        {
            // An exact id goes first, then a templated one: with a row named "red", "leaf-{hue}"
            // answers to "leaf-red". A placeholder without a value becomes "?" instead of a fault,
            // so a part meant for other tables doesn't stop the search.
            var part =
                file.Parts.GetValueOrDefault(id)
                ?? file.Parts.FirstOrDefault(other =>
                    other.Key.Contains('{') && Placeholder().Replace(other.Key, match => ValueOf(match) ?? "?") == id
                ).Value;
            if (part is not null)
                return part;
        }
        throw SvgFile.Fault(user, $"Nothing has the id \"{id}\" (drawing {Path.GetFileName(scope[0].Path)}).");
    }

    private XElement Copy(XElement source)
    {
        var copy = new XElement(
            source.Name,
            source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration).Select(Copy),
            CopyChildren(source)
        );
        if (copy.Attribute("id") is { } id)
            copiedIds.Add(id.Value);
        return copy;
    }

    /// <summary>Leaves out comments and indentation, so that editing them bakes nothing again.</summary>
    private IEnumerable<XNode> CopyChildren(XElement source)
    {
        // Whitespace between the nodes of these elements can show in the drawing; elsewhere it is
        // only indentation.
        var keepsSpaces = source.Name.LocalName is "text" or "tspan" or "textPath";
        foreach (var node in source.Nodes())
        {
            if (node is XElement element)
                yield return Copy(element);
            else if (node is XText text && (keepsSpaces || !string.IsNullOrWhiteSpace(text.Value)))
                yield return new XText(FillAndFollow(text.Value, text));
        }
    }

    private XAttribute Copy(XAttribute source)
    {
        var value = FillAndFollow(source.Value, source);
        // The local name matches xlink:href as well as plain href.
        if (source.Name.LocalName == "href")
        {
            if (!value.StartsWith('#'))
                throw SvgFile.Fault(source, "An href must name an id, as in \"#leaf\".");
            wanted.Enqueue((value[1..], source));
        }
        else if (source.Name == "d" && !string.IsNullOrWhiteSpace(value))
        {
            // The renderer would silently draw the path up to the slip.
            using var path =
                SKPath.ParseSvgPathData(value.Trim()) ?? throw SvgFile.Fault(source, $"Broken path data: \"{value}\".");
        }
        return new XAttribute(source.Name, value);
    }

    private IEnumerable<XAttribute> Inherited(XElement source) =>
        source
            .Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration)
            .Where(attribute =>
                !NotInherited.Contains(attribute.Name.LocalName) && !attribute.Name.LocalName.StartsWith("data-")
            )
            .Select(Copy);

    private string FillAndFollow(string text, XObject at)
    {
        // Filled first, because a placeholder may form part of the id, as in "url(#glow-{hue})".
        var filled = Fill(text, at);
        foreach (Match url in Url().Matches(filled))
            wanted.Enqueue((url.Groups[1].Value, at));
        return filled;
    }

    private string Fill(string text, XObject at) =>
        Placeholder().Replace(text, match => ValueOf(match) ?? throw SvgFile.Fault(at, WhyUnknown(match)));

    /// <summary>
    /// "{hue}" reads the row's name attribute and "{hue.dark}" its dark attribute. Null means that
    /// no such table was chosen or the row lacks the attribute.
    /// </summary>
    private string? ValueOf(Match placeholder) =>
        rows.GetValueOrDefault(placeholder.Groups[1].Value)
            ?.Attribute(placeholder.Groups[2].Success ? placeholder.Groups[2].Value : "name")
            ?.Value;

    private string WhyUnknown(Match placeholder) =>
        rows.TryGetValue(placeholder.Groups[1].Value, out var row)
            ? $"The variant \"{row.Attribute("name")?.Value}\" has no value for {placeholder}."
            : $"{placeholder} needs data-each=\"{placeholder.Groups[1]}\" on the symbol (drawing {Path.GetFileName(scope[0].Path)}).";

    /// <summary>
    /// Null means the attribute is absent, which leaves the caller to pick a default or refuse; a
    /// wrong count or a number that isn't finite is a fault.
    /// </summary>
    private float[]? Numbers(XElement symbol, string name, int count)
    {
        if (symbol.Attribute(name) is not { } attribute)
            return null;
        var words = Words(Fill(attribute.Value, attribute));
        if (words.Length != count || !words.All(word => float.TryParse(word, out var number) && float.IsFinite(number)))
            throw SvgFile.Fault(attribute, $"{name} takes {count} number(s), not \"{string.Join(' ', words)}\".");
        return [.. words.Select(float.Parse)];
    }

    private static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A colon inside the braces prevents a match, so CSS such as "{fill:red}" is left alone.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z_][\w-]*)(?:\.([A-Za-z_][\w-]*))?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex Url();
}
