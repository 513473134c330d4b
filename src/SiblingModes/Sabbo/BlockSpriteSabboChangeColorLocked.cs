/*
 * Takes its colour from the block code in SetInfo and keeps it, so ShowColor plays the change clip
 * once and then returns early until the next SetInfo.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>An orb of one colour for good.</summary>
public sealed class BlockSpriteSabboChangeColorLocked : BlockSpriteSabboChangeColorBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_CHANGE_COLOR_LOCKED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
        // Must follow the SetInfo call above, which puts the colour back to NONE. The distance
        // from the red code is the colour's number, so red gives 0; a code outside the range stays
        // NONE.
        if (eObstacleBlock_ is >= SABBO_CHANGE_COLOR_LOCKED_RED and <= SABBO_CHANGE_COLOR_LOCKED_PURPLE)
            _eLaserColor = (E_LaserColor)(eObstacleBlock_ - SABBO_CHANGE_COLOR_LOCKED_RED);
        SetAngles(
            SABBO_CHANGE_COLOR_LOCKED_MIN,
            [SABBO_CHANGE_COLOR_LOCKED_RED, SABBO_CHANGE_COLOR_LOCKED_BLUE, SABBO_CHANGE_COLOR_LOCKED_PURPLE],
            eObstacleBlock_
        );
    }

    public override void SetEffectByCorrectState() =>
        ShowColor("block_orb_laserchange_active_fix", "block_orb_laserchange_idle_fix", next: null);

    public override void ShowSuccessOutline() => ShowSuccessEffect("block_orb_laserchange_fix_end");
}
