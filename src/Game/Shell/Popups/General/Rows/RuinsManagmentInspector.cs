namespace OrvelSoft;

/// <summary>Holds one theme's pictures for the framework's ruins management.</summary>
public sealed class RuinsManagmentInspector : Component
{
    public int theme;
    public List<Sprite> sprites = [];
}
