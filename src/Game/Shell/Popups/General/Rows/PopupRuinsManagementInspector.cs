namespace OrvelSoft;

/// <summary>Holds the pictures of the framework's ruins management popup, and the pattern of its smaller pages' names.</summary>
public sealed class PopupRuinsManagementInspector : Component
{
    public const string SmallInspectorName = "PopupRuinsManagementSmallInspector{0}";

    public Sprite[] ruinsSpriteArray = [];
}
