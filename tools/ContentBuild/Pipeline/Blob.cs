using System.Text;

namespace ContentBuild;

/// <summary>Bytes that are made only if their fingerprint shows that the output does not hold them yet.</summary>
internal sealed record Blob(string Fingerprint, Func<byte[]> Make)
{
    public static Blob Of(byte[] bytes) => new(ContentBuild.Fingerprint.Of(bytes), () => bytes);

    public static Blob Of(string text) => Of(Encoding.UTF8.GetBytes(text));
}
