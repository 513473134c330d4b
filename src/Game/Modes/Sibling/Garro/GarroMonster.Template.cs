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
        var bar = gauge.Child("Bar", x: -GaugeWidth / 2, z: -0.01f);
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
