namespace Zav;

/// <summary>Enlarges its object a little on a narrow screen.</summary>
public sealed class ScaleModifier : Component
{
    /// <summary>A screen whose width over its height is below this is narrow.</summary>
    public float scaleCriteria;

    protected override void OnStart() => Object.SetLocalScale(scaleCriteria > Screen.Size.X / Screen.Size.Y ? 1.1f : 1);
}
