namespace OrvelSoft;

public sealed partial class KembleMonster
{
    private const float GaugeWidth = 52;

    /// <summary>The width of the gauge's frame with its heart.</summary>
    private const float GaugeSpan = 79;

    /// <summary>The heart hangs off the bar's left end: this shift centres the two on the monster.</summary>
    private const float GaugeCentreX = 7.5f;

    /// <summary>Half the height of the frame with its heart, the gauge's tallest part.</summary>
    private const float GaugeHalfHeight = 10;

    /// <summary>The shortest bar that a living monster shows, as a share of the full one, so that it never looks empty.</summary>
    private const float GaugeLeastFill = 0.15f;

    /// <summary>
    /// Where the gauge stands, and its size, over a monster of that many cells. A tall one has it over its body; a
    /// monster one cell high has it at the top of its own cell, and one cell wide a gauge that fits it, so that the gauge
    /// covers no neighbour.
    /// </summary>
    internal static (Vector3 Position, float Scale) GaugePlace(int rowSize, int columnSize)
    {
        var scale = Math.Min(1, (GameConfig.BLOCK_SIZE * Math.Max(rowSize, 1) - 4) / GaugeSpan);
        var top = GameConfig.BLOCK_SIZE / 2f * columnSize - GaugeHalfHeight * scale;
        return (new(GaugeCentreX * scale, Math.Min(30 * (3 - columnSize), top), -0.3f), scale);
    }

    /// <summary>The bar's length for some hit points: none once dead, and never too short to see while alive.</summary>
    internal static float GaugeFill(int hp, int maxHp) =>
        hp <= 0 || maxHp <= 0 ? 0 : Math.Clamp(Math.Max((float)hp / maxHp, GaugeLeastFill), 0, 1);

    /// <summary>A monster without a body: <see cref="SetInfo"/> gives it the body of its kind.</summary>
    internal static KembleMonster Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(KembleMonster));
        var gauge = holder.Child("Gauge");
        var back = gauge.SpriteChild("Back", SpriteName.Kemble.gauge_back);
        var bar = gauge.Child("Bar", x: -GaugeWidth / 2, z: -0.01f);
        var fill = bar.SpriteChild("Fill", SpriteName.Kemble.gauge_bar);
        var frame = gauge.SpriteChild("Frame", SpriteName.Kemble.gauge_frame, z: -0.02f);
        gauge.SetActive(false);
        return holder.Add(
            new KembleMonster
            {
                goGauge = gauge,
                transMonsterParent = holder,
                transGaugeBar = bar,
                arrSpriteRendererGauge = [back, fill, frame],
            }
        );
    }
}
