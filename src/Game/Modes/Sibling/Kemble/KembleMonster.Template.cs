/*
 * Builds a monster's holder and its three-part gauge, and hands the parts to the component that
 * will drive them.
 */
namespace OrvelSoft;

public sealed partial class KembleMonster
{
    private const float GaugeWidth = 52;

    /// <summary>A monster without a body: <see cref="SetInfo"/> gives it the body of its kind.</summary>
    internal static KembleMonster Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(KembleMonster));
        var gauge = holder.Child("Gauge");
        var back = gauge.SpriteChild("Back", "kemble/gauge_back");
        // Half of 52 puts the bar's origin at x -26, the gauge's left end. The small z steps keep
        // back, fill and frame at separate depths.
        var bar = gauge.Child("Bar", x: -GaugeWidth / 2, z: -0.01f);
        var fill = bar.SpriteChild("Fill", "kemble/gauge_bar");
        var frame = gauge.SpriteChild("Frame", "kemble/gauge_frame", z: -0.02f);
        // Stays hidden until goGauge is switched on.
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
