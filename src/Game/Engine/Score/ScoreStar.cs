namespace OrvelSoft;

/// <summary>A star on the score's gauge. Once earned, it lights up when Zav has fetched it.</summary>
public sealed class ScoreStar : TransformBehaviour
{
    /// <summary>Where on its circle the gauge begins, in degrees.</summary>
    public const float StartAngle = -198;

    private const float StarRadius = 77.5f;
    private const float LineRadius = 66.5f;

    private static readonly StateMachine states = HudClips.OnDemand(
        HudClips.Flash("star_action").With(HudClips.Bump("", peak: 1.9, "Star")).Shake("Star", Channel.Angle, 20)
    );

    public Image imgStar = null!;
    public Animator ani = null!;

    private Animator aniGauge = null!;
    private bool _bTurnOn;

    public int goalScore { get; set; }

    /// <param name="rate">How far round the circle it stands, as a share of a full turn.</param>
    public void SetPosition(float rate, UiRect line)
    {
        var angle = rate * 360 + StartAngle;
        trans.LocalPosition = new(Maths.Direction(angle) * StarRadius, 0);
        line.AnchoredPosition = Maths.Direction(angle) * LineRadius;
        line.Object.LocalAngle = angle + 90;
    }

    /// <summary>True if this score has just earned it.</summary>
    public bool CheckTurnOn(int score)
    {
        if (_bTurnOn || score < goalScore)
            return false;

        _bTurnOn = true;
        InGame_SpawnCalculator.Instance.SetStarToSpawn(trans.Position, LightUp);
        return true;
    }

    public bool IsTurnOn() => _bTurnOn;

    public void Reset()
    {
        _bTurnOn = false;
        imgStar.Sprite = ResourceLoader.Instance.GetGaugeStarSprite(false);
    }

    /// <param name="aniGauge">Pulses when the star lights up.</param>
    internal static ScoreStar Build(SceneObject parent, Animator aniGauge)
    {
        var star = parent.Child(nameof(ScoreStar)).Add<ScoreStar>();
        HudClips.AddFlash(star.Object, size: 80);
        star.imgStar = star.Object.ImageChild("Star", SpriteName.Icons.star_empty, size: (40, 40));
        star.ani = star.Object.Add(new Animator(states));
        star.aniGauge = aniGauge;
        return star;
    }

    private void LightUp()
    {
        // A star that was still on its way when the stage ended is not the next stage's.
        if (!_bTurnOn)
            return;

        OVSound.Instance.effect.Play(SoundFileName.get_star);
        aniGauge.SetTrigger("Play");
        imgStar.Sprite = ResourceLoader.Instance.GetGaugeStarSprite(true);
        AnimationPlayer.PlayAnimator(ani, "star_action");
    }
}
