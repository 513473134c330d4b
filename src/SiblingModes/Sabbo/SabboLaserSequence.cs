namespace OrvelSoft;

/// <summary>
/// The path of every laser machine's beam, segment by segment, and the spark that runs along each path while the player
/// looks at the board. The success walk follows the same paths.
/// </summary>
public sealed class SabboLaserSequence : OVSceneSingleton<SabboLaserSequence>
{
    private const float FlySpeed = 500;

    private List<SceneObject>? _listFlyEffect;
    private Dictionary<int, List<LaserEffectPath>>? _dicSequence;
    private bool _bShowEffect;

    public void AddParticle(SceneObject effect)
    {
        _listFlyEffect ??= [];
        _dicSequence ??= [];
        _listFlyEffect.Add(effect);
    }

    /// <summary>An empty path for the machine of that index.</summary>
    public void ReadyAddLaserPath(int laserIndex)
    {
        _dicSequence ??= [];
        if (_dicSequence.TryGetValue(laserIndex, out var paths))
            paths.Clear();
        else
            _dicSequence[laserIndex] = [];
    }

    /// <summary>Adds a segment to the machine's path, unless it is there already.</summary>
    public void AddLaserPath(int laserIndex, LaserEffectPath path)
    {
        _dicSequence ??= [];
        if (!_dicSequence.TryGetValue(laserIndex, out var paths))
            _dicSequence[laserIndex] = paths = [];
        if (!paths.Contains(path))
            paths.Add(path);
    }

    /// <summary>Puts the machine's path in order along the beam, from the machine outward.</summary>
    public void SortLaserSequence(int laserIndex)
    {
        if (_dicSequence?.TryGetValue(laserIndex, out var paths) == true)
            paths.Sort((a, b) => a.laserSequence.CompareTo(b.laserSequence));
    }

    /// <summary>The end cell of a segment of the path; <see cref="Coordinate.empty"/> past its end.</summary>
    public Coordinate GetSequenceCoordinate(int laserIndex, int n) =>
        _dicSequence?.TryGetValue(laserIndex, out var paths) == true && n >= 0 && n < paths.Count
            ? new(paths[n].row, paths[n].column)
            : Coordinate.empty;

    public void ShowLaserEffect()
    {
        if (_listFlyEffect is null || _bShowEffect)
            return;

        _bShowEffect = true;
        for (int k = 0; k < _listFlyEffect.Count; k++)
        {
            if (_dicSequence?.GetValueOrDefault(k) is not { Count: > 0 } paths)
                continue;
            SortLaserSequence(k);
            StartPlayEffect(paths, _listFlyEffect[k], 0);
        }
    }

    public void HideLaserEffect()
    {
        if (!_bShowEffect)
            return;

        _bShowEffect = false;
        for (int k = 0; k < (_listFlyEffect?.Count ?? 0); k++)
        {
            var effect = _listFlyEffect![k];
            if (effect.IsAlive)
            {
                effect.SetActive(false);
                effect.CancelTweens();
            }
            _dicSequence?.GetValueOrDefault(k)?.Clear();
        }
    }

    /// <summary>Runs the spark along one segment and then the next, from the machine again after the last.</summary>
    public void StartPlayEffect(List<LaserEffectPath> paths, SceneObject? effect, int n)
    {
        if (paths.Count == 0 || !_bShowEffect)
            return;
        if (n >= paths.Count)
            n = 0;

        var path = paths[n];
        if (effect is not { IsAlive: true })
            return;

        effect.Position = path.vecFrom;
        effect.SetActive(true);
        effect.LocalAngle = GetLaserAngle(path.vecFrom, path.vecTo);
        float seconds = Vector3.Distance(path.vecFrom, path.vecTo) / FlySpeed;
        effect.TweenPosition(path.vecTo, seconds).Then(() => StartPlayEffect(paths, effect, n + 1));
    }

    public static float GetLaserAngle(Vector3 from, Vector3 to) =>
        from.X == to.X ? 90
        : from.Y == to.Y ? 0
        : (to.X > from.X) == (to.Y > from.Y) ? 225
        : 135;

    /// <summary>Destroys the sparks and forgets the paths.</summary>
    public void Clear()
    {
        foreach (var effect in _listFlyEffect ?? [])
            effect.OrNull()?.Destroy();
        _listFlyEffect = null;
        _dicSequence = null;
        _bShowEffect = false;
    }
}
