/*
 * Turns the moves left at a win into line blasts and then ends the level. VemmTime picks the
 * blocks and starts one staggered routine for each; a routine pays its moves and sends a particle,
 * whose arrival puts the blast on the board. The last routine waits for the flights and goes
 * through ShowAssistantFriend to CheckVemmTime, which sets off the specials that remain or
 * completes the level. The steps check isSkipVemmTime after their waits, and isDoComplete lets the
 * ending run once.
 */
namespace OrvelSoft;

// Bonus time: the moves left fly to the board as line blasts, which then go off. A skip stops each step where it stands.
public abstract partial class GameModeBase
{
    private const float SecondsBetweenBonusBlocks = 0.15f;

    private static bool HasAssistantFriend =>
        MyInfo.Instance.game
            is {
                assistantFriendsUserID: not (null or "" or "0"),
                assistantFriendsCharID: not MyInfo.NO_ID,
                assistantFriendsCharLevel: not MyInfo.NO_ID
            };

    /// <summary>How many bonus blocks the moves left would pay for.</summary>
    private static int GetChangeCount() =>
        Hud.mission.eMission == E_Mission.MOVE
            ? (int)Math.Ceiling(Moves.remainCount / (double)Constants.bonusBlockPerMove)
            : 0;

    /// <summary>So many blocks at random, the highest first. Where the board has too few, the rest are none.</summary>
    private static List<BlockInfo?> PickBonusBlocks(int count)
    {
        List<BlockInfo?> blocks = [.. Model.GetBrixTimeNormalBlock() ?? []];
        // Padding keeps the result exactly count long, so VemmTime still gets a last entry to
        // carry the sequence on.
        while (blocks.Count < count)
            blocks.Add(null);

        // Walks round the list tossing a coin at each block, to pass over it or drop it, until
        // count are left. Dropping blocks leaves the others in the order the model gave.
        for (int i = 0; blocks.Count > count; )
        {
            if (Rng.Game.Range(0, 2) == 0)
            {
                i = (i + 1) % blocks.Count;
                continue;
            }

            blocks.RemoveAt(i);
            // Keeps the index inside the shortened list: dropping index 4 of 5 leaves 3 as the
            // highest, so the walk starts again at 0.
            if (i >= blocks.Count - 1)
                i = 0;
        }
        return blocks;
    }

    private static IEnumerator ShineFaceRoutine(BlockSprite sprite)
    {
        yield return Wait.Seconds(0.4f);
        // The sprite may have been hidden during the wait.
        if (sprite.IsShowInHierachy())
            sprite.ShineFace();
    }

    private void VemmTime()
    {
        // The faster pace lasts until ShowAssistantFriend puts the normal scale back.
        Time.Scale = Constants.bonusPlusSpeed;
        SetPlayingState(E_PlayingState.SUCCESS_LEVEL_REMAIN_MOVE_CHANGE);

        int count = Math.Min(GetChangeCount(), Constants.bonusBlockCreateCount);
        if (count < 1)
        {
            CompleteVemmTime();
            return;
        }

        foreach (var (i, block) in PickBonusBlocks(count).Index())
            StartRoutine(ChangeSpecialBlockAtBonusTime(i, isLast: i == count - 1, block));
        Hud.goVemmTimeMoveCountEffect.SetActive(true);
    }

    private IEnumerator ChangeSpecialBlockAtBonusTime(int index, bool isLast, BlockInfo? block)
    {
        // Starts are spread out by index: the first goes at once, the fifth after 4 * 0.15 = 0.6
        // seconds.
        yield return Wait.Seconds(index * SecondsBetweenBonusBlocks);
        if (isSkipVemmTime)
            yield break;

        OVSound.Instance.effect.Play(SoundFileName.gemtime_count);
        Moves.SetRemainCount(Moves.remainCount - Constants.bonusBlockPerMove);
        // Without a block or its sprite nothing will go off later, so the points for making and
        // for exploding a blast are both paid now.
        if (block is not null && SpriteOf(block) is { } sprite)
            FlyBonusBlock(block, sprite.Object.Position);
        else
            Hud.score.AddScore(Constants.score.createBonusTimeGoldBlock + Constants.score.explodeBonusTimeGoldBlock);

        if (!isLast)
            yield break;

        // Only the last routine gets here; it gives the particles time to land before the board is
        // checked for specials.
        yield return Wait.Seconds(Constants.trellSoleCollectEffectFlySeconds + 1);
        if (!isSkipVemmTime)
            ShowAssistantFriend();
    }

    private void FlyBonusBlock(BlockInfo block, Vector3 target)
    {
        // The model takes the new kind at launch, while the view gets its special sprite only when
        // the particle arrives.
        block.eSpecialBlock =
            Rng.Game.Range(1, 3) == 2 ? E_SpecialBlock.SPECIAL_4_VERTICAL : E_SpecialBlock.SPECIAL_4_HORIZONTAL;
        BlockEffectManager.Instance.PlayFlyParticle(
            BlockEffectFlyParticle.E_Type.PARABOLA_TO_DOWN,
            Constants.vemmTimeChangeBlockEffectSeconds,
            Hud.goVemmTimeMoveCountEffect.Position,
            target,
            () => OnBonusBlockArrive(block, target),
            true
        );
    }

    private void OnBonusBlockArrive(BlockInfo block, Vector3 position)
    {
        // A particle already in the air can land after a skip, and then it neither scores nor
        // changes the view.
        if (isSkipVemmTime)
            return;

        int score = Constants.score.createBonusTimeGoldBlock;
        Hud.score.AddScore(score);
        if (_viewCurrent.CreateNewSpecialBlock(block) is { } sprite)
            StartRoutine(ShineFaceRoutine(sprite));
        BlockEffectManager.Instance.PlayScore(position, score, block.eBlock, false);
        OVSound.Instance.effect.Play(SoundFileName.vemm_time_block);
    }

    private void ShowAssistantFriend()
    {
        Time.Scale = Constants.appTimeScale;
        if (HasAssistantFriend)
            PopupSingleton.Instance.Show<PopupGameAssistantFriendsHighlight>(
                null,
                popup => popup.SetData(CheckVemmTime)
            );
        else
            CheckVemmTime();
    }

    private void CheckVemmTime()
    {
        if (IsRemainSpecialBlockInMap())
            RemoveRemainSpecialBlock();
        else
            CompleteVemmTime();
    }

    private void CompleteVemmTime()
    {
        // Completion can be reached by more than one path, and a second call must not spawn
        // another sign board or schedule EndLevel again.
        if (isDoComplete)
            return;

        isDoComplete = true;
        Hud.score.SpawnLastSignBoard();
        InGame_ScoreSignBoard.isVemmTime = true;
        InGame_Skip.Instance.Close();
        CallAfter(1, EndLevel);
    }
}
