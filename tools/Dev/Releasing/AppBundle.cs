using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Dev;

/// <summary>
/// A macOS application: a folder "Name.app" whose Contents hold Info.plist, the program in MacOS and its icon in
/// Resources. The Finder shows it as one thing that opens with a double click.
/// </summary>
public static class AppBundle
{
    public const string Identifier = "app.zav.match3puzzle";

    /// <summary>Writes the description that macOS reads before it starts the program, in UTF-8 without a byte-order mark.</summary>
    public static void WriteInfoPlist(string path, string executable, string iconFile, string version)
    {
        using var writer = XmlWriter.Create(path, new() { Encoding = new UTF8Encoding(false), Indent = true });
        InfoPlist(executable, iconFile, version).Save(writer);
    }

    private static XDocument InfoPlist(string executable, string iconFile, string version) =>
        new(
            new XDeclaration("1.0", "UTF-8", null),
            new XDocumentType(
                "plist",
                "-//Apple//DTD PLIST 1.0//EN",
                "http://www.apple.com/DTDs/PropertyList-1.0.dtd",
                null
            ),
            new XElement(
                "plist",
                new XAttribute("version", "1.0"),
                new XElement(
                    "dict",
                    Entry("CFBundleDevelopmentRegion", "en"),
                    Entry("CFBundleDisplayName", Platform.GameName),
                    Entry("CFBundleExecutable", executable),
                    Entry("CFBundleIconFile", iconFile),
                    Entry("CFBundleIdentifier", Identifier),
                    Entry("CFBundleInfoDictionaryVersion", "6.0"),
                    Entry("CFBundleName", "ZAV"),
                    Entry("CFBundlePackageType", "APPL"),
                    Entry("CFBundleShortVersionString", version),
                    Entry("CFBundleVersion", version),
                    Entry("LSApplicationCategoryType", "public.app-category.puzzle-games"),
                    new XElement("key", "NSHighResolutionCapable"),
                    new XElement("true")
                )
            )
        );

    /// <summary>The text values of a property list's top dictionary, by key.</summary>
    /// <exception cref="InvalidDataException">It is no property list.</exception>
    public static Dictionary<string, string> Read(string plist)
    {
        XElement root;
        try
        {
            root = XDocument.Load(plist).Root ?? throw new InvalidDataException("Info.plist is empty.");
        }
        catch (System.Xml.XmlException fault)
        {
            throw new InvalidDataException($"Info.plist can't be read: {fault.Message}");
        }
        if (root.Name != "plist" || root.Element("dict") is not { } dict)
            throw new InvalidDataException("Info.plist holds no dictionary.");

        Dictionary<string, string> values = [];
        foreach (var key in dict.Elements("key"))
        {
            if (key.ElementsAfterSelf().FirstOrDefault() is { Name.LocalName: "string" } value)
                values[key.Value] = value.Value;
        }
        return values;
    }

    private static IEnumerable<XElement> Entry(string key, string value) =>
        [new XElement("key", key), new XElement("string", value)];
}
