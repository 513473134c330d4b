/*
 * Runs the offer to continue a lost round. Show opens the popup and decides whether an ad is on
 * offer, while Set supplies the rewards to display and the action that resumes play; a working
 * offer needs both calls. Paying with rubies and earning through an ad meet in OnConfirm, which
 * closes the popup and runs that action. Close is the way out without it and leads to the ready
 * popup of the same level.
 */
namespace Zav;

/// <summary>Offers to go on with a lost round, for rubies or for an ad. Declining opens the fail panel.</summary>
public sealed partial class InGame_ContinuePopup : TitlePopup
{
    public const int Price = 60;

    /// <summary>The preference that counts today's continues by ad.</summary>
    public const string AdCountKey = "continueAdCount";

    private const int AdsPerDay = 3;
    private const int MaxBonuses = 5;
    private const float SlideSpeed = 800;
    private const float OfferX = 130;
    private const float OfferY = -32;

    /// <summary>
    /// Filled by OnWake, so Instance has this popup only after it has woken.
    /// </summary>
    private static readonly WorldLocal<InGame_ContinuePopup> instance = new();

    /// <summary>The panel, which slides in.</summary>
    public SceneObject rt = null!;

    public Text priceText = null!;
    public Text nowRubyText = null!;
    public SceneObject bonusRow = null!;
    public Image[] arrayImgBonus = null!;
    public SceneObject[] arrayGoPlus = null!;
    public Button adContinueButton = null!;
    public Button rubyContinueButton = null!;

    private Routine? showRoutine;
    private Action? onConfirm;

    public static InGame_ContinuePopup Instance => instance.Value;

    private static int AdCount => PreferenceStore.GetInt(AdCountKey);

    public void Show()
    {
        var level = Container.Instance.currentLevel;
        AnalyticsManager.EventLog("stage_fail", "stage_id", $"{level}");
        AnalyticsManager.LogStageFunnel(level, "newResult", "스테이지 게임결과 실패");
        Open(Close);
        SetRubyText();
        // A slide still running is stopped first, or two routines would move the panel in the same
        // frame.
        showRoutine?.Stop();
        showRoutine = StartRoutine(SlideIn());

        // Counts 0, 1 and 2 still offer an ad. From 3 on the ad button is hidden and the ruby
        // button moves to the centre.
        var isAdOffered = AdCount < AdsPerDay;
        adContinueButton.Object.SetActive(isAdOffered);
        rubyContinueButton.Object.LocalPosition = new(isAdOffered ? OfferX : 0, OfferY, 0);
    }

    /// <param name="delegateOnconfirmClick">Hands the rewards out and resumes play.</param>
    public void Set(E_FailReason eFailReason, Action delegateOnconfirmClick, List<E_Reward> rewards)
    {
        onConfirm = delegateOnconfirmClick;
        // Only these two reasons lay the bonus row out again; the price is written for any reason.
        if (eFailReason is E_FailReason.MOVE_COUNT_ZERO or E_FailReason.TINDLE_VOLCANO_ZERO)
            SetUI(rewards);
        priceText.Value = $"{Price}";
    }

    /// <summary>Lays the bonuses out in a centred row with plus signs between, as large as the panel allows.</summary>
    public void SetUI(List<E_Reward> rewards)
    {
        var art = ResourceLoader.Instance;
        var (step, size) = rewards.Count == MaxBonuses ? (140f, 80f) : (160f, 90f);
        // For 3 rewards the step is 160 and first is -160, so icons stand at -160, 0 and 160 and
        // plus signs at -80 and 80.
        var first = step * (1 - rewards.Count) / 2;
        foreach (var (i, icon) in arrayImgBonus.Index())
        {
            icon.Object.SetActive(i < rewards.Count);
            if (i >= rewards.Count)
                continue;

            icon.Sprite = rewards[i] == E_Reward.Ready_Move ? art.rewardMove5Sprite : art.GetRewardSprite(rewards[i]);
            icon.Rect.Size = new(size);
            icon.Object.SetLocalX(first + step * i);
        }
        foreach (var (i, plus) in arrayGoPlus.Index())
        {
            plus.SetActive(i < rewards.Count - 1);
            plus.SetLocalX(first + step * (i + 0.5f));
        }
        // The divisor is the row's full width. Three rewards take 90 + 320 = 410 and are enlarged
        // about 1.15 times, five take 640 and shrink to about 0.73, and a single one stops at the
        // cap of 1.6.
        bonusRow.SetLocalScale(Math.Min(LargestBonusScale, BonusRoom / (size - 2 * first)));
    }

    public void SetRubyText() => nowRubyText.Value = $"{UserInfoManager.Instance.GetRubyCount()}";

    public void OnClickPurchaseBtn()
    {
        // Too few rubies opens the store and spends nothing; the player has to press again after
        // buying.
        if (!UserInfoManager.Instance.CanAffordRuby(Price))
        {
            OnClickPurchaseRubyBtn();
            return;
        }

        BoosterAnalytics.LogUse("이어하기(루비)");
        UserInfoManager.Instance.SpendRuby(Price);
        SetRubyText();
        OnConfirm();
    }

    public void OnClickPurchaseRubyBtn() => Store_Package.Instance.Show(SetRubyText, onHide: null);

    public void OnClickAdBtn()
    {
        BoosterAnalytics.LogUse("이어하기(광고)");
        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        // The count rises only in OnAdEarned, so a press before that picks the same placement
        // again.
        var (type, placement) = AdCount switch
        {
            0 => (AdsManager.E_RewardType.RewardType10, "이어하기1"),
            1 => (AdsManager.E_RewardType.RewardType11, "이어하기2"),
            _ => (AdsManager.E_RewardType.RewardType12, "이어하기3"),
        };
        RewardedAd.Watch(type, placement, OnAdEarned);
    }

    /// <summary>Goes on with the round, the price having been paid.</summary>
    public void OnConfirm()
    {
        GameRoomUI.Instance.stageContinueCount++;
        OVSound.Instance.effect.Play(SoundFileName.bx_continue);
        // Names the same handler that Show gave to Open. The popup is dismissed before the action
        // below resumes play.
        Dismiss(Close);
        InGame_Background.Instance.SetDelayedStop();
        // With no action set, the popup still closes and nothing more is run.
        Once.Take(ref onConfirm)?.Invoke();
    }

    public void Close()
    {
        Dismiss(Close);
        Lobby_Ready_Popup.Instance_F.Show(Container.Instance.currentLevel);
    }

    protected override void OnWake() => instance.Value = this;

    private void OnAdEarned()
    {
        // Raised here rather than at the press, so only an earned ad uses up one of the day's
        // three.
        PreferenceStore.SetInt(AdCountKey, AdCount + 1);
        OnConfirm();
    }

    private IEnumerator SlideIn()
    {
        while (rt.LocalPosition.X > 0)
        {
            // The step follows the frame time, and the floor of 0 stops a long frame from
            // overshooting and ends the loop exactly at rest.
            rt.SetLocalX(Math.Max(0, rt.LocalPosition.X - SlideSpeed * Time.Delta));
            yield return null;
        }
    }
}
