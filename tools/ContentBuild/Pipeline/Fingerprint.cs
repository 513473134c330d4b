using System.Security.Cryptography;
using System.Text;

namespace ContentBuild;

/// <summary>Short names for content: equal input, equal 32 hex digits.</summary>
internal static class Fingerprint
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    /// <summary>
    /// Changes when a folder of this tool's code or a package version does. The assembly's own identity would also
    /// change with every edit of the game, and throw the cache away. The project file embeds the folders.
    /// </summary>
    public static string OfCode(string folder)
    {
        var assembly = typeof(Fingerprint).Assembly;
        return Of(
            assembly
                .GetManifestResourceNames()
                .Where(name => name == "Packages" || name.StartsWith(folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(name =>
                {
                    using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                    return reader.ReadToEnd();
                })
        );
    }
}
