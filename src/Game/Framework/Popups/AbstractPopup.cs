namespace OrvelSoft;

/// <summary>How a popup covers what lies behind it.</summary>
public enum E_PopupShowType
{
    NONE,
    NONE_HIDE,
    SEMI_HIDE,
    FULL_HIDE,
}

/// <summary>
/// The life of a popup: a backdrop that fades in, show and hide actions that each run once, and destruction as soon as
/// it is switched off, unless it clears <see cref="destroyAfterUse"/>.
/// </summary>
public abstract class AbstractPopup : Component
{
    public delegate void DelegateOnShowComplete();

    public delegate void DelegateOnHideComplete();

    private const float FadeInPerSecond = 3;
    private const float FadeOutPerSecond = 4;

    public Image? imageBlackBg;
    public DelegateOnShowComplete? delegateOnShowComplete;
    public DelegateOnHideComplete? delegateOnHideComplete;

    protected bool bNowShow;
    protected bool _bApplyAndroidBackButton = true;
    protected bool _bSilent;
    protected E_PopupShowType _ePopupShowType;
    protected Vector3 _localPosition;

    private float _nStartAlphaAtShow;

    /// <summary>None for the configured one, which a popup of the root scene wakes too early to read.</summary>
    private float? _nTargetAlphaAtShow;

    private float _nTargetAlphaAtHide;

    /// <summary>The backdrop's fade under way, which a later one takes over from.</summary>
    private Routine? _backdropFade;

    public bool destroyAfterUse { get; set; }

    /// <summary>The class name of the popup that was hidden to make room for this one.</summary>
    public string? prePopupName { get; set; }

    public string? assetBundleName { get; set; }

    /// <summary>Its template's name and its key in the registry; none for a popup that stands in a scene.</summary>
    public string? assetName { get; set; }

    public bool isApplyAndroidBackButton => _bApplyAndroidBackButton;

    public virtual void Show()
    {
        ShowState();
        OnShow();
    }

    /// <summary>Counts as shown, activates its object and fades the backdrop in.</summary>
    public void ShowState()
    {
        bNowShow = true;
        Object.SetActive(true);
        BlackBgCrossFadeAlpha(bShow_: true, bTween_: true);
    }

    public virtual void Hide() => HideImmediately();

    /// <summary>Hides without an exit animation; nothing if it is hidden or already leaving.</summary>
    public virtual void HideImmediately()
    {
        if (IsHide())
            return;

        HideState();
        OnHide();
    }

    public void HideState() => bNowShow = false;

    /// <summary>True from the start of its exit, and while it or a parent is inactive.</summary>
    public bool IsHide() => !bNowShow || !Object.IsActive;

    public void SetSilent() => _bSilent = true;

    public void SetAsLastSibling() => Object.MoveToFront();

    public void SetAsFirstSibling() => Object.MoveToBack();

    /// <summary>Takes the backdrop to its shown or hidden alpha, by a fade or at once.</summary>
    public void BlackBgCrossFadeAlpha(bool bShow_, bool bTween_)
    {
        var target = bShow_ ? _nTargetAlphaAtShow ?? GameConfig.Instance.blackCoverDefaultAlpha : _nTargetAlphaAtHide;
        _backdropFade?.Stop();
        if (bTween_ && Object.IsActive)
            _backdropFade = StartRoutine(FadeBackdrop(bShow_, target));
        else
            SetBlockingBgAlpha(target);
    }

    public void SetBlockingBgAlpha(float nTargetAlpha_) => imageBlackBg?.Alpha = nTargetAlpha_;

    /// <summary>Sets the backdrop's alpha after stopping all the popup's routines, its fades among them.</summary>
    public void SetBlockingBgAlphaImmediately(float nTargetAlpha_)
    {
        StopAllRoutines();
        SetBlockingBgAlpha(nTargetAlpha_);
    }

    public bool IsBlockBgFadeOut() => imageBlackBg?.Alpha <= 0.1f;

    public void SetBlockBgAlphaStartValueAtShow(float nAlpha_) => _nStartAlphaAtShow = nAlpha_;

    public void SetBlockBgAlphaTargetValueAtShow(float nAlpha_) => _nTargetAlphaAtShow = nAlpha_;

    public void SetBlockBgAlphaTargetValueAtHide(float nAlpha_) => _nTargetAlphaAtHide = nAlpha_;

    protected virtual void OrvelAwake() { }

    /// <summary>Every popup overrides this to set <see cref="_ePopupShowType"/>.</summary>
    protected virtual void SetPopupShowType() =>
        OVDebug.LogError($"{Object.Name}] SetPopupShowType()를 상속받아 E_PopupShowType 값을 넣어주세요.");

    /// <summary>The entrance is over.</summary>
    protected virtual void OnShow() => Once.Take(ref delegateOnShowComplete)?.Invoke();

    /// <summary>The exit is over.</summary>
    protected virtual void OnHide()
    {
        Once.Take(ref delegateOnHideComplete)?.Invoke();
        Object.SetActive(false);
    }

    protected virtual void OrvelOnDisable()
    {
        if (!destroyAfterUse)
            return;

        PopupSingleton.Registered?.Remove(assetName);
        if (!string.IsNullOrEmpty(assetName))
            ResourceManager.UnloadResource(assetName);
        Object.Destroy();
    }

    protected virtual void OrvelOnDestroy() => (delegateOnShowComplete, delegateOnHideComplete) = (null, null);

    protected sealed override void OnWake()
    {
        (_bSilent, destroyAfterUse, _bApplyAndroidBackButton) = (false, true, true);
        _localPosition = Object.LocalPosition;
        OrvelAwake();
        SetPopupShowType();
    }

    protected sealed override void OnDisable() => OrvelOnDisable();

    protected sealed override void OnDestroy() => OrvelOnDestroy();

    private IEnumerator FadeBackdrop(bool bShow, float target)
    {
        if (imageBlackBg is not { } backdrop)
            yield break;

        // The first frame's length sets the pace of the whole fade.
        var step = Time.Delta * (bShow ? FadeInPerSecond : -FadeOutPerSecond);
        if (bShow)
            backdrop.Alpha = _nStartAlphaAtShow;
        for (backdrop.Alpha += step; bShow ? backdrop.Alpha < target : backdrop.Alpha > target; backdrop.Alpha += step)
            yield return null;
        backdrop.Alpha = target;
    }
}
