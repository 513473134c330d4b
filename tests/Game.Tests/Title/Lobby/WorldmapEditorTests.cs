/*
 * Plays one session of the world map editor on a headless host, choosing, placing and removing
 * decorations with the wheel, the side buttons and typed keys, and checks the editor's list after
 * each part.
 */
using Zav.Editor;

namespace Game.Tests;

public class WorldmapEditorTests
{
    [Fact]
    public void Decorations_are_chosen_placed_and_removed_with_mouse_and_keys()
    {
        using var host = GameDriving.NewHost();
        WorldmapEditor.Start(E_Theme.snow);
        host.Step(5);
        var editor = WorldmapEditor.Instance!;

        Do(new(InputKind.Wheel, Notches: -1));
        Do(new(InputKind.SidePress, new(100, 0), Button: SideButton.Middle));
        Do(new(InputKind.SideRelease, new(-100, 0), Button: SideButton.Middle));
        for (var i = 0; i < 9; i++)
            Do(new(InputKind.Type, Text: "e"));
        Do(new(InputKind.Type, Text: " "));
        Assert.Equal(
            ["worlds/snow_prop_1", "worlds/snow_prop_6"],
            editor.decoList.Select(deco => deco.Get<SpriteRenderer>()!.Sprite!.Name)
        );

        // At 126 the press is just out of reach and removes nothing; at 124 it removes one
        // decoration and leaves the one at -100.
        Do(new(InputKind.SidePress, new(126, 0), Button: SideButton.Right));
        Assert.Equal(2, editor.decoList.Count);
        host.Drag(new(200, -200), new(0, -200));
        Do(new(InputKind.SidePress, new(124, 0), Button: SideButton.Right));
        Assert.Equal(-100, Assert.Single(editor.decoList).Position.X, tolerance: 0.01f);

        void Do(InputEvent input)
        {
            // Steps after each event so that the editor handles them one by one.
            Input.Send(input);
            host.Step();
        }
    }
}
