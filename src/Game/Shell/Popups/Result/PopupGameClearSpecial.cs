using System.Globalization;

namespace OrvelSoft;

/// <summary>
/// The result screen of a cleared stage. Opening it saves the result and pays the rubies; it leaves only through Close or
/// Next, and <see cref="AbstractPopup.Hide"/> does no more than take its back key away.
/// </summary>
public sealed partial class PopupGameClearSpecial : PopupGameClearMainStageBase
{
    public enum E_ButtonType
    {
        NONE,
        ON_HIDE,
        ON_RIGHT,
        RESTART_GAME,
    }

    private const int ScorePerFrame = 1173;
    private const float ReviewQuestionDelay = 2;
    private const float LeavingDelay = 0.1f;
    private const string ReviewedKey = "IsEvaluated";

    public Text textTitle = null!;
    public UiRect rtNext = null!;

    /// <summary>Next has yet to pass the interstitial's pacing.</summary>
    private bool _bAdsCount;

    /// <summary>Close or Next has been pressed, and no button counts any more.</summary>
    private bool isLeaving;

    /// <summary>The last way out that was chosen.</summary>
    public E_ButtonType eButtonType { get; private set; }

    private static int Level => Container.Instance.currentLevel;

    private static UserInfoManager Player => UserInfoManager.Instance;

    public override void Show()
    {
        AnalyticsManager.EventLog("stage_clear", "stage_id", $"{Level}");
        AnalyticsManager.LogStageFunnel(Level, "newResult", "스테이지 게임결과 성공");
        OVGameServices.CheckAchievements(Level);
        base.Show();
        textTitle.Value = Title(Level);

        Container.Instance.isLastStageClear = true;
        (isAddCStar, arrivedStarCount) = (false, 0);
        Player.SetStageClearInfo(Level, new(Result.acquireStar, Result.acquireScore));
        Player.AddHeartAfterStage();
        SetReward();
        SetTreasure();

        _bAdsCount = true;
        OVSound.Instance.effect.Play(SoundFileName.stage_clear);
        Container.Instance.AddStackEsc(OnClickCloseBtn);
        CallAfter(ReviewQuestionDelay, OpenEvaluatedPopup);
        OVGameServices.ReportScore();
        GameRoomUI.Instance.CanvasHide();
    }

    /// <summary>"Stage 12"; a stage that no player has, such as a sample, shows its name or the caption alone.</summary>
    public static string Title(int level)
    {
        var caption = TableData.Instance.GetLocalString(RewardStrings.LevelCleared);
        return StageTitle.NameInPlaceOfNumber(level) switch
        {
            null => string.Format(caption, level),
            "" => string.Format(caption, "").Trim(),
            var name => name,
        };
    }

    /// <summary>Returns to the lobby. Also what the back key does.</summary>
    public void OnClickCloseBtn()
    {
        if (!BeginLeaving("닫기"))
            return;

        OnHide();
        OVDebug.Log($"광고 체크{Container.Instance.IsBannerLoad}");
        if (Container.Instance.IsBannerLoad)
            AdsManager.ShowInterstitial(AdsEnd_OnClickCloseBtn);
        else
            AdsEnd_OnClickCloseBtn();
    }

    /// <summary>Opens the next stage's ready popup; after the last stage, returns to the lobby.</summary>
    public void OnClickNext()
    {
        if (!BeginLeaving("다음"))
            return;

        InGame_Background.Instance.FeverOff();
        Container.Instance._goBlockCamera.SetActive(false);
        if (_bAdsCount)
        {
            _bAdsCount = false;
            AdsManager.Ads(AdsEnd_OnClickNext);
        }
        else
        {
            AdsEnd_OnClickNext();
        }
    }

    /// <summary>
    /// Takes it off the screen at once, as when it is left. Its own buttons keep it up while they see to the leaving, so
    /// its <see cref="OnHide"/> leaves it up.
    /// </summary>
    public override void HideImmediately()
    {
        if (IsHide())
            return;

        base.HideImmediately();
        Object.SetActive(false);
    }

    public override void OnRight() { }

    public override void RestartGame()
    {
        if (_bAdsCount)
            _bAdsCount = false;
        else
            RestartGameAds();
    }

    public void OnHideAds() => eButtonType = E_ButtonType.ON_HIDE;

    public void OnRightAds() => eButtonType = E_ButtonType.ON_RIGHT;

    public void RestartGameAds() => eButtonType = E_ButtonType.RESTART_GAME;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnShow()
    {
        base.OnShow();
        StartRoutine(CountScoreUp(Result.acquireScore));
    }

    protected override void OnHide()
    {
        Container.Instance.RemoveStackEsc(OnClickCloseBtn);
        OnHideAds();
    }

    protected override void OrvelOnDisable()
    {
        Container.Registered?.RemoveStackEsc(OnClickCloseBtn);
        AddCStar();
        base.OrvelOnDisable();
    }

    protected override void OnQuit() => AddCStar();

    private static void LogChoice(string choice) => AnalyticsManager.EventLog("game_result", "game_result", choice);

    private IEnumerator CountScoreUp(int score)
    {
        for (var shown = 0; shown < score; shown += ScorePerFrame)
        {
            ShowScore(shown);
            yield return null;
        }
        ShowScore(score);

        void ShowScore(int points) => textScore.Value = points.ToString("#,##0", CultureInfo.InvariantCulture);
    }

    private void OpenEvaluatedPopup()
    {
        if (isLeaving || Level is not (21 or 33) || PreferenceStore.GetInt(ReviewedKey) != 0)
            return;

        Popup_Question.Instance.Show(
            onConfirm: () =>
            {
                PhoneServices.Get<IBrowser>().Open(GameSettings.Current.StorePageAddress);
                PreferenceStore.SetInt(ReviewedKey, 1);
            },
            onCancel: null,
            TableData.Instance.GetLocalString(StringId.AskForReview)
        );
    }

    private bool BeginLeaving(string choice)
    {
        if (isLeaving)
            return false;

        isLeaving = true;
        InGame_ScoreSignBoard.isVemmTime = false;
        LogChoice(choice);
        return true;
    }

    private void AdsEnd_OnClickCloseBtn() => CallAfter(LeavingDelay, LeaveForLobby);

    private void AdsEnd_OnClickNext() => CallAfter(LeavingDelay, LeaveForNextStage);

    private void LeaveForLobby()
    {
        Container.Instance.ChangeScene(SceneLoader.E_Scene.Lobby, bSpecialRoundChange: false, bGotoLobby: true);
        Object.SetActive(false);
    }

    private void LeaveForNextStage()
    {
        if (Level >= TableData.Instance.lastStageNum)
        {
            AdsEnd_OnClickCloseBtn();
            return;
        }

        Container.Instance.currentLevel++;
        Lobby_Ready_Popup.Instance.Show(Level);
        Object.SetActive(false);
    }
}
