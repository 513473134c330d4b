/*
 * Lays a tuning panel over the running water. OnUpdate calls UpdateDebugPanel, which builds the
 * panel when it is first shown and then only switches it on or off, while Describe draws the
 * controls and writes their values back.
 */
using System.Globalization;

namespace FERNLOCK;

// A panel for tuning the water while it runs.
public sealed partial class Water
{
    public bool debug_show_gui;

    private DebugPanel? debugPanel;
    private int fillTypeIndex;

    private static string[] fillTypeNames => ["Open", "Water", "Dryable", "Block"];

    private static float LabelledSlider(DebugPanel panel, string label, float value, float max)
    {
        panel.Label(label + value.ToString("N1", CultureInfo.InvariantCulture));
        return panel.Slider(value, 0, max, height: 30);
    }

    private void UpdateDebugPanel()
    {
        if (debug_show_gui)
            debugPanel ??= DebugPanel.Overlay(Object.Parent!, Describe);
        debugPanel?.Object.SetActive(debug_show_gui);
    }

    private void Describe(DebugPanel panel)
    {
        fillTypeIndex = panel.Choice(fillTypeIndex, fillTypeNames, perRow: 3, rowHeight: Screen.Height / 20f);
        panel.Row(() =>
        {
            if (panel.Button("Reset"))
                Reset();
            if (panel.Button("Dry"))
                ToggleDry();
        });
        water_speed = LabelledSlider(panel, "Water Speed : ", water_speed, 2000);
        edge_size = LabelledSlider(panel, "Edge Size : ", edge_size, 10);
        // Unsettles the values and marks the meshes stale; without it, settled water would not
        // show a new edge size.
        Stir();
    }

    private void ToggleDry()
    {
        // The lookup is filled before anything changes, so blocks that OpenTile lets water into
        // again are not then dried by DryWater.
        var byDryness = blocks
            .Where(block => block.open && block.dryable)
            .ToLookup(block => block.dry, block => new Vector2(block.x, block.y));
        OpenTile([.. byDryness[true]]);
        DryWater([.. byDryness[false]]);
    }
}
