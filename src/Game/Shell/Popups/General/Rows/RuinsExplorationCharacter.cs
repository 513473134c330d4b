/*
 * Joins the card's button to its click handler on waking and lets go of a held costume on
 * destruction; neither SetData nor a click changes the card.
 */
namespace OrvelSoft;

/// <summary>A character's card in the framework's ruins exploration. No screen of this title shows it.</summary>
public sealed class RuinsExplorationCharacter : DisplayBehaviour
{
    public SceneObject emptyObject = null!;
    public SceneObject basicObject = null!;
    public Button itemButton = null!;
    public OVText characterNameText = null!;
    public OVText characterLevelText = null!;
    public SceneObject skeletonAnimationParent = null!;
    public OVText gradeInfo = null!;
    public OVText skillInfo = null!;

    private CharacterCostume? _characterCostume;

    public CharacterData? characterData { get; private set; }

    /// <summary>Does nothing.</summary>
    public void SetData(CharacterData? data) { }

    public void OnItemClicked() { }

    protected override void OrvelAwake() => itemButton.Clicked += OnItemClicked;

    protected override void OrvelOnDestroy()
    {
        // Without a costume this does nothing, and clearing the field afterwards keeps a repeated
        // call from releasing the same one twice.
        _characterCostume?.Release();
        _characterCostume = null;
    }
}
