/*
 * Builds a miniature release on disk and runs ReleaseCheck over it, so that tests can spoil one
 * thing at a time and look at the report. The constructor writes the built content, copies it into
 * the program folder, adds the executable, libraries, configuration and assemblies in the
 * platform's format, and packs the archive last. The static writers produce the binary headers
 * byte by byte and can also be called alone to make a file of another kind. A change made to the
 * release afterwards reaches the archive only through another Pack.
 */
using System.Buffers.Binary;
using System.Text;

namespace Game.Tests;

/// <summary>
/// A small release of one desktop in a folder of its own, laid out as the release command lays it out, whose program
/// files and assemblies are only headers: enough for the check to read, each written here from the formats' own
/// descriptions.
/// </summary>
internal sealed class ReleaseFixture : IDisposable
{
    /// <summary>
    /// Mach-O processor numbers: 7 for x86 and 12 for ARM, with 0x01000000 added for 64 bits.
    /// Another architecture name throws at the lookup in MachO.
    /// </summary>
    private static readonly Dictionary<string, uint> MachOProcessors = new()
    {
        ["x64"] = 0x01000007,
        ["arm64"] = 0x0100000C,
    };

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public ReleaseFixture(string rid)
    {
        Platform = Platform.Named(rid);
        Content = Path.Combine(root, "built-content");
        Release = Path.Combine(root, Platform.Name);
        Archive = Release + Platform.ArchiveExtension;

        Write(Path.Combine(Content, "json", "stageZav.json"), "[]"u8.ToArray());
        Write(Path.Combine(Content, "AssetBundles", "art_title"), [1, 2, 3, 4]);
        // Copies the built content byte for byte, so that the release starts out equal to what
        // Check compares it with.
        foreach (var file in Directory.EnumerateFiles(Content, "*", SearchOption.AllDirectories))
            Write(InProgram(Path.Combine("content", Path.GetRelativePath(Content, file))), File.ReadAllBytes(file));

        var arch = Platform.Architecture;
        var icon = IconFiles.IcoSizes.Select(size => new IconImage(size, Png(size))).ToArray();
        Write(
            InProgram(Platform.Executable),
            Platform.IsWindows ? Pe(arch, WindowsSubsystem, icon)
                : Platform.IsMac ? MachO(arch, signed: true)
                : Elf(arch)
        );
        // Octal 755: the owner may write, and everyone may read and run. Setting a Unix mode
        // throws on a Windows host, hence the second condition; it is done before Pack so that the
        // archive is made from a runnable file.
        if (!Platform.IsWindows && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(InProgram(Platform.Executable), (UnixFileMode)0b111_101_101);
        foreach (var library in Platform.NativeLibraries.Append(Platform.Runtime))
            Write(InProgram(library), Library(arch));
        // This key marks an application that carries its own runtime; one that relies on an
        // installed runtime has "frameworks" instead.
        WriteRuntimeConfig("includedFrameworks");
        foreach (var assembly in ReleaseCheck.GameAssemblies)
            Write(InProgram(assembly), Assembly(compiledAhead: true));

        if (Platform.IsMac)
        {
            var contents = Path.Combine(Release, Platform.BundleName, "Contents");
            // Several icon types can share a size, and ToDictionary throws on a repeated key,
            // hence Distinct.
            var pictures = IconFiles.IcnsTypes.Select(kind => kind.Size).Distinct().ToDictionary(size => size, Png);
            Write(Path.Combine(contents, "Resources", "zav.icns"), IconFiles.WriteIcns(pictures));
            WriteInfoPlist(Platform.Executable);
        }
        Pack();
    }

    public Platform Platform { get; }

    public string Content { get; }

    public string Release { get; }

    public string Archive { get; }

    /// <summary>
    /// Reads the files as they are at the call, so a test changes them first and checks afterwards.
    /// </summary>
    public CheckReport Check() => ReleaseCheck.Check(Platform, Release, Content, Archive);

    public string InProgram(string file) => Path.GetFullPath(Path.Combine(Release, Platform.ProgramFolder, file));

    /// <summary>
    /// On macOS the archive is made from the bundle alone, elsewhere from the whole release folder.
    /// </summary>
    public void Pack() =>
        ReleaseArchive.Write(Platform.IsMac ? Path.Combine(Release, Platform.BundleName) : Release, Archive);

    /// <summary>
    /// Three dollar signs make three braces an interpolation, so the JSON's own single and double
    /// braces stay plain text.
    /// </summary>
    public void WriteRuntimeConfig(string frameworksKey) =>
        Write(
            InProgram("zav.runtimeconfig.json"),
            Encoding.UTF8.GetBytes(
                $$$"""{"runtimeOptions": {"{{{frameworksKey}}}": [{"name": "Microsoft.NETCore.App", "version": "10.0.0"}]}}"""
            )
        );

    public void WriteInfoPlist(string executable) =>
        AppBundle.WriteInfoPlist(
            Path.Combine(Release, Platform.BundleName, "Contents", "Info.plist"),
            executable,
            "zav.icns",
            "1.0.0"
        );

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Creates missing parent folders and replaces an existing file, so tests can also use it to
    /// overwrite part of a finished release.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A library of the platform's format; on macOS a universal one for both processors.</summary>
    public byte[] Library(string arch) =>
        Platform.IsWindows ? Pe(arch, subsystem: null, icon: null)
        : Platform.IsMac ? FatMachO(MachO("x64", signed: true), MachO("arm64", signed: true))
        : Elf(arch);

    /// <summary>The start of a PNG: its signature and a header that gives its size.</summary>
    public static byte[] Png(int size)
    {
        // 8 bytes of signature, then the header chunk: 4 for its length, 4 for its name, 13 of
        // data and 4 for a checksum, which stays zero.
        var png = new byte[33];
        // Set apart from the literal, because UTF-8 would encode the character 0x89 as two bytes.
        png[0] = 0x89;
        "PNG\r\n\u001A\n\0\0\0\rIHDR"u8.CopyTo(png.AsSpan(1));
        // Width here and height four bytes on; the signature, length and chunk name fill the 16
        // bytes before.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), size);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), size);
        return png;
    }

    /// <summary>The identification and header of a 64-bit little-endian ELF shared object.</summary>
    public static byte[] Elf(string arch)
    {
        var elf = new byte[64];
        "\u007FELF"u8.CopyTo(elf);
        (elf[4], elf[5], elf[6]) = (2, 1, 1);
        // Type 3 is a shared object, which position-independent executables are too, so one header
        // serves the program and its libraries.
        BinaryPrimitives.WriteUInt16LittleEndian(elf.AsSpan(16), 3);
        // The machine number: 0xB7 is 64-bit ARM and 0x3E is x86-64, which a name other than
        // "arm64" also gets.
        BinaryPrimitives.WriteUInt16LittleEndian(elf.AsSpan(18), arch == "arm64" ? (ushort)0xB7 : (ushort)0x3E);
        return elf;
    }

    /// <summary>A 64-bit Mach-O header with one load command: a code signature's, or a UUID's.</summary>
    public static byte[] MachO(string arch, bool signed)
    {
        // 32 bytes of header and 24 for the load command.
        var image = new byte[32 + 24];
        var header = image.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(header, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], MachOProcessors[arch]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[12..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(header[20..], 24);
        // 0x1D is the code signature and 0x1B the UUID. Both variants have one command of the same
        // length, so they differ in this number alone.
        BinaryPrimitives.WriteUInt32LittleEndian(header[32..], signed ? 0x1Du : 0x1Bu);
        BinaryPrimitives.WriteUInt32LittleEndian(header[36..], 24);
        return image;
    }

    /// <summary>A universal Mach-O: a big-endian table of the images that follow it.</summary>
    public static byte[] FatMachO(params byte[][] images)
    {
        // 8 bytes of header and 20 for an entry. For two images of 56 bytes the table takes 48,
        // the images start at 48 and 104, and the file is 160 bytes long.
        var table = 8 + 20 * images.Length;
        var fat = new byte[table + images.Sum(image => image.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(fat, 0xCAFEBABE);
        BinaryPrimitives.WriteInt32BigEndian(fat.AsSpan(4), images.Length);
        var offset = table;
        foreach (var (i, image) in images.Index())
        {
            var entry = fat.AsSpan(8 + 20 * i);
            // The processor number is taken from the image's own header, where it is
            // little-endian, and turned round for the big-endian table.
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(4)));
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], offset);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], image.Length);
            image.CopyTo(fat, offset);
            offset += image.Length;
        }
        return fat;
    }

    /// <summary>
    /// A managed assembly: a PE library whose runtime header (data directory 14) says where its metadata lies and, for
    /// one compiled ahead, where the native code's header lies.
    /// </summary>
    public static byte[] Assembly(bool compiledAhead)
    {
        // The fixed size of the runtime header, which also states its own length in its first
        // field.
        var header = new byte[72];
        BinaryPrimitives.WriteInt32LittleEndian(header, header.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(6), 5);
        // The metadata's place has to lie in a section; its contents are never read.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), SectionAddress);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), header.Length);
        if (compiledAhead)
        {
            // The place and length of the native code's header. Without them the field stays zero,
            // which is how a plain assembly is told from one compiled ahead.
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(64), SectionAddress);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(68), 8);
        }
        return Pe("x64", subsystem: null, icon: null, runtimeHeader: header);
    }

    /// <summary>
    /// Where the section lies once loaded, as opposed to 0x200 in the file. A reader converts
    /// between them through the section header: address 0x1010 is file offset 0x210.
    /// </summary>
    private const int SectionAddress = 0x1000;

    public const ushort WindowsSubsystem = 2;
    public const ushort ConsoleSubsystem = 3;

    /// <summary>
    /// A PE32+ file of one section: an executable of a subsystem, or with none a library, and for an icon a resource
    /// section with an icon group (type 14) whose entries name icon pictures (type 3) by number, as Windows' resource
    /// compiler lays them out.
    /// </summary>
    public static byte[] Pe(string arch, ushort? subsystem, IconImage[]? icon, byte[]? runtimeHeader = null)
    {
        // The optional header starts after the 4-byte signature and the 20-byte file header. Its
        // 240 bytes are 112 of fields and 16 directories of 8. With the 40-byte section header the
        // headers end at 0x170, which leaves room before the section at 0x200.
        const int peAt = 0x40;
        const int optionalAt = peAt + 24;
        const int optionalSize = 240;
        const int sectionAt = 0x200;

        // A runtime header takes the place of the icon, since there is one section for either.
        // With neither, the section is empty and the directory entry stays zero.
        var resources = runtimeHeader ?? (icon is null ? [] : ResourceSection(icon, SectionAddress));
        var directory = runtimeHeader is null ? 2 : 14;
        var pe = new byte[sectionAt + resources.Length];
        "MZ"u8.CopyTo(pe);
        BinaryPrimitives.WriteInt32LittleEndian(pe.AsSpan(0x3C), peAt);
        "PE\0\0"u8.CopyTo(pe.AsSpan(peAt));
        BinaryPrimitives.WriteUInt16LittleEndian(
            pe.AsSpan(peAt + 4),
            arch == "arm64" ? (ushort)0xAA64 : (ushort)0x8664
        );
        BinaryPrimitives.WriteUInt16LittleEndian(pe.AsSpan(peAt + 6), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(pe.AsSpan(peAt + 20), optionalSize);
        // 0x22 marks an executable image that can use large addresses; 0x2000 on top makes it a
        // library.
        BinaryPrimitives.WriteUInt16LittleEndian(
            pe.AsSpan(peAt + 22),
            subsystem is null ? (ushort)0x2022 : (ushort)0x22
        );

        var optional = pe.AsSpan(optionalAt, optionalSize);
        BinaryPrimitives.WriteUInt16LittleEndian(optional, 0x20B);
        BinaryPrimitives.WriteUInt16LittleEndian(optional[68..], subsystem ?? ConsoleSubsystem);
        BinaryPrimitives.WriteInt32LittleEndian(optional[108..], 16);
        // Directory 2 lies at byte 128 of the optional header and directory 14 at 224, both inside
        // its 240 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(
            optional[(112 + 8 * directory)..],
            resources.Length > 0 ? SectionAddress : 0
        );
        BinaryPrimitives.WriteInt32LittleEndian(optional[(112 + 8 * directory + 4)..], resources.Length);

        var section = pe.AsSpan(optionalAt + optionalSize, 40);
        ".rsrc"u8.CopyTo(section);
        // Size in memory, address in memory, size in the file and offset in the file, in that
        // order; a reader needs them to find what the directory points to.
        BinaryPrimitives.WriteInt32LittleEndian(section[8..], resources.Length);
        BinaryPrimitives.WriteInt32LittleEndian(section[12..], SectionAddress);
        BinaryPrimitives.WriteInt32LittleEndian(section[16..], resources.Length);
        BinaryPrimitives.WriteInt32LittleEndian(section[20..], sectionAt);
        resources.CopyTo(pe, sectionAt);
        return pe;
    }

    /// <summary>
    /// Places are computed before anything is written, because directories point forward. With one
    /// icon there are two leaves: the type directory takes 32 bytes, the number directories start
    /// at 32 and 56, the languages at 80, the data entries at 128 and the data at 160.
    /// </summary>
    private static byte[] ResourceSection(IconImage[] icon, int sectionAddress)
    {
        // The tree: types, then numbers, then languages, then the places and lengths of the data.
        var group = new byte[6 + 14 * icon.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(4), (ushort)icon.Length);
        foreach (var (i, image) in icon.Index())
        {
            var entry = group.AsSpan(6 + 14 * i);
            // A size of 256 does not fit a byte and is stored as 0, as the icon format has it.
            entry[0] = entry[1] = (byte)(image.Size % 256);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], image.Png.Length);
            // The number has to match the picture's leaf below, which also counts from 1.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[12..], (ushort)(i + 1));
        }
        (int Type, int Id, byte[] Data)[] leaves =
        [
            .. icon.Select((image, i) => (3, i + 1, image.Png)),
            (14, 1, group),
        ];

        using var tree = new MemoryStream();
        var writer = new BinaryWriter(tree);
        void Directory(IReadOnlyList<(int Id, int Target, bool IsDirectory)> entries)
        {
            writer.Write(new byte[12]);
            writer.Write((ushort)0);
            writer.Write((ushort)entries.Count);
            foreach (var (id, target, isDirectory) in entries)
            {
                writer.Write(id);
                // The top bit says that the target is another directory and not a data entry.
                writer.Write(isDirectory ? target | int.MinValue : target);
            }
        }
        // The 16-byte header and 8 bytes for an entry, exactly what Directory writes; the two must
        // change together.
        int Size(int count) => 16 + 8 * count;

        var types = leaves.Select(leaf => leaf.Type).Distinct().ToList();
        var namesAt = Size(types.Count);
        var namesSize = types.Sum(type => Size(leaves.Count(leaf => leaf.Type == type)));
        var languagesAt = namesAt + namesSize;
        var dataEntriesAt = languagesAt + leaves.Length * Size(1);
        var dataAt = dataEntriesAt + leaves.Length * 16;

        Directory([.. types.Select((type, i) => (type, NamesOf(i), true))]);
        // Skips the number directories of the types before this one.
        int NamesOf(int index) =>
            namesAt + types.Take(index).Sum(type => Size(leaves.Count(leaf => leaf.Type == type)));
        // Runs on across the types, so that the numbers point to the language directories in the
        // order of the leaves, in which they are written below.
        var leaf = 0;
        foreach (var type in types)
        {
            var ofType = leaves.Where(entry => entry.Type == type).ToList();
            Directory([.. ofType.Select((entry, i) => (entry.Id, languagesAt + Size(1) * (leaf + i), true))]);
            leaf += ofType.Count;
        }
        foreach (var i in Enumerable.Range(0, leaves.Length))
            Directory([(0, dataEntriesAt + 16 * i, false)]);
        var offset = dataAt;
        foreach (var (_, _, data) in leaves)
        {
            // A data entry holds an address in the loaded image, so the section's address is
            // added, while the directories above count from the start of the section.
            writer.Write(sectionAddress + offset);
            writer.Write(data.Length);
            writer.Write(0L);
            offset += data.Length;
        }
        // Same order as the offsets just written, with no padding between, or the entries would
        // point to the wrong data.
        foreach (var (_, _, data) in leaves)
            writer.Write(data);
        return tree.ToArray();
    }
}
