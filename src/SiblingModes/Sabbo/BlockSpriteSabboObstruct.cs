/*
 * Stands in the way of beams with a fixed depth and sprite, and overrides the reactions to light,
 * hits and success with empty bodies.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>A pillar that stops every beam during play, and that nothing breaks.</summary>
public sealed class BlockSpriteSabboObstruct : BlockSpriteSabboObjectBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        eObstacleBlock = eObstacleBlock_;
        SetReflectorDepth(E_Depth.UNDER_THE_LASER);
        SetSprite(eObstacleBlock_, BlockSabboResourceInspector.Instance.SABBO_OBSTRUCT.sprite);
    }

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.UNDER_THE_LASER);

    /// <summary>
    /// Must stay overridden though empty, since DrawLaser calls it and the base version logs an
    /// error.
    /// </summary>
    public override void SetEffectByCorrectState() { }

    public override void ShowSuccessOutline() { }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_) { }
}
