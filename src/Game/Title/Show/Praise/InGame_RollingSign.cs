namespace Zav;

/// <summary>A sign with a number that rolls over the planet at its own pace, and lingers near the top to be read.</summary>
public abstract class InGame_RollingSign : Component
{
    // Bearings from the planet's centre: 90 is the top.
    private const float SpawnBearing = 75;
    private const float SlowFrom = 82;
    private const float SlowUntil = 93;
    private const float EndBearing = 140;

    /// <summary>The degrees by which the sign trails its pivot, so that it lingers before Zav and not behind it.</summary>
    private const float Trail = 10;

    /// <summary>The sign itself.</summary>
    public SceneObject transRoundObject = null!;

    /// <summary>Its pivot, at the planet's centre.</summary>
    public SceneObject transRoundBase = null!;
    public Text tmRoundCount = null!;

    /// <summary>Whether it is rolling.</summary>
    public bool isSpawn;

    private Routine? nowRoutine;

    /// <summary>In degrees per second.</summary>
    public virtual float defaultSpeed => 24;

    /// <summary>In degrees per second, near the top.</summary>
    public virtual float slowSpeed => 7;

    /// <summary>Rolls it in from the right, afresh if it is under way.</summary>
    public virtual void Show(int num)
    {
        isSpawn = true;
        tmRoundCount.Value = $"{num}";
        nowRoutine?.Stop();
        nowRoutine = StartRoutine(Roll());
    }

    /// <summary>Gives it an object, a pivot and a picture, which stands hidden on the rim.</summary>
    protected void Assemble(SceneObject parent, string sprite)
    {
        transRoundBase = parent.Child(GetType().Name, Earth.Centre);
        transRoundBase.Add(this);
        transRoundBase.SortOnRim(RimOrder.Signs);
        var foot = Earth.Place(90 + Trail, Earth.Radius - 4);
        transRoundObject = transRoundBase.SpriteChild("Sign", sprite, foot.X, foot.Y).Object;
        transRoundObject.LocalAngle = -90 - Trail;
        transRoundObject.SetActive(false);
    }

    protected virtual void OnRolledOut() { }

    protected override void OnDisable() => PutAway();

    private void PutAway()
    {
        transRoundObject.SetActive(false);
        isSpawn = false;
    }

    private IEnumerator Roll()
    {
        transRoundObject.SetActive(true);
        for (var angle = SpawnBearing; angle < EndBearing; )
        {
            transRoundBase.LocalAngle = angle;
            yield return null;
            angle += (angle is >= SlowFrom and < SlowUntil ? slowSpeed : defaultSpeed) * Time.Delta;
        }
        PutAway();
        OnRolledOut();
    }
}
