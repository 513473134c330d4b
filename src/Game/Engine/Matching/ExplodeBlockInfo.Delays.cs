using System.Collections;
using static OrvelSoft.E_SpecialBlock;
using static OrvelSoft.E_SpecialBlockMix;

namespace OrvelSoft;

// When each explosion of a chain goes off. The delays spread out from the roots, one link a frame, so that a special
// caught by several explosions is set off by the one nearest to a root.
public sealed partial class ExplodeBlockInfo
{
    /// <summary>The record's <see cref="delay"/> is fixed.</summary>
    public bool isSetting;

    /// <summary>Seconds from the start of the explosion pass until this record goes off.</summary>
    public float delay { get; set; }

    /// <summary>How long a colour bomb's beams take to arrive.</summary>
    public static float GetSpecial5MixTime() =>
        GameConfig.Instance.bomb5EffectDelay + GameConfig.Instance.bomb5EffectArriveDelay;

    /// <summary>Offers the record that delay on the next frame.</summary>
    public static IEnumerator SearchConnectEffectRoutine(ExplodeBlockInfo explodeBlockInfo, float nDelay)
    {
        yield return Wait.Frame;
        explodeBlockInfo.SearchConnectEffect(nDelay);
    }

    /// <summary>
    /// Fixes this record's delay, unless it has one, and passes delays on to the specials that it catches.
    /// </summary>
    public void SearchConnectEffect(float nAccureDelay)
    {
        if (isSetting)
            return;

        delay = IsContainsSpecial5Mix() ? GetSpecial5MixTime() : nAccureDelay;
        isSetting = true;

        foreach (var cell in removeList)
        {
            foreach (var other in ThreeMatchModel.Instance.explodeBlockInfoList)
            {
                if (other.IsWaitingAt(cell))
                    ChainRunner.Instance.StartRoutine(SearchConnectEffectRoutine(other, GetTimeOfReaching(cell)));
            }
        }
    }

    /// <summary>Whether a colour bomb's beam brings a special to this record's origin.</summary>
    public bool IsContainsSpecial5Mix() =>
        ThreeMatchModel.Instance.special5MixInfoList.Exists(hit =>
            hit.eSpecialBlock != NONE_SPECIAL && hit.row == row && hit.column == column
        );

    /// <summary>
    /// A bomb owns the cells that it shares with explosions which go off no later: takes them out of those.
    /// </summary>
    /// <param name="listExplodeBlockInfo">The turn step's records, sorted by delay.</param>
    public void ExceptRemoveListForBomb(List<ExplodeBlockInfo> listExplodeBlockInfo)
    {
        if (eSpecialBlock != SPECIAL_BOMB)
            return;

        var others = listExplodeBlockInfo.Where(other => other.coordinate != coordinate);
        foreach (var other in others.TakeWhile(other => other.delay <= delay))
            OVUtility.ExceptList(other.removeList, removeList);
    }

    private bool IsWaitingAt(BlockInfo cell) =>
        !isMatchPosition
        && !isSetting
        && coordinate == cell.coordinate
        && (eSpecialBlock.IsExplosive() || eSpecialBlockMix != NONE);

    private float GetTimeOfReaching(BlockInfo cell)
    {
        var config = GameConfig.Instance;
        int across = Math.Abs(row - cell.row);
        int up = Math.Abs(column - cell.column);

        return (eSpecialBlockMix, eSpecialBlock) switch
        {
            (SPECIAL_4x4 or SPECIAL_BOMBx4, _) => delay + config.bomb4EffectDelay * Math.Max(across, up),
            (SPECIAL_BOMBxBOMB, _) => delay + config.bombEffectDelay,
            (SPECIAL_5x4_VERTICAL or SPECIAL_5x4_HORIZONTAL or SPECIAL_5xBOMB, _) or (_, SPECIAL_5) =>
                GetSpecial5MixTime(),
            (SPECIAL_5x5, _) => delay + config.bomb5x5TotalDelay,
            (_, SPECIAL_4_VERTICAL) => delay + config.bomb4EffectDelay * up,
            (_, SPECIAL_4_HORIZONTAL) => delay + config.bomb4EffectDelay * across,
            (_, SPECIAL_BOMB) => delay + config.bombEffectDelay,
            _ => delay,
        };
    }

    /// <summary>Records are not components, so this one runs their routines.</summary>
    private sealed class ChainRunner : OVSceneSingleton<ChainRunner>;
}
