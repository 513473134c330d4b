namespace OrvelSoft;

/// <summary>
/// The busy overlay of requests. It is up for as long as any key is registered, and shows its spinner once a request has
/// taken a while. Keys are values of any enum, told apart by type as well as by number, and are not counted.
/// </summary>
public sealed class NetworkLoading : DisplayBehaviour
{
    public enum E_Type
    {
        MORRIN_COUPON,
        MORRIN_CS,
        MORRIN_NOTICE,
        MORRIN_EVENT,
        MORRIN_COMMUNITY,
        MORRIN_WEBVIEW,
        MORRIN_LOGIN,
        MORRIN_LOGOUT,
        MORRIN_INVITATION_EVENT,
        MORRIN_LOAD_FRIENDS,
        MORRIN_LOGIN_CUSTOM_UI,
        MORRIN_UNREGIST,
        MORRIN_CONNECT_CUSTOM_UI,
        MORRIN_PROMOTION,
        MORRIN_MESSAGE,
        POPUP_COLLECT,
        POPUP_RUINS_MANAGEMENT_RUINS_ITEM,
        POPUP_RUINS_MANAGEMENT,
        POPUP_TUTORIAL,
        WORLDMAP_RUINS_STATE_ITEM,
        POPUP,
        WORLDMAP_CONTROLLER,
        POPUP_ANIMATION,
        POPUP_GAME_CLEAR_STAR_ANIMATION,
        CHARACTER_PRELOAD_ALL,
        IN_APP_PURCHASE,
        PURCHASE_INITIALIZE,
        MORRIN_LOGOUT_MORRIN_UI,
        AD,
        FACEBOOK,
        MORRIN_STORY_POST,
        CHARACTER_PRELOAD_MODE,
        MORRIN_STORY_USER,
        IN_APP_PURCHASE_CONSUME,
        DAILY_REWARD,
    }

    public SceneObject goTouchBlockForAlpha = null!;

    /// <summary>The parent of the spinner.</summary>
    public SceneObject activeTarget = null!;

    /// <summary>The seconds before the spinner shows.</summary>
    public float minTime = 0.5f;

    /// <summary>Each registered key, and whether it wants the spinner.</summary>
    private readonly Dictionary<Enum, bool> _dicCallee = [];

    /// <summary>Refuses: the overlay is shown for a key.</summary>
    public override void Show() =>
        OVDebug.LogError("NetworkLoading::Show 대신 NetworkLoading::ShowWithImage를 사용하세요");

    public void ShowWithImage(Enum key, bool bImageOn)
    {
        ShowWithImageAndAddDic(key, bImageOn);
        if (bImageOn)
            StartRoutine(DoLoading(key));
    }

    public void ShowWithImageImmediately(Enum key, bool bImageOn)
    {
        ShowWithImageAndAddDic(key, bImageOn);
        SetShowImage(bImageOn);
    }

    /// <summary>Shows the overlay without its spinner. A key keeps the wish of its first registration.</summary>
    public void ShowWithImageAndAddDic(Enum key, bool bImageOn)
    {
        _dicCallee.TryAdd(key, bImageOn);
        base.Show();
        SetShowImage(false);
        goTouchBlockForAlpha.SetActive(Convert.ToInt32(key) == (int)E_Type.DAILY_REWARD);
    }

    public void Hide(Enum key)
    {
        if (!_dicCallee.Remove(key))
            return;

        if (_dicCallee.Count == 0)
            Hide();
        else
            SetShowImage(_dicCallee.ContainsValue(true));
    }

    public void HideAll()
    {
        _dicCallee.Clear();
        Hide();
    }

    public void SetShowImage(bool bShow) => activeTarget.SetActive(bShow);

    internal static NetworkLoading Build(SceneObject parent)
    {
        var overlay = parent.Child(nameof(NetworkLoading)).Add<NetworkLoading>();
        Kit.Cover(overlay.Object, color: Color.Clear);
        overlay.goTouchBlockForAlpha = Kit.Cover(overlay.Object, color: Color.Clear).Object;
        overlay.activeTarget = overlay.Object.Child("Spinner");
        Kit.Cover(overlay.activeTarget);
        overlay.activeTarget.Child("Zav", y: -100).Add(new Skeleton(ZavRig.Spinner)).Play("loading", loop: true);
        overlay.Object.SetActive(false);
        return overlay;
    }

    private IEnumerator DoLoading(Enum key)
    {
        yield return YieldInstructionCache.WaitForSeconds(minTime);
        if (_dicCallee.ContainsKey(key))
            SetShowImage(true);
    }
}
