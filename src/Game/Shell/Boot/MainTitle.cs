namespace OrvelSoft;

/// <summary>The title screen: the studio's page with a progress bar while the game boots, then the picture and Play.</summary>
public sealed partial class MainTitle : DisplayBehaviour
{
    private const float maxNum = 15;

    /// <summary>From here on steps take a while, so the bar creeps part of the way to the next.</summary>
    private const float LastQuickStep = 7;

    public SceneObject ciImage = null!;
    public SceneObject titleImage = null!;
    public Image imgProgressBar = null!;
    public Image imgTtitle = null!;
    public Button _buttonPlay = null!;

    /// <summary>Turns from the press of Play on, because the first stage takes over a second to load behind the title.</summary>
    public SceneObject goSpinner = null!;

    /// <summary>The Play button in English, Korean and German.</summary>
    public Sprite[] arrayButtonSprite = null!;

    /// <summary>Runs once when a platform login has succeeded. This title sets none.</summary>
    public Action? _OnPlatformServerLogin;

    private Routine? _routineHideLoadingAtLoading;
    private Action? _action;
    private float nowNum;
    private float plusNum;

    /// <summary>Shows the loading page, then starts the loading inside this call.</summary>
    public void Show(Action? onReadyToStartLoading)
    {
        Show();
        _buttonPlay.Clicked += OnPlay;
        _buttonPlay.Object.SetActive(false);
        _buttonPlay.Face.Sprite = arrayButtonSprite[UILanguage.Pick(0, 1, 2)];
        onReadyToStartLoading?.Invoke();
    }

    /// <summary>The title is never shown again, so hiding destroys it.</summary>
    public override void Hide() => Object.Destroy();

    public void SetBarNum(float step) => (nowNum, plusNum) = (step, 0);

    public void SetProgressBar(float fraction) => imgProgressBar.FillAmount = Maths.Clamp01(fraction);

    public void SetState(float fraction) => SetProgressBar(fraction);

    /// <summary>Sets what Play does.</summary>
    public void LoadingEnd(Action action) => _action = action;

    /// <summary>Turns from the loading page to the title picture, its music and the Play button.</summary>
    public void LoadingEnd()
    {
        AnalyticsManager.LogFunnel("newLoading", "로딩 완료");
        ciImage.SetActive(false);
        titleImage.SetActive(true);
        _buttonPlay.Object.SetActive(true);
        Container.Instance.PlayRandomBGM(bLobby: true);
        AndroidPluginReceiver.Instance.GetCountryCode();
    }

    public void OnPlay()
    {
        IAPManager.Instance.PurchaseInitialize();
        AnalyticsManager.LogFunnel("newPlayClick", "play 버튼 클릭");
        OVSound.Instance.effect.Play(SoundFileName.adventure_button);
        goSpinner.SetActive(true);
        Once.Take(ref _action)?.Invoke();
        PhoneServices.Get<IAds>().Start();
    }

    /// <summary>A platform login has begun; its busy overlay goes after three seconds, whatever comes of it.</summary>
    public void OnButtonLogin() => _routineHideLoadingAtLoading = StartRoutine(HideLoadingLater());

    public void LoadSocialFriendsData()
    {
        if (!IsAlive)
            return;

        _routineHideLoadingAtLoading?.Stop();
        OnPlatformServerLoginSuccess();
    }

    public void OnPlatformServerLoginSuccess()
    {
        if (_OnPlatformServerLogin is null)
            return;

        CrashReportHook.LogContentViewOnce(
            FunnelCategoryCheckData.CATEGORY_CHECK_DATA,
            FunnelCategoryCheckData.CHECK_DATA_LOGIN
        );
        Once.Take(ref _OnPlatformServerLogin)?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (nowNum >= maxNum)
            return;

        SetProgressBar((nowNum + Math.Clamp(plusNum, 0, 0.7f)) / maxNum);
        if (nowNum > LastQuickStep)
            plusNum += 0.4f;
    }

    private static IEnumerator HideLoadingLater()
    {
        yield return YieldInstructionCache.WaitForSeconds(3);
        Container.Instance.networkLoading.Hide(NetworkLoading.E_Type.MORRIN_LOGIN_CUSTOM_UI);
    }
}
