/*
 * Carries one star from the planet to its goal. Init places it and stores the goal and the
 * callback; the base class's OnUpdate calls OnContact once x falls below ContactX, and that starts
 * the flight, at whose end Arrive releases the star and calls back. There are no reaction
 * distances here, so OnApproach is not called for a star.
 */
namespace Zav;

/// <summary>A star that the score has earned. Zav catches it, and it flies to its place on the gauge.</summary>
public sealed class InGame_StarObject() : InGame_SpawnedObject(E_Object.STAR)
{
    private const float FlightSeconds = 0.3f;
    private const string IsFever = nameof(IsFever);

    private static readonly StateMachine States = StateMachine
        .Of(
            Clip.Loop("float", 1.2).Wave("", Channel.Y, 6).Wave("", Channel.Angle, 12, phase: 0.25),
            Clip.Loop("whirl", 0.7).Spin("", 360).Wave("", Channel.Scale, 0.12, cycles: 2)
        )
        .When((IsFever, true), to: "whirl")
        .When((IsFever, false), to: "float");

    public Animator ani = null!;
    public Vector3 goalPos;
    public Action? onRelease;

    private Canvas canvas = null!;

    protected override float ContactX => 40;

    internal static InGame_StarObject Build(SceneObject parent)
    {
        var star = parent.Child("Star").Add<InGame_StarObject>();
        star.Object.Particles(
            "Tail",
            Sparkles.Tail(30, SpriteName.Fx.spark, 0.7, scatter: 30).In(Kit.Gold, Color.White)
        );
        star.transformInner = star.Object.SpriteChild("Inner", SpriteName.Show.star).Object;
        star.ani = star.transformInner.Add(new Animator(States));
        star.canvas = star.Object.SortOnRim(RimOrder.Effects);
        return star;
    }

    public void Init(Vector3 position, float angle, Vector3 goal, Action? onArrival)
    {
        // Comes on top of the spawn manager's own raise, 165 by default: a star starts 173 above
        // the spawn point at FLY, 150 at RUN3 and 165 otherwise.
        var lift = Planet.zavSpeedLevel switch
        {
            E_ZavSpeedLevel.FLY => 8,
            E_ZavSpeedLevel.RUN3 => -15,
            _ => 0,
        };
        Place(position + Vector3.UnitY * lift, angle);
        (goalPos, onRelease) = (goal, onArrival);
        ani.SetBool(IsFever, InGame_Fever.IsRunningNow);
        // A reused star was left above the HUD by its last catch, and has to go back among the
        // things on the planet.
        SetAboveHud(false);
    }

    protected override void OnContact()
    {
        OVSound.Instance.effect.Play(SoundFileName.star_01);
        // Asked again, because a fever may have begun or ended since the star was placed.
        ani.SetBool(IsFever, InGame_Fever.IsRunningNow);
        Planet.SpawnStarEffect();
        Planet.SpawnStarLight();
        // Comes off the turning spawner before the tween starts, so that the planet's turn does
        // not carry the star along during its flight.
        InGame_SpawnManager.Instance.SetStarParentSlow(this);
        SetAboveHud(true);
        Object.TweenPosition(goalPos, FlightSeconds).Eased(Ease.InQuad).Then(Arrive);
    }

    // A star that a reset takes out of the air must not arrive in the next stage.
    protected override void OnDisable()
    {
        base.OnDisable();
        Object.CancelTweens();
    }

    private void SetAboveHud(bool isAbove)
    {
        (canvas.SortingLayer, canvas.SortingOrder) = isAbove
            ? (SortingLayers.Default, CanvasOrder.Hud + 50)
            : (SortingLayers.GroundDecoration, RimOrder.Effects);
        Object.SetLayerOfTree(isAbove ? Layer.UI : Layer.Backdrop);
    }

    private void Arrive()
    {
        // The star is hidden and back in the pool before the callback runs, so whatever the
        // callback starts finds it free for use.
        InGame_SpawnManager.Instance.ReleaseStarObject(this);
        Once.Take(ref onRelease)?.Invoke();
    }
}
