/*
 * Tells from a file's first bytes which desktop's program format it has, then reads just enough of
 * the header to name its processors. Read tries the magic numbers in turn and hands the bytes to
 * one reader per format; a universal macOS file goes through ReadFatMachO, which calls ReadMachO
 * for each image inside it. MachineName turns the processor codes of all three formats into common
 * names. Content that isn't recognised gives Unknown rather than an exception.
 */
using System.Buffers.Binary;

namespace Dev;

/// <summary>The formats of program files that the three desktops load.</summary>
public enum NativeFormat
{
    None,
    Elf,
    PortableExecutable,
    MachO,
}

/// <summary>What the header of a program file or library says: its format, and the processors that it holds code for.</summary>
/// <param name="Architectures">"x64" or "arm64"; a universal macOS file holds several.</param>
/// <param name="IsSigned">For Mach-O, whether every architecture carries a code signature, which Apple's own processors require.</param>
/// <param name="Subsystem">For a Windows executable, "windows" for one that opens no console, else "console".</param>
public sealed record NativeFile(
    NativeFormat Format,
    IReadOnlyList<string> Architectures,
    bool IsSigned = false,
    string? Subsystem = null
)
{
    private const uint MachOMagic64 = 0xFEEDFACF;
    private const uint MachOFatMagic = 0xCAFEBABE;
    private const uint MachOCodeSignature = 0x1D;
    private const int MachOHeaderSize = 32;

    /// <summary>
    /// Shared by every path that gives up. Record equality compares the Architectures lists by
    /// reference, so two results read separately from the same file are not equal.
    /// </summary>
    public static readonly NativeFile Unknown = new(NativeFormat.None, []);

    public override string ToString() =>
        Format switch
        {
            NativeFormat.Elf => $"ELF {string.Join('+', Architectures)}",
            NativeFormat.PortableExecutable => $"PE {string.Join('+', Architectures)}"
                + (Subsystem is null ? "" : $", {Subsystem} subsystem"),
            NativeFormat.MachO => $"Mach-O {string.Join('+', Architectures)}" + (IsSigned ? ", signed" : ", unsigned"),
            _ => "not a program file",
        };

    public static NativeFile Read(string path) => Read(File.ReadAllBytes(path));

    public static NativeFile Read(ReadOnlySpan<byte> file)
    {
        // Each minimum length covers what is read before any further check: the ELF machine field
        // ends at byte 20, the PE header's offset at byte 64, and the universal file's count at
        // byte 8.
        if (file.Length >= 20 && file[..4].SequenceEqual("\u007FELF"u8))
            return ReadElf(file);
        if (file.Length >= 64 && file[..2].SequenceEqual("MZ"u8))
            return ReadPe(file);
        if (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == MachOFatMagic)
            return ReadFatMachO(file);
        if (file.Length >= MachOHeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(file) == MachOMagic64)
            return ReadMachO(file) is var (architecture, signed)
                ? new(NativeFormat.MachO, [architecture], signed)
                : Unknown;
        return Unknown;
    }

    /// <summary>
    /// The codes stand in the order ELF, PE, Mach-O and don't overlap, so one table serves all
    /// three. Another code stays visible as hex: 0x14C gives "machine 0x14C".
    /// </summary>
    private static string MachineName(uint code) =>
        code switch
        {
            0x3E or 0x8664 or 0x01000007 => "x64",
            0xB7 or 0xAA64 or 0x0100000C => "arm64",
            _ => $"machine 0x{code:X}",
        };

    /// <summary>
    /// Byte 4 gives the word size and byte 5 the byte order; the machine field is read as
    /// little-endian only once byte 5 has confirmed it.
    /// </summary>
    private static NativeFile ReadElf(ReadOnlySpan<byte> file) =>
        file[4] == 2 && file[5] == 1
            ? new(NativeFormat.Elf, [MachineName(BinaryPrimitives.ReadUInt16LittleEndian(file[18..]))])
            : new(NativeFormat.Elf, ["not 64-bit little-endian"]);

    private static NativeFile ReadPe(ReadOnlySpan<byte> file)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(file[0x3C..]);
        // The signature and file header take 24 bytes, and the two-byte subsystem lies 68 bytes
        // into the optional header after them. With the header at 128, the machine is at 132, the
        // characteristics at 150 and the subsystem at 220, so the file needs 222 bytes.
        if (header < 0 || header + 24 + 70 > file.Length || !file.Slice(header, 4).SequenceEqual("PE\0\0"u8))
            return Unknown;
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 4)..]);
        var characteristics = BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 22)..]);
        var subsystem = BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 24 + 68)..]);
        const ushort isLibrary = 0x2000;
        // A library gets no subsystem, and ToString then leaves that part out; every value other
        // than 2 is reported as "console".
        return new(
            NativeFormat.PortableExecutable,
            [MachineName(machine)],
            Subsystem: (characteristics & isLibrary) != 0 ? null
                : subsystem == 2 ? "windows"
                : "console"
        );
    }

    private static NativeFile ReadFatMachO(ReadOnlySpan<byte> file)
    {
        var count = BinaryPrimitives.ReadInt32BigEndian(file[4..]);
        List<string> architectures = [];
        // Starts true so that one unsigned image makes the whole file unsigned, but false when
        // there are no images to judge.
        var signed = count > 0;
        for (var i = 0; i < count; i++)
        {
            var entry = 8 + 20 * i;
            if (entry + 20 > file.Length)
                return Unknown;
            var (offset, size) = (
                BinaryPrimitives.ReadInt32BigEndian(file[(entry + 8)..]),
                BinaryPrimitives.ReadInt32BigEndian(file[(entry + 12)..])
            );
            // The sum is taken as long because two large ints would wrap to a negative number and
            // pass the comparison.
            if (offset < 0 || size < 0 || (long)offset + size > file.Length)
                return Unknown;
            if (ReadMachO(file.Slice(offset, size)) is not var (architecture, isSigned))
                return Unknown;
            architectures.Add(architecture);
            signed &= isSigned;
        }
        return new(NativeFormat.MachO, architectures, signed);
    }

    /// <summary>One architecture's image: its processor, and whether a load command points at a code signature.</summary>
    private static (string Architecture, bool IsSigned)? ReadMachO(ReadOnlySpan<byte> image)
    {
        if (image.Length < MachOHeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(image) != MachOMagic64)
            return null;
        var architecture = MachineName(BinaryPrimitives.ReadUInt32LittleEndian(image[4..]));
        var commands = BinaryPrimitives.ReadInt32LittleEndian(image[16..]);
        var at = MachOHeaderSize;
        for (var i = 0; i < commands && at + 8 <= image.Length; i++)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(image[(at + 4)..]);
            // Only the presence of this load command is tested; the signature it points at is not
            // verified.
            if (BinaryPrimitives.ReadUInt32LittleEndian(image[at..]) == MachOCodeSignature)
                return (architecture, true);
            // A command's size includes its own 8 bytes of type and size. A size of 0 would read
            // the same command again, so the walk ends and the image counts as unsigned.
            if (size < 8)
                break;
            at += size;
        }
        return (architecture, false);
    }
}
