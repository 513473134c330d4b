/*
 * Loads one SVG source and indexes by id the elements that sprites can refer to. The constructor
 * does the parsing and checking, so a finished instance has an svg root and unique part ids; the
 * other members query that tree. The root carries an annotation back to its instance, through
 * which an error on any node finds its path.
 */
using System.Xml;
using System.Xml.Linq;

namespace ContentBuild;

/// <summary>A parsed SVG source: the parts and the variant tables that it offers to sprites.</summary>
internal sealed class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> parts = [];

    public SvgFile(string path)
    {
        Path = path;
        try
        {
            using var stream = File.OpenRead(path);
            // SetLineInfo records the line numbers that LineOf reads; without it they would be 0.
            Root = XDocument.Load(stream, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace).Root!;
        }
        catch (XmlException e)
        {
            throw new ContentException(path, e.LineNumber, e.Message);
        }

        // Must precede the first Fault call, which reads the path from this annotation.
        Root.AddAnnotation(this);
        if (Root.Name != Namespace + "svg")
            throw Fault(Root, $"The root must be <svg xmlns=\"{Namespace}\">.");

        // Takes elements at any depth inside defs, but of the root's own symbols just the symbols
        // themselves.
        foreach (var element in Root.Elements(Namespace + "defs").Descendants().Concat(Symbols))
        {
            // A variants table is not indexed, so it may share its id with a part.
            if (
                element.Name.LocalName != "variants"
                && element.Attribute("id") is { } id
                && !parts.TryAdd(id.Value, element)
            )
                throw Fault(element, $"The id \"{id.Value}\" is already used on line {LineOf(parts[id.Value])}.");
        }
    }

    public string Path { get; }
    public XElement Root { get; }

    /// <summary>Everything that a sprite can refer to, by id.</summary>
    public IReadOnlyDictionary<string, XElement> Parts => parts;

    public IEnumerable<XElement> Symbols => Root.Elements(Namespace + "symbol");
    public IEnumerable<XElement> Styles => Shared("style");

    public XElement? Variants(string id) =>
        Shared("variants").FirstOrDefault(table => table.Attribute("id")?.Value == id);

    public static int LineOf(XObject node) => ((IXmlLineInfo)node).LineNumber;

    /// <summary>An error that points at a node of any loaded file.</summary>
    public static ContentException Fault(XObject node, string reason) =>
        new(node.Document!.Root!.Annotation<SvgFile>()!.Path, LineOf(node), reason);

    /// <summary>
    /// Root comes first, so its direct children precede those of defs, and Variants takes the first
    /// match.
    /// </summary>
    private IEnumerable<XElement> Shared(string tag) =>
        Root.Elements(Namespace + "defs").Prepend(Root).Elements(Namespace + tag);
}
