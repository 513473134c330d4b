namespace Zav;

/// <summary>
/// A planet with Zav on top, in a stage or on the world map. Its few pieces wrap around as it turns, so the ground never
/// ends; the hills turn more slowly.
/// </summary>
public abstract class Background : Component
{
    /// <summary>The degrees between neighbouring pieces of the ground, and of the hills.</summary>
    public const float SurfaceSpacing = 46.5f,
        BackSpacing = 45;

    private const float SurfaceLimit = 70;
    private const float BackLimit = 60;
    private const float LoneBackAngle = 4.7f;

    /// <summary>The loaded planet, if there is one.</summary>
    public Earth? earth;
    public ZavAnimation aniZav = null!;
    public float fBackVelocityMultiplier = 0.2f;

    /// <summary>The degrees turned since the last reset.</summary>
    public float fNowRotationZ;

    protected float _fSurfaceVelocity;

    private float[] _fArraySurfaceAngle = [];
    private float[] _fArrayBackAngle = [];
    private float _fSurfaceAddAmount;
    private float _fBackAddAmount;

    public SceneObject[] arrayTransBack => earth.OrNull()?.arrayTransBack ?? [];
    public SceneObject[] arrayTransSurface => earth.OrNull()?.arrayTransSurface ?? [];
    public SceneObject? transformEarth => earth.OrNull()?.earth;

    /// <summary>In degrees per second.</summary>
    public float surfaceVelocity => _fSurfaceVelocity;

    /// <summary>Takes over the pieces of a new planet, as they lie.</summary>
    public void Init()
    {
        InitSurfaceAngle();
        InitBackAngle();
    }

    public void InitSurfaceAngle() => _fArraySurfaceAngle = ReadAngles(arrayTransSurface, ref _fSurfaceAddAmount);

    public void InitBackAngle() => _fArrayBackAngle = ReadAngles(arrayTransBack, ref _fBackAddAmount);

    public void UpdateSurface(float deltaRotation) =>
        Turn(arrayTransSurface, _fArraySurfaceAngle, deltaRotation, SurfaceLimit, _fSurfaceAddAmount);

    public void UpdateBack(float deltaRotation) =>
        Turn(arrayTransBack, _fArrayBackAngle, deltaRotation, BackLimit, _fBackAddAmount);

    /// <summary>Lays the pieces out afresh. The next turn goes on from where they were, unless <see cref="Init"/> follows.</summary>
    public virtual void OnReset()
    {
        if (arrayTransBack is [var only])
            only.LocalAngle = LoneBackAngle;
        else
            Spread(arrayTransBack, BackSpacing);
        Spread(arrayTransSurface, SurfaceSpacing);
    }

    public void SetAnimation(float speed) => aniZav.SetSpeed(speed);

    public void SetAnimationIdle() => aniZav.SetIdle();

    public void SetAnimationEat() => aniZav.SetEat();

    public void SetAnimationBeat(bool isRoll)
    {
        if (isRoll)
            aniZav.SetRoll();
        else
            aniZav.SetButt();
    }

    public void SetStop() => aniZav.SetStop();

    /// <summary>Lays pieces side by side from left to right, the second on top of the planet.</summary>
    internal static void Spread(SceneObject[] pieces, float spacing)
    {
        for (var i = 0; i < pieces.Length; i++)
            pieces[i].LocalAngle = spacing * (1 - i);
    }

    /// <summary>Turns the ground counter-clockwise, and the hills with it.</summary>
    protected void TurnPlanet(float degrees)
    {
        fNowRotationZ += degrees;
        UpdateSurface(degrees);
        UpdateBack(degrees * fBackVelocityMultiplier);
    }

    /// <summary>Destroys the planet, if there is one, and waits until it is gone.</summary>
    protected IEnumerator UnloadEarth()
    {
        if (!earth.Exists())
            yield break;

        earth.Object.Destroy();
        ResourceManager.UnloadResource(earth.Object.Name);
        yield return Wait.Until(() => !earth.Exists());
    }

    /// <summary>
    /// Waits for a planet's template and makes it the <see cref="earth"/>. One that can't be had is an error, and the
    /// stand-in's planet takes its place; without a stand-in the load waits on.
    /// </summary>
    protected IEnumerator LoadEarth(string? templateName, int mapNum, string? standInName = null)
    {
        Template? template = null;
        yield return LoadTemplate(templateName, loaded => template = loaded);
        if (template is null)
        {
            OVDebug.LogError($"There is no planet \"{templateName}\" for map {mapNum}.");
            yield return LoadTemplate(standInName, loaded => template = loaded);
        }
        yield return Wait.Until(() => template is not null);

        earth = template!.Copy(Object).Get<Earth>()!;
        earth.mapNum = mapNum;
        Init();
    }

    /// <summary>Waits until a template has come, or is known to be missing.</summary>
    private static IEnumerator LoadTemplate(string? name, Action<Template> onLoaded)
    {
        if (string.IsNullOrEmpty(name))
            yield break;

        var isOver = false;
        ResourceManager.Instance.assetBundleLoaderResource.GetAssetFromAssetBundleAsync<Template>(
            name,
            bLoadWithDependencies: false,
            onLoaded: loaded =>
            {
                if (loaded is not null)
                    onLoaded(loaded);
                isOver = true;
            },
            onFail: () => isOver = true
        );
        yield return Wait.Until(() => isOver);
    }

    private static float[] ReadAngles(SceneObject[] pieces, ref float lap)
    {
        if (pieces is [var first, var second, ..])
            lap = MathF.Abs(first.LocalAngle - second.LocalAngle) * pieces.Length;
        return Array.ConvertAll(pieces, piece => piece.LocalAngle > 180 ? piece.LocalAngle - 360 : piece.LocalAngle);
    }

    private static void Turn(SceneObject[] pieces, float[] angles, float degrees, float limit, float lap)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            angles[i] += degrees;
            if (angles[i] > limit)
                angles[i] -= lap;
            if (angles[i] < -limit)
                angles[i] += lap;
            pieces[i].LocalAngle = angles[i];
        }
    }
}
