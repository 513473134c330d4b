using System.Collections;

namespace OrvelSoft;

// Swapping two neighbours. The caller has already exchanged their contents in the model.
public partial class GameViewBase
{
    /// <param name="bReturn">The swap matched nothing and the sprites are back: the model must be put back too.</param>
    public delegate void DelegateCompleteSwapBlock(
        BlockInfo blockInfoSelected,
        BlockInfo blockInfoSwapped,
        E_Direction eDirection,
        bool bReturn
    );

    /// <summary>Called once at the end of the player's swap. The controller sets it beforehand.</summary>
    public DelegateCompleteSwapBlock? delegateCompleteSwapBlock;

    /// <summary>The player's swap, which turns back by itself when it matches nothing.</summary>
    /// <param name="first">The cell that the block was dragged onto.</param>
    /// <param name="second">The cell that it was dragged from.</param>
    /// <param name="bReturn">Play only the way back.</param>
    public void SwapBlockSprite(BlockInfo first, BlockInfo second, E_Direction eDirection, bool bReturn)
    {
        SlideSprite(first, bReturn ? first : second);
        SlideSprite(second, bReturn ? second : first);
        StartMotion(FinishSwap(first, second, eDirection, bReturn));
    }

    /// <summary>A swap by a booster or a mode, which stands whether or not it matches.</summary>
    public void SwapBlockSprite(BlockInfo current, BlockInfo next, float nSeconds, Action? onComplete)
    {
        GetBlockSprite(current)?.Object.TweenLocalPosition(GetLocalPosition(next), nSeconds).Eased(Ease.InQuart);
        GetBlockSprite(next)?.Object.TweenLocalPosition(GetLocalPosition(current), nSeconds).Eased(Ease.InQuart);
        StartMotion(After(nSeconds, (() => SwapBlockSpriteInArray(current, next)) + onComplete));
    }

    /// <summary>Exchanges two cells' entries in the grid. The sprites do not move.</summary>
    public void SwapBlockSpriteInArray(BlockInfo first, BlockInfo second)
    {
        var (firstSprite, secondSprite) = (GetBlockSprite(first), GetBlockSprite(second));
        SetBlockSprite(first.row, first.column, secondSprite);
        SetBlockSprite(second.row, second.column, firstSprite);
    }

    private void SlideSprite(BlockInfo from, BlockInfo to) =>
        GetBlockSprite(from)?.Swap(GetPosition(to.row, to.column).XY());

    private IEnumerator FinishSwap(BlockInfo first, BlockInfo second, E_Direction eDirection, bool bReturn)
    {
        yield return Wait.Seconds(config.blockMoveSeconds);

        if (bReturn)
        {
            delegateCompleteSwapBlock?.Invoke(first, second, eDirection, true);
        }
        else if (model.Is5BombMatch(first, second) || model.IsMatchCurrentTurn(first, second))
        {
            SwapBlockSpriteInArray(first, second);
            delegateCompleteSwapBlock?.Invoke(first, second, eDirection, false);
        }
        else
        {
            PlaySound(SoundFileName.Shuffle_back);
            SwapBlockSprite(first, second, eDirection, bReturn: true);
        }
    }
}
