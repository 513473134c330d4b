namespace OrvelSoft;

/// <summary>The framework's guide before a round of a special stage. It hides by itself after a while. Nothing in this title opens it.</summary>
public sealed class PopupSpecialGameGuide : AnimatorPopup
{
    private const int TitleId = 32620;
    private const int GuideText = 32621;

    public Button buttonStart = null!;

    /// <summary>The backdrop, which a tap anywhere starts through.</summary>
    public Button buttonStart_bg = null!;

    public Image[] imageMaskImage = [];
    public Sprite[] spriteMaskedBg = [];
    public SceneObject[] arrTrsCharacterCostume = [];

    public void OnDoHide() => StartRoutine(HideLater());

    public void HideProcess() => Hide();

    [Template("popup")]
    internal static PopupSpecialGameGuide Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupSpecialGameGuide)).Add<PopupSpecialGameGuide>();
        var panel = popup.BuildDialog(size: (520, 340), TitleId);
        popup.buttonStart_bg = popup.imageBlackBg!.Object.Add<Button>();
        Kit.Body(panel, GuideText, at: (0, 20), width: 440, height: 140);
        popup.buttonStart = Kit.Button(panel, Kit.Green, StringId.Ok, at: (0, -105));
        return popup;
    }

    protected override void OrvelAwake()
    {
        // Outside the rounds of a special stage there is nothing to guide through.
        if (MyInfo.Instance.stage.roundCurrent == 0)
        {
            HideImmediately();
            return;
        }

        delegateOnShowComplete = OnDoHide;
        buttonStart.Clicked += HideProcess;
        buttonStart_bg.Clicked += HideProcess;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(GameConfig.Instance.ingameProductShowTime_OnShowSpecialGameGuide);
        Hide();
    }
}
