using System.Buffers.Binary;

namespace Desktop.Tests;

/// <summary>An X server of a test's own, with a real pointer and keyboard, and pixels that can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1000;
    public const int Height = 800;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{Width}x{Height}x24",
                "-fbdir",
                folder,
                "-nolisten",
                "tcp",
                "-noreset",
            ]
        );
        Name = ":" + server.NextLine();
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Name));
        Assert.True(xdotool.WaitForExit() == 0, $"xdotool {commands}: {string.Join('\n', xdotool.Errors)}");
    }

    /// <summary>The colour of a pixel as 0xRRGGBB.</summary>
    public int ColorAt(int x, int y)
    {
        // The file ends in the pixels, row by row, four bytes each.
        using var screen = File.OpenRead(Path.Combine(folder, "Xvfb_screen0"));
        screen.Seek(4L * ((y - Height) * Width + x), SeekOrigin.End);
        Span<byte> pixel = stackalloc byte[4];
        screen.ReadExactly(pixel);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
