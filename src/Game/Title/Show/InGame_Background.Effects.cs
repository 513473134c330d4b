namespace Zav;

public sealed partial class InGame_Background
{
    private const float StoneEffectSeconds = 0.8f;
    private const float FeverFadeSeconds = 0.35f;

    public float shakeTime = 0.25f;
    public float shakeAmount = 7;

    public ParticleSystem psBigAcorn = null!;
    public Animator aniBigAcorn = null!;

    /// <summary>How much higher an acorn bursts while Zav flies.</summary>
    public float stoneEffectAddValueAtFly = 10;

    /// <summary>How much sooner an acorn breaks while Zav flies.</summary>
    public float obastacleAddValueBreakPointAtFly = 10;

    public Animator aniStarLight = null!;
    public SceneObject starLightSpawnPositionNormal = null!;
    public SceneObject starLightSpawnPositionFly = null!;
    public ParticleSystem starPs = null!;
    public SceneObject starEffectSpawnPositionNormal = null!;
    public SceneObject starEffectSpawnPositionFly = null!;

    private Vector3 oriCamPos;
    private Routine? stoneRoutine;
    private Routine? shakeRoutine;

    public Camera zavCam => Container.Instance.planetCamera;

    public Camera blockCamera => Container.Instance.mainCamera;

    public bool IsFlying => zavSpeedLevel == E_ZavSpeedLevel.FLY;

    /// <summary>Shakes the planet and the board, each its own way.</summary>
    public void Shake()
    {
        if (shakeRoutine is null)
            oriCamPos = zavCam.Object.Position;
        Replace(ref shakeRoutine, ShakeCameras());
    }

    public void SpawnStarLight()
    {
        aniStarLight.Object.Position = (IsFlying ? starLightSpawnPositionFly : starLightSpawnPositionNormal).Position;
        aniStarLight.SetTrigger("Play");
    }

    public void SpawnStarEffect()
    {
        starPs.Object.Position = (IsFlying ? starEffectSpawnPositionFly : starEffectSpawnPositionNormal).Position;
        starPs.Play();
    }

    /// <summary>Bursts an acorn that has broken at a world position.</summary>
    public void SpawnStoneEffect(Vector2 pos, bool isFly) =>
        Replace(ref stoneRoutine, Burst(pos + new Vector2(74, 50 + (isFly ? stoneEffectAddValueAtFly : 0))));

    /// <summary>The developers' keys, for whoever calls this each frame: 0 stops Zav, 1 to 4 set its speed, V shakes.</summary>
    public void UpdateTest(char key)
    {
        if (key == '0')
            SetDelayedStop();
        else if (key is >= '1' and <= '4')
            SetSpeedLevel((E_ZavSpeedLevel)(key - '0'), isForce: true);
        else if (key is 'v' or 'V')
            Shake();
    }

    // The cameras outlast the show, and must not be left where a shake that was cut short has put them.
    protected override void OnDisable()
    {
        if (shakeRoutine is not null)
            SteadyCameras();
    }

    private IEnumerator ShakeCameras()
    {
        for (var end = Time.Now + shakeTime; Time.Now < end; )
        {
            zavCam.Object.Position = Jolt().WithZ(-10);
            blockCamera.Object.Position = Jolt().WithZ(0);
            yield return null;
        }
        SteadyCameras();

        Vector2 Jolt() => Maths.Direction(Rng.Visual.Range(0f, 360f)) * Rng.Visual.Range(0, shakeAmount);
    }

    private void SteadyCameras()
    {
        blockCamera.Object.Position = Vector3.Zero;
        zavCam.Object.Position = oriCamPos;
        shakeRoutine = null;
    }

    private IEnumerator Burst(Vector2 at)
    {
        var effect = psBigAcorn.Object;
        effect.Position = at.WithZ(effect.Position.Z);
        effect.SetActive(true);
        psBigAcorn.Play();
        yield return null;
        aniBigAcorn.SetTrigger("Play");
        yield return Wait.Seconds(StoneEffectSeconds);
        effect.SetActive(false);
    }

    private void FadeFeverSky(bool isOn)
    {
        goFeverBackground.CancelTweens();
        if (isOn)
            goFeverBackground.SetActive(true);
        goFeverBackground
            .Get<FadeGroup>()!
            .TweenAlpha(isOn ? 1 : 0, FeverFadeSeconds)
            .Then(() => goFeverBackground.SetActive(isOn));
    }
}
