namespace Zav;

/// <summary>Sails with the wind and a little with the planet's turn, the larger the faster, and comes round again.</summary>
public sealed class DriftingCloud : Component
{
    private const float Wind = 7;
    private const float UnitsPerDegree = 1.3f;
    private const float Lap = 900;

    private Background? planet;

    protected override void OnStart() => planet = Object.GetInParents<Background>();

    protected override void OnUpdate()
    {
        var speed = (Wind + UnitsPerDegree * (planet?.surfaceVelocity ?? 0)) * Object.LocalScale.X;
        var x = Object.LocalPosition.X - speed * Time.Delta;
        Object.LocalPosition = Object.LocalPosition.WithX(MathF.IEEERemainder(x, Lap));
    }
}
