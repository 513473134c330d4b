namespace OrvelSoft;

/// <summary>
/// Lets the player aim a booster: it dims the screen, lifts every block that the booster can be used on, and waits for a
/// pick. Closing without one spends nothing.
/// </summary>
public sealed partial class PopupGameItem : AbstractPopup
{
    private const E_Item FirstItem = E_Item.InGame_RemoveBlock;
    private const float SafetySeconds = 0.5f;

    private static readonly WorldLocal<PopupGameItem> instance = new();

    public Button buttonClose = null!;

    /// <summary>The panel that explains each booster.</summary>
    public SceneObject[] objItem = null!;

    public Skeleton skeletonInGameItem = null!;
    public SceneObject Inner = null!;
    public SceneObject blackBackground = null!;

    private Action? _onHide;
    private E_Item _nItemIndex;

    /// <summary>A booster is acting: the popup takes no further pick, and stays until that is over.</summary>
    private bool _bPlaying;

    /// <summary>The booster has begun a turn, whose end is what gives the board back to the player.</summary>
    private bool _bDragLockAfterUsingItem;

    /// <summary>Keeps a hasty second tap from picking a block.</summary>
    private bool _bWaitSafetyTime;

    /// <summary>Where the swap's drag began, while it lasts.</summary>
    private Vector2? _vecStartPosition;

    public static PopupGameItem Instance => instance.Value;

    public bool isPopupOn { get; private set; }

    private static SceneBehaviour Scene => Container.Instance.currentScene;

    private static GameViewBase View => Scene.currentView;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    private static InGameItem Bar => GameRoomUI.Instance.inGameItem;

    public override void Show()
    {
        Container.Instance.AddStackEsc(OnClose);
        base.Show();
        SetOn(true);
    }

    /// <summary>Names the booster, right after <see cref="Show"/>.</summary>
    public void SetData(Action? onHide, E_Item item)
    {
        _bWaitSafetyTime = true;
        CancelDelayedCalls(EndSafetyTime);
        CallAfter(SafetySeconds, EndSafetyTime);
        (_nItemIndex, _onHide, _vecStartPosition) = (item, onHide, null);
        SetMode();
        Bar.SetButtonEnabled(false);
        Scene.SelectInGameItem();
    }

    public void OnClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        TemporaryClose();
    }

    /// <summary>Closes without a sound. While a booster acts only the cover goes, and the rest follows when it is done.</summary>
    public void TemporaryClose()
    {
        Container.Instance.RemoveStackEsc(OnClose);
        Hide();
        SetOn(false);
    }

    public override void Hide()
    {
        if (!_bPlaying)
            base.Hide();
    }

    /// <summary>Hides even while a booster acts.</summary>
    public void HideProcess()
    {
        _bPlaying = false;
        Hide();
    }

    protected override void OrvelAwake()
    {
        instance.Value = this;
        destroyAfterUse = false;
        SetSilent();
        Object.SetActive(false);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnHide()
    {
        base.OnHide();
        _bWaitSafetyTime = true;
        Once.Take(ref _onHide)?.Invoke();
        HighlightManager.Instance.UnregistAll();
        Scene.ResumeGame();
        if (_bDragLockAfterUsingItem)
            Scene.SetUserDraggable(false);
        _bDragLockAfterUsingItem = false;
        Scene.CancelInGameItem();
    }

    protected override void OnUpdate()
    {
        if (isPopupOn && !_bWaitSafetyTime && !_bPlaying)
            CheckInput();
    }

    private void EndSafetyTime() => _bWaitSafetyTime = false;

    private void SetOn(bool isOn)
    {
        isPopupOn = isOn;
        blackBackground.SetActive(isOn);
        Inner.SetActive(isOn);
    }

    private void SetMode()
    {
        var index = _nItemIndex - FirstItem;
        foreach (var panel in objItem)
            panel.SetActive(panel == objItem[index]);
        skeletonInGameItem.Object.SetActive(false);

        HighlightManager.Instance.Regist(Bar.GetItemIcon(index));
        foreach (var block in Model.AllBlocks().Where(IsTarget))
            HighlightManager.Instance.Regist(View.GetBlockSprite(block)?.Object);
    }

    private void CheckInput()
    {
        if (Input.WasPointerPressed && View.GetBlockByScreenPoint(Input.Pointer) is { } block && IsTarget(block))
            OnPress(block);
        if (_vecStartPosition is { } start && OVUtility.IsDistanceSwap(start, Input.Pointer))
            OnDrag(start);
        if (Input.WasPointerReleased)
            _vecStartPosition = null;
    }

    private void OnPress(BlockInfo block)
    {
        switch (_nItemIndex)
        {
            case E_Item.InGame_RemoveBlock:
                OnClickBlock_Hammer(block);
                break;
            case E_Item.InGame_ChangeBlock:
                OnClickBlock_Ufo(block);
                break;
            case E_Item.InGame_RemoveByCross:
                OnClickBlock_Cross(block);
                break;
            default:
                _vecStartPosition = Input.Pointer;
                break;
        }
    }

    private void OnDrag(Vector2 start)
    {
        if (View.GetBlockByScreenPoint(start) is not { } first)
            return;

        OVDebug.Log($"swap dest : ({first.row},{first.column})");
        if (View.GetBlockByScreenPoint(Input.Pointer) is { } second && IsSwappablePair(first, second))
            OnClickBlock_Swap(first, second);
    }
}
