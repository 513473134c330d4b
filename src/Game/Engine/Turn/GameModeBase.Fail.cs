namespace OrvelSoft;

// A lost round, and the continue that brings it back.
public abstract partial class GameModeBase
{
    /// <summary>Each continue bought in a round adds one more of these to the next offer.</summary>
    private static readonly E_Reward[] ContinueSpecials =
    [
        E_Reward.Ready_LineBlock,
        E_Reward.Ready_BombBlock,
        E_Reward.Ready_ColorBlock,
    ];

    /// <summary>Set while <see cref="GameStart"/> runs for a continue.</summary>
    protected bool _bContinueGame;

    /// <summary>The first reason given decides what the player is offered.</summary>
    public override void FailLevel(E_FailReason eFailReason_)
    {
        if (_ePlayingState == E_PlayingState.FAIL_LEVEL)
            return;

        SetPlayingState(E_PlayingState.FAIL_LEVEL);
        StartRoutine(ShowContinuePopupRoutine(eFailReason_));
        StopGame();
    }

    /// <summary>
    /// Ends a round that runs in real time. Between turns it fails at once. A running turn plays out, and it is for the
    /// mode's <see cref="ExecuteByPlayingState"/> to end the round when it finds the state END_LEVEL_REALTIME.
    /// </summary>
    protected virtual void EndGameAtRealTime(E_FailReason eFailReason)
    {
        if (GetUserDraggable())
        {
            FailLevel(eFailReason);
            return;
        }

        PauseGame();
        SetPlayingState(E_PlayingState.END_LEVEL_REALTIME);
    }

    /// <summary>Halts the board and the show, when the round is lost or won.</summary>
    protected virtual void StopGame()
    {
        InGame_Background.Instance.StopNowRoutine();
        InGame_Fever.Instance.isGameEnd = true;
        StopIdleBehaviour();
        _viewCurrent.StopGame();
        SetUserDraggable(false);
    }

    protected virtual void ContinueGame()
    {
        _viewCurrent.isRunning = true;
        _bContinueGame = true;

        // An erupting volcano has paused the game on its way to failing it.
        _bPauseGame = false;
        InGame_Fever.Instance.isGameEnd = false;
        GameStart();
    }

    /// <summary>Gives everything on the board that counts down more turns.</summary>
    protected virtual void AddCountBombCount() => _viewCurrent.AddCountBombCount(Constants.continueGameBomb);

    internal static E_SpecialBlock RandomLineBlast() =>
        Rng.Game.Range(0, 2) == 0 ? E_SpecialBlock.SPECIAL_4_VERTICAL : E_SpecialBlock.SPECIAL_4_HORIZONTAL;

    /// <summary>The plain, bare blocks in random order.</summary>
    internal static List<BlockInfo> GetBlockListShuffle()
    {
        List<BlockInfo> blocks =
        [
            .. Model
                .AllBlocks()
                .Where(block =>
                    block is { eSpecialBlock: E_SpecialBlock.NONE_SPECIAL, hasObstacle: false }
                    && block.eBlock.IsPlainColor()
                ),
        ];
        OVUtility.ShuffleList(blocks);
        return blocks;
    }

    private static void SetSpecialBlock(BlockInfo block, E_SpecialBlock kind, BlockSprite sprite)
    {
        BlockEffectManager.Instance.PlayReadyItemSkill(sprite.Object.Position);
        sprite.SetSpecialBlock(block.eBlock, kind, true);
    }

    private IEnumerator ShowContinuePopupRoutine(E_FailReason reason)
    {
        yield return Wait.Seconds(0.5f);
        if (reason == E_FailReason.MOVE_COUNT_ZERO)
            OfferContinue(reason, E_Reward.Ready_Move);
        else if (reason == E_FailReason.TINDLE_VOLCANO_ZERO)
            OfferContinue(reason, E_Reward.Ready_Move, E_Reward.Volcano);
        else
            Lobby_Ready_Popup.Instance_F.Show(Container.Instance.currentLevel);
    }

    private void OfferContinue(E_FailReason reason, params E_Reward[] remedies)
    {
        List<E_Reward> rewards = [.. remedies, .. ContinueSpecials.Take(Hud.stageContinueCount)];
        InGame_ContinuePopup.Instance.Show();
        InGame_ContinuePopup.Instance.Set(reason, () => SetContinueReward(rewards), rewards);
    }

    /// <summary>The specials appear at once; play goes on when the moves have counted up.</summary>
    private void SetContinueReward(List<E_Reward> rewards)
    {
        List<E_SpecialBlock> kinds = [];
        foreach (var reward in rewards)
        {
            switch (reward)
            {
                case E_Reward.Ready_Move:
                    Hud.mission.RemainCountUpProduct(Constants.continueGameMove1, ContinueGame);
                    break;
                case E_Reward.Ready_LineBlock:
                    kinds.Add(RandomLineBlast());
                    break;
                case E_Reward.Ready_BombBlock:
                    kinds.Add(E_SpecialBlock.SPECIAL_BOMB);
                    break;
                case E_Reward.Ready_ColorBlock:
                    kinds.Add(E_SpecialBlock.SPECIAL_5);
                    break;
                case E_Reward.Volcano:
                    AddCountBombCount();
                    break;
            }
        }

        if (kinds.Count > 0)
            CreateSpecialBlock(GetBlockListShuffle(), kinds);
    }

    private void CreateSpecialBlock(List<BlockInfo> blocks, List<E_SpecialBlock> kinds)
    {
        foreach (var (block, kind) in blocks.Zip(kinds))
        {
            block.eSpecialBlock = kind;
            if (SpriteOf(block) is { } sprite)
                SetSpecialBlock(block, kind, sprite);
        }
    }
}
