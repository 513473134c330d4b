namespace OrvelSoft;

/// <summary>Lets its object outlive every scene.</summary>
public sealed class AddOnManager : Component
{
    protected override void OnWake() => Scenes.Keep(Object);
}
