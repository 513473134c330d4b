namespace OrvelSoft;

// What the clear earns: rubies for each star reached for the first time, thrice as many for an ad, and stars for the box.
public sealed partial class PopupGameClearSpecial
{
    public const string AdsWatchedKey = "resultAdCount";
    private const int AdsPerDay = 100;
    private const float GiftsApart = 170;

    /// <summary>The rubies, if there are any, then the stage's gift.</summary>
    public InGame_ClearPopup_Gift_Item[] arrayGiftItem = null!;

    /// <summary>Stands in for the gifts when the clear earns none.</summary>
    public SceneObject goNoGifts = null!;
    public UiRect rtAd = null!;

    /// <summary>The star box while it fills, and once it is full.</summary>
    public SceneObject[] arrayStarPanel = null!;
    public Image imgStarTreasureBoxFilled = null!;
    public Text textStarCount = null!;
    public Animator aniTreasure = null!;

    private int nStageRewardCoin;

    /// <summary>The stars that this clear reached for the first time.</summary>
    private int collectedStarCount;

    /// <summary>Those of them that have flown into the box and are not saved yet.</summary>
    private int arrivedStarCount;

    /// <summary>They have been saved.</summary>
    private bool isAddCStar;

    /// <summary>Pays the rubies and lists them with the gift, which the popup before this one has handed over.</summary>
    public void SetReward()
    {
        (nStageRewardCoin, collectedStarCount) = (0, 0);
        List<RewardInfo> gifts = [];
        if (TableData.Instance.GetStageData(Level) is { } stage)
        {
            (nStageRewardCoin, collectedStarCount) = NewStars(stage);
            if (nStageRewardCoin > 0)
            {
                gifts.Add(new(E_Reward.Ruby, nStageRewardCoin));
                Player.AddReward(gifts[0]);
            }
            if (Result is { acquireStar: 3, originalStar: < 3 } && GiftOf(stage) is { } gift)
                gifts.Add(gift);
        }
        ShowGifts(gifts);
        OnOffAdsButton(nStageRewardCoin > 0);
    }

    /// <summary>Saves the result, the heart, the rubies and the stars of a clear whose popup never opened.</summary>
    public static void SaveWithoutShowing()
    {
        Player.SetStageClearInfo(Level, new(Result.acquireStar, Result.acquireScore));
        Player.AddHeartAfterStage();
        var (rubies, stars) = TableData.Instance.GetStageData(Level) is { } stage ? NewStars(stage) : (0, 0);
        if (rubies > 0)
            Player.AddReward(new(E_Reward.Ruby, rubies));
        Player.AddStar(stars);
    }

    /// <summary>The rubies of the stars reached for the first time, and how many of them there are.</summary>
    private static (int Rubies, int Stars) NewStars(StageData stage)
    {
        int[] rubies = [stage.reward_ruby_1, stage.reward_ruby_2, stage.reward_ruby_3];
        var earned = rubies.Take(Result.originalStar..Result.acquireStar).ToList();
        return (earned.Sum(), earned.Count);
    }

    public void OnOffAdsButton(bool isOn)
    {
        var isOffered = isOn && PreferenceStore.GetInt(AdsWatchedKey) < AdsPerDay;
        rtAd.Object.SetActive(isOffered);
        rtNext.Object.LocalPosition = new(isOffered ? 110 : 0, ButtonsY, 0);
    }

    public void OnAdRewardGift()
    {
        if (isLeaving)
            return;

        LogChoice("광고 보기");
        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        RewardedAd.Watch(AdsManager.E_RewardType.RewardType6, "결과창", TripleRubies);
    }

    /// <summary>Redraws the star box, and saves the new stars once the last of them is in.</summary>
    public void SetTreasure()
    {
        var (count, goal) = (Player.GetStarNowCount() + arrivedStarCount, Player.GetStarGoalCount());
        var isFull = count >= goal;
        arrayStarPanel[0].SetActive(!isFull);
        arrayStarPanel[1].SetActive(isFull);
        imgStarTreasureBoxFilled.FillAmount = isFull ? 1 : (float)count / goal;
        textStarCount.Value = $"{count}/{goal}";
        aniTreasure.SetBool("ExceedGoal", isFull);
        aniTreasure.SetTrigger(arrivedStarCount > 0 && count <= goal ? "GetStar" : "Idle");

        if (arrivedStarCount == collectedStarCount)
            AddCStar();
    }

    /// <summary>Saves the new stars, unless that has been done: however the popup ends, they count exactly once.</summary>
    public void AddCStar()
    {
        if (isAddCStar)
            return;

        (isAddCStar, arrivedStarCount) = (true, 0);
        Player.AddStar(collectedStarCount);
    }

    public override void OnArriveStarEffect()
    {
        arrivedStarCount++;
        SetTreasure();
    }

    /// <summary>Opens the star box, if it is full.</summary>
    public void OnClickStarBtn()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        var goal = Player.GetStarGoalCount();
        if (isLeaving || Player.GetStarNowCount() < goal)
            return;

        Player.SpendStar(goal);
        Popup_StarReward.Instance.Show();
        SetTreasure();
    }

    private static RewardInfo? GiftOf(StageData stage) =>
        stage.item_id > 0 ? new(GiftBox.RewardOf(stage.item_id), stage.count)
        : stage.giftbox_type == GiftBox.Piece ? new(E_Reward.Collection, stage.count)
        : null;

    private void ShowGifts(List<RewardInfo> gifts)
    {
        foreach (var slot in arrayGiftItem)
            slot.Hide();
        foreach (var (i, gift) in gifts.Index())
        {
            arrayGiftItem[i].Object.LocalPosition = new((i - (gifts.Count - 1) / 2f) * GiftsApart, 0, 0);
            arrayGiftItem[i].Show(gift);
        }
        goNoGifts.SetActive(gifts.Count == 0);
    }

    private void TripleRubies()
    {
        Player.AddReward(new(E_Reward.Ruby, 2 * nStageRewardCoin));
        arrayGiftItem[0].PlayAni(3 * nStageRewardCoin);
        OnOffAdsButton(false);
        PreferenceStore.SetInt(AdsWatchedKey, PreferenceStore.GetInt(AdsWatchedKey) + 1);
    }
}
