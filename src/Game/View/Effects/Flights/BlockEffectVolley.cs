namespace OrvelSoft;

/// <summary>Throws a particle at each of several places, and reports when the last has landed. Hiding it ends them all.</summary>
public abstract class BlockEffectVolley : BlockEffectBase
{
    private readonly List<SceneObject> _listSceneObjectFly = [];

    public override void Hide()
    {
        base.Hide();
        foreach (var particle in _listSceneObjectFly)
        {
            particle.CancelTweens();
            particle.Destroy();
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
        foreach (var (i, target) in targets.Index())
        {
            var particle = templates[i % templates.Length].Copy(trans);
            _listSceneObjectFly.Add(particle);
            particle.Position = from.WithZ(0);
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
}
