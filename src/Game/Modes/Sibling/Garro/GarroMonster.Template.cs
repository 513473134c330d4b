namespace OrvelSoft;

public sealed partial class GarroMonster
{
    /// <summary>The fill's length; its pivot is its left end.</summary>
    private const float GaugeWidth = 46;

    /// <summary>The bar stands this far over the monster's middle; the whole gauge is then moved a little for a bat.</summary>
    private const float GaugeHeight = 42;

    /// <summary>A monster without a body: <see cref="SetInfo"/> gives it the body of its kind.</summary>
    internal static GarroMonster Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(GarroMonster));
        var body = holder.Child("Body");
        var gauge = holder.Child("Gauge", z: -5);
        var look = gauge.Child("Look", y: GaugeHeight);
        var back = look.SpriteChild("Back", "garro/hp_bar_bg");
        var bar = look.Child("Bar", x: -GaugeWidth / 2, z: -0.01f);
        var fill = bar.SpriteChild("Fill", "garro/hp_bar_fill");
        // Over the body, whose skeleton draws at order 2.
        back.SortingOrder = fill.SortingOrder = 3;
        return holder.Add(
            new GarroMonster
            {
                transMonster = body,
                transTotalGauge = gauge,
                transGauge = bar,
                spriteRendererGauge = fill,
            }
        );
    }
}
