namespace OrvelSoft;

/// <summary>Drives a distortion quad through pause, implosion and explosion, over and over, once it is activated again.</summary>
public sealed class Explosion : Component
{
    private const string DistortionStrength = "_DistortionStrength";

    public SceneObject ExplosionQuad = null!;
    public Material ExplosionMat = new();

    /// <summary>The quad's scale over the explosion, from 0 to 1.</summary>
    public Curve ScaleCurve = [(0, 1), (1, 4, Ease.OutQuad)];

    /// <summary>The distortion's strength over the explosion, from 0 to 1.</summary>
    public Curve DistortionCurve = [(0, 1.5), (1, 0)];
    public float PauseDuration = 5;
    public float ImplosionDuration = 1;
    public float ExplosionDuration = 2;

    public enum State
    {
        Pause,
        Implode,
        Explode,
    }

    public State currentState { get; private set; }

    /// <summary>Seconds in the current state.</summary>
    public float currentTime { get; private set; }

    /// <summary>Switches its object off, as it does by itself before its first frame.</summary>
    public void Start() => Object.SetActive(false);

    public void Reset()
    {
        (currentState, currentTime) = (State.Pause, 0);
        ExplosionQuad.LocalScale = Vector3.One;
        ExplosionMat.SetFloat(DistortionStrength, 0);
        ExplosionMat.SetFloat("_StrengthAlpha", 0);
        ExplosionMat.SetColor("_MainColor", Color.Black);
    }

    public void NextState()
    {
        if (currentState == State.Explode)
            Reset();
        else
            (currentState, currentTime) = (currentState + 1, 0);
    }

    public float GetStateDuration() =>
        currentState switch
        {
            State.Implode => ImplosionDuration,
            State.Explode => ExplosionDuration,
            _ => PauseDuration,
        };

    /// <summary>The distortion builds up, flickering.</summary>
    public void UpdateImplosion(float fraction) =>
        ExplosionMat.SetFloat(DistortionStrength, 1.5f * fraction + 0.1f * Rng.Visual.Fraction());

    public void UpdateExplosion(float fraction)
    {
        ExplosionQuad.LocalScale = new(ScaleCurve.At(fraction));
        ExplosionMat.SetFloat(DistortionStrength, DistortionCurve.At(fraction));
    }

    protected override void OnStart() => Start();

    protected override void OnUpdate()
    {
        currentTime += Time.Delta;
        if (currentTime >= GetStateDuration())
            NextState();

        var fraction = currentTime == 0 ? 0 : currentTime / GetStateDuration();
        if (currentState == State.Implode)
            UpdateImplosion(fraction);
        else if (currentState == State.Explode)
            UpdateExplosion(fraction);
    }
}
