/*
 * Checks that BundleFile reads pictures, texts and sounds from zip archives and gives null for an
 * entry it cannot read. The archives are built by the tests, in memory for Parse and in a
 * temporary folder for Open. ZipWith and Patch make the damaged ones by raising the size written
 * in the headers while the content stays whole.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Host.Tests;

public sealed class BundleFileTests
{
    /// <summary>
    /// With 0 the archive is left as it was, which shows that the helper itself builds a readable
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)] // claims a byte more than it holds
    [InlineData(int.MaxValue, false)]
    public void A_picture_or_a_text_whose_entry_is_cut_short_reads_as_missing(int missingBytes, bool isRead)
    {
        var bundle = BundleFile.Parse(ZipWith("dot.png", Png(), missingBytes))!;
        var text = BundleFile.Parse(ZipWith("note.json", "{\"a\": 1}"u8.ToArray(), missingBytes))!;

        Assert.Equal(isRead, bundle.Decode("dot") is SKImage { Width: 4, Height: 4 });
        Assert.Equal(isRead ? "{\"a\": 1}" : null, (text.Decode("note") as TextAsset)?.Text);
    }

    [Fact]
    public void An_entry_that_is_no_picture_reads_as_missing_and_the_rest_still_read()
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            // An archive being created allows one open entry at a time, so this one must be closed
            // before the next is opened.
            using (var noise = archive.CreateEntry("noise.png").Open())
                noise.Write("not a picture"u8);
            using var dot = archive.CreateEntry("dot.png").Open();
            dot.Write(Png());
        }

        var bundle = BundleFile.Parse(zip.ToArray())!;

        Assert.Null(bundle.Decode("noise"));
        Assert.IsType<SKImage>(bundle.Decode("dot"), exactMatch: false);
    }

    [Fact]
    public void A_sound_of_a_bundle_on_disk_reads_as_a_stream_of_its_own_while_the_bundle_reads_on()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var path = Path.Combine(folder, "sounds");
            // The cast wraps at 256, so the bytes repeat 0 to 255, and a stream that went on from
            // a wrong place would be noticed unless it was off by a multiple of 256.
            byte[] wav = [.. Enumerable.Range(0, 5000).Select(i => (byte)i)];
            using (var archive = new ZipArchive(File.Create(path), ZipArchiveMode.Create))
            {
                using (var entry = archive.CreateEntry("tune.wav", CompressionLevel.NoCompression).Open())
                    entry.Write(wav);
                using var dot = archive.CreateEntry("dot.png").Open();
                dot.Write(Png());
            }
            var clip = (AudioClip)BundleFile.Open(path)!.Decode("tune")!;

            using var first = clip.OpenWav();
            var start = new byte[100];
            first.ReadExactly(start);
            // The first stream is left 100 bytes in while a second one and a picture are read from
            // the same file. Each stream must keep its own position: the second gives all 5000
            // bytes, the first the remaining 4900.
            using var second = clip.OpenWav();
            Assert.IsType<SKImage>(BundleFile.Open(path)!.Decode("dot"), exactMatch: false);

            Assert.Equal(wav, ReadToEnd(second));
            Assert.Equal(wav, (byte[])[.. start, .. ReadToEnd(first)]);
            Assert.Equal(wav, clip.ReadWav());
        }
        finally
        {
            // The streams belong to the try block and are closed by now, so no open file stands in
            // the way of the deletion.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] ReadToEnd(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A zip of one entry, whose size as written in its headers is larger than it is by so many bytes.</summary>
    private static byte[] ZipWith(string name, byte[] content, int extraLength)
    {
        using var zip = new MemoryStream();
        // Disposing the archive writes its central directory, so the bytes may be taken only after
        // this block, and the memory stream has to stay open for that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = archive.CreateEntry(name, CompressionLevel.Optimal).Open();
            entry.Write(content);
        }
        var bytes = zip.ToArray();
        // A zip states the uncompressed size twice, at byte 22 of the entry's local header and at
        // byte 24 of its central directory record. Both are raised alike, so that the two agree
        // with each other and only the content contradicts them.
        Patch(bytes, signature: 0x04034b50, sizeAt: 22, extraLength);
        Patch(bytes, signature: 0x02014b50, sizeAt: 24, extraLength);
        return bytes;
    }

    private static void Patch(byte[] zip, uint signature, int sizeAt, int extraLength)
    {
        for (var i = 0; i + 4 <= zip.Length; i++)
        {
            if (BitConverter.ToUInt32(zip, i) != signature)
                continue;

            // Adding as long avoids overflow of int: int.MaxValue plus the size of a small entry
            // still fits into the unsigned field.
            var size = (uint)(BitConverter.ToUInt32(zip, i + sizeAt) + (long)extraLength);
            BitConverter.GetBytes(size).CopyTo(zip, i + sizeAt);
            return;
        }
    }
}
