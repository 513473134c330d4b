namespace OrvelSoft;

public sealed partial class GarroMonster
{
    private const float GaugeWidth = 50;

    /// <summary>A monster without a body: <see cref="SetInfo"/> gives it the body of its kind.</summary>
    internal static GarroMonster Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(GarroMonster));
        var body = holder.Child("Body");
        var gauge = holder.Child("Gauge", y: 40, z: -5);
        gauge.SpriteChild("Back", "garro/hp_bar_bg");
        var bar = gauge.Child("Bar", x: -GaugeWidth / 2, z: -0.01f);
        bar.SpriteChild("Fill", "garro/hp_bar_fill", x: GaugeWidth / 2);
        return holder.Add(
            new GarroMonster
            {
                transMonster = body,
                transTotalGauge = gauge,
                transGauge = bar,
            }
        );
    }
}
