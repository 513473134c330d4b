namespace OrvelSoft;

/// <summary>Throws a particle at each of several places, and reports when the last has landed. Hiding it ends them all.</summary>
/// <remarks>
/// The particles of a volley are kept, switched off, for the next one: a colour bomb throws a score of them in one frame,
/// and making each anew, with its trails, would make that frame the slowest of the cascade and leave garbage behind.
/// </remarks>
public abstract class BlockEffectVolley : BlockEffectBase
{
    private readonly List<SceneObject> _listSceneObjectFly = [];

    /// <summary>Each template's copies, in the order they were made: a volley's n-th particle of a template is its n-th.</summary>
    private readonly Dictionary<Template, List<SceneObject>> _dicSceneObjectMade = [];

    private readonly Dictionary<Template, int> _dicTaken = [];

    public override void Hide()
    {
        base.Hide();
        foreach (var particle in _listSceneObjectFly)
        {
            particle.CancelTweens();
            particle.SetActive(false);
        }
        _listSceneObjectFly.Clear();
    }

    /// <param name="templates">What the particles are copies of, in turn.</param>
    /// <param name="onArrive">Called inside this call if there is no target.</param>
    protected void Launch(
        Vector3 from,
        List<Vector3> targets,
        Template[] templates,
        float seconds,
        Ease ease,
        Action onArrive
    )
    {
        var inFlight = targets.Count;
        _dicTaken.Clear();
        foreach (var (i, target) in targets.Index())
        {
            var particle = Take(templates[i % templates.Length]);
            _listSceneObjectFly.Add(particle);
            particle.Position = from.WithZ(0);
            // Only now, where it starts, so that its trail does not run from where it last landed.
            particle.SetActive(true);
            particle.TweenPosition(target, seconds).Eased(ease).Then(() => Land(particle));
        }
        if (targets.Count == 0)
            onArrive();

        void Land(SceneObject particle)
        {
            OnLand(particle);
            if (--inFlight == 0)
                onArrive();
        }
    }

    protected abstract void OnLand(SceneObject particle);

    /// <summary>Makes, ahead of the first volley, the particles for one of that many targets.</summary>
    protected void Prepare(Template[] templates, int count)
    {
        _dicTaken.Clear();
        for (var i = 0; i < count; i++)
        {
            var particle = Take(templates[i % templates.Length]);
            particle.SetActive(false);
            ReadyAgain(particle);
        }
        _dicTaken.Clear();
    }

    /// <summary>
    /// A copy of the template that this volley has not thrown yet: a new one, or one thrown before, which waits switched off.
    /// </summary>
    private SceneObject Take(Template template)
    {
        if (!_dicSceneObjectMade.TryGetValue(template, out var made))
            _dicSceneObjectMade[template] = made = [];
        var rank = _dicTaken.GetValueOrDefault(template);
        _dicTaken[template] = rank + 1;
        if (rank < made.Count && made[rank] is { IsAlive: true } kept)
        {
            ReadyAgain(kept);
            return kept;
        }

        var particle = template.Copy(trans);
        if (rank < made.Count)
            made[rank] = particle;
        else
            made.Add(particle);
        return particle;
    }

    /// <summary>
    /// Undoes, on a particle thrown before, what its landing did, before it is switched on for another flight; on one made
    /// ahead, readies what its landing will show.
    /// </summary>
    protected virtual void ReadyAgain(SceneObject particle) { }
}
