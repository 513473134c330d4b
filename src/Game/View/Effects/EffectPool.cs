namespace OrvelSoft;

/// <summary>Every copy ever made of one kind of effect. It only grows, and a hidden effect is free.</summary>
internal sealed class EffectPool<T>(Component owner, Func<SceneObject, T> build) : IEffectPool
    where T : BlockEffectBase
{
    private readonly Template<T> template = Template.Of(build);
    private readonly List<T> effects = [];

    /// <summary>Every copy made so far, in the order made.</summary>
    public IReadOnlyList<T> All => effects;

    public IEnumerable<T> Shown => effects.Where(effect => effect.IsShowInHierachy());

    /// <summary>How many of <see cref="Shown"/> there are, counted without making a list.</summary>
    public int CountShown()
    {
        var count = 0;
        foreach (var effect in effects)
        {
            if (effect.IsShowInHierachy())
                count++;
        }
        return count;
    }

    /// <summary>Shows a free effect at a world point, in front of the board unless a depth is given.</summary>
    public T ShowAt(Vector3 position, float z = 0)
    {
        var effect = Take();
        effect.SetPosition(position.WithZ(z));
        effect.Show();
        return effect;
    }

    /// <summary>A free effect, still hidden. One that was hidden in mid-flight has yet to arrive, and is passed over.</summary>
    public T Take() => effects.Find(static each => !each.Object.IsActive && !each.Object.IsTweening()) ?? Make();

    public void Fill(int count)
    {
        while (effects.Count < count)
            Make();
    }

    public void HideAll() => effects.ForEach(effect => effect.Hide());

    private T Make()
    {
        var effect = template.Copy(owner.Object);
        effects.Add(effect);
        return effect;
    }
}

internal interface IEffectPool
{
    void HideAll();

    /// <summary>Makes copies until there are that many.</summary>
    void Fill(int count);
}
