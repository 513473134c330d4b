using System.CommandLine;
using Desktop;
using Zav.Editor;

namespace Dev;

/// <summary>./dev map-editor: the world-map editor in a window.</summary>
internal static class MapEditorCommand
{
    public static Command Create()
    {
        var theme = new Option<E_Theme>("--theme")
        {
            Description = "The world to decorate.",
            DefaultValueFactory = _ => E_Theme.jungle,
        }.AcceptOnlyFromAmong([.. Enum.GetNames<E_Theme>().Except([nameof(E_Theme.NONE)])]);

        var command = new Command("map-editor", "Opens a planet of the world map, to try decorations out on it.")
        {
            theme,
        };
        command.SetAction(line => Run(line.GetValue(theme)));
        return command;
    }

    /// <summary>On a data folder of its own, so that it can run beside the game.</summary>
    private static int Run(E_Theme theme)
    {
        var folder = Directory.CreateTempSubdirectory("zav-map-editor-");
        try
        {
            return Launcher.Run(["--data-dir", folder.FullName], () => WorldmapEditor.Start(theme));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
