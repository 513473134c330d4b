namespace OrvelSoft;

// A won round. Before the last it gives way to the next; the last sets off the specials left, runs bonus time, and ends
// with the stage's gift and the clear popup.
public abstract partial class GameModeBase
{
    /// <summary>The level's end has been scheduled.</summary>
    private bool isDoComplete;

    /// <summary>The stage is won and its score is final.</summary>
    public bool isLevelEnded { get; private set; }

    /// <summary>The clear popup has been asked for, and it saves the result.</summary>
    private bool isClearPopupShown;

    private static bool HasRoundsToCome => Stage.IsSpecialDungeonAndRemainRound();

    private static IEnumerable<BlockInfo> RemainSpecialBlocks =>
        Model.AllBlocks().Where(block => block.eSpecialBlock.IsExplosive() && !block.hasObstacle);

    public override void SuccessLevel()
    {
        StopGame();
        Model.SetStageBlocksAllType();
        SetPlayingState(E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK);
        if (!HasRoundsToCome)
        {
            InGame_Background.Instance.SetFinalFly();
            // Bonus time runs for some seconds before the clear popup, which finds its pictures ready.
            PopupSingleton.Instance.PreparePictures<PopupGameClearSpecial>();
        }
        StartRoutine(ShowSuccessCongratulationRoutine());
    }

    /// <summary>Hands over the stage's gift and opens the clear popup: once, whether bonus time ran out or was skipped.</summary>
    public void EndLevel()
    {
        if (isLevelEnded)
            return;

        isLevelEnded = true;
        HighlightManager.Instance.UnregistAll();
        Time.Scale = Constants.appTimeScale;
        InGame_Background.Instance.EndGame();

        bool isFirstThreeStars = Hud.score.acquireStar == 3 && Hud.score.originalStar != 3;
        var stage = TableData.Instance.GetStageData(Container.Instance.currentLevel);
        if (stage is null || stage.giftbox_type == GiftBox.None || !isFirstThreeStars)
            ShowPopupGameClear();
        else if (stage.giftbox_type == GiftBox.Item)
            GiveItem(stage);
        else
            GivePiece(stage);
    }

    protected virtual void ShowSuccessCongratulation()
    {
        var sound = OVSound.Instance;
        InGame_PraiseText.Instance.Show(E_PraiseAnimation.zavtime);
        if (!HasRoundsToCome || Stage.roundCurrent <= 2)
            sound.effect.Play(SoundFileName.bx_clear_text);
        if (!HasRoundsToCome)
        {
            Hud.score.StoptSignBoardRoutine();
            sound.bgm.Play(BGMFileName._bgm_Result);
            InGame_Skip.Instance.Show();
        }
        CallAfter(1, RemoveRemainSpecialBlock);
    }

    /// <summary>Sets off the specials on the board. Every still board of a won round comes back here, until none is left.</summary>
    protected void RemoveRemainSpecialBlock()
    {
        if (isSkipVemmTime)
            return;

        Model.CleanUpData();
        if (!IsSucceeding)
            return;

        if (IsRemainSpecialBlockInMap())
            RemoveSpecials();
        else if (_ePlayingState == E_PlayingState.SUCCESS_LEVEL_REMAIN_MOVE_CHANGE)
            CompleteVemmTime();
        else if (HasRoundsToCome)
            RoutineWaitForSecond();
        else
            VemmTime();
    }

    private static bool IsRemainSpecialBlockInMap() => RemainSpecialBlocks.Any();

    private static void AddRemainSpecialBlockInMap()
    {
        foreach (var block in RemainSpecialBlocks)
            ExplodeBlockInfo.AddExplodeBlockInfoList(block);
    }

    /// <summary>Moves on to the stage's next round, which shows this scene anew.</summary>
    private static void RoutineWaitForSecond()
    {
        Stage.roundCurrent++;
        InGame_Fever.Instance.isGameEnd = false;
        Container.Instance.ChangeScene(Stage.GetGameMode().ToScene(), true, false);
    }

    /// <summary>A game that closes while the stage's gift is up keeps the win, and the gift, as the clear popup would have.</summary>
    protected override void OnQuit()
    {
        if (!isLevelEnded || isClearPopupShown)
            return;

        if (Popup_Reward.Instance is { inner.IsActiveSelf: true } gift)
            gift.ReceiveReward();
        PopupGameClearSpecial.SaveWithoutShowing();
    }

    private void GiveItem(StageData stage)
    {
        var reward = new RewardInfo(GiftBox.RewardOf(stage.item_id), stage.count);
        Popup_Reward.Instance.Show(
            reward,
            isRandomBox: reward.type != E_Reward.Collection,
            isCollectAll: false,
            ShowPopupGameClear,
            isEndGame: true,
            isCollection: false,
            isAdsBoxAni: false,
            isAlreadyReceived: false
        );
    }

    private void GivePiece(StageData stage)
    {
        var (collection, part) = TableData.ConvertToColPart(stage.puzzle_id);
        Lobby_Collection_Item.MarkNew(collection, part);
        Popup_CollectionReward.Instance.Show(collection, part, ShowPopupGameClear);
    }

    private void ShowPopupGameClear()
    {
        isClearPopupShown = true;
        if (HasClearPopup)
            MyInfo.Instance.ui.popupGameClear.Show();
    }

    private static bool HasClearPopup => Stage.GetStageType() is E_StageType.SPECIAL_DUNGEON or E_StageType.NORMAL;

    /// <summary>Builds the clear popup while the round is set up, so that the end of the stage does not stall on it.</summary>
    private static void PremakeClearPopup()
    {
        if (HasClearPopup)
            PopupSingleton.Instance.Premake<PopupGameClearSpecial>();
    }

    private void ResetLevelEnd() => isDoComplete = isLevelEnded = isSkipVemmTime = isClearPopupShown = false;

    private IEnumerator ShowSuccessCongratulationRoutine()
    {
        yield return Wait.Seconds(0.5f);
        ShowSuccessCongratulation();
    }

    /// <summary>Between rounds the specials are only scored and taken away.</summary>
    private void RemoveSpecials()
    {
        AddRemainSpecialBlockInMap();
        Model.ResetAutoMatchCount();
        Hud.score.SetCheckBombo(false);
        if (HasRoundsToCome)
        {
            _viewCurrent.RemoveSpecialBlockAll();
            CallAfter(0.5f, RoutineWaitForSecond);
        }
        else
        {
            CleanUpCurrentTurn();
        }
    }
}
