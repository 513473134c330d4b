using ContentBuild;
using SkiaSharp;

namespace Dev;

/// <summary>A labelled contact sheet for each sheet of the art: "sprites/ui/buttons" for ui/buttons.svg.</summary>
internal sealed class SpriteShots : IShotList
{
    private static readonly SKColor background = new(0x6B, 0x7F, 0x95);

    private readonly ArtFolder art = new(Path.GetFullPath("../../content/art", ContentFolder.InRepository));

    public IEnumerable<Shot> Shots =>
        art.Sheets.Select(sheet => new Shot(
            $"sprites/{art.PrefixOf(sheet)}{Path.GetFileNameWithoutExtension(sheet)}",
            shoot => ArtPreview.WriteSheet(shoot.NewFile(), art.Read(sheet), scale: 1, background)
        ));
}
