namespace OrvelSoft;

/// <summary>The framework's advice in a stage: a frame, and one of its pages. Nothing in this title opens it.</summary>
public sealed class PopupTutorialIngame : AbstractPopup
{
    private const int TitleId = 32600;
    private const int FirstPageText = 32601;
    private const int Pages = 4;

    /// <summary>The stages at which it notes that their advice was seen.</summary>
    private static readonly int[] NotedStages = [1, 2];

    public Button buttonClose = null!;

    /// <summary>Page 0 is the frame that every page shares.</summary>
    public List<SceneObject> listTutorialPopup = [];

    private Action? _onHide;

    public void OnClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Hide();
    }

    /// <param name="tutorialIdx">The page to show, from 1.</param>
    /// <param name="onHide">Runs each time that the popup has hidden.</param>
    public void SetData(int tutorialIdx, Action? onHide)
    {
        var stage = Container.Instance.currentLevel;
        if (NotedStages.Contains(stage) && PreferenceStore.GetInt($"newTuto{stage}") == 0)
            PreferenceStore.SetInt($"newTuto{stage}", 1);
        _onHide = onHide;
        for (var page = 1; page < listTutorialPopup.Count; page++)
            listTutorialPopup[page].SetActive(page == tutorialIdx);
    }

    [Template("popup")]
    internal static PopupTutorialIngame Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupTutorialIngame)).Add<PopupTutorialIngame>();
        var panel = Kit.Dialog(popup, size: (520, 380), TitleId);
        popup.imageBlackBg = popup.Object.Children[0].Get<Image>();
        popup.buttonClose = Kit.CloseButton(panel, popup.OnClose);
        popup.listTutorialPopup =
        [
            Kit.Inset(panel, at: (0, -10), size: (460, 220)).Object,
            .. Enumerable
                .Range(1, Pages - 1)
                .Select(page =>
                    Kit.Body(panel, FirstPageText + page - 1, at: (0, -10), width: 420, height: 200).Object
                ),
        ];
        return popup;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnHide()
    {
        base.OnHide();
        _onHide?.Invoke();
    }
}
