/*
 * Aims at blocks anywhere on the board and turns them to stone in two steps, the model first and
 * the sprites when the comets land.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The unlucky slate, which turns blocks to stone: in the model at once, on screen when its comets land.</summary>
public sealed class BoruSlateDolgarru() : BoruSlateBase(ExtraSoundFileName.unlucky_get, UnluckyState)
{
    public override void SetSprite(E_Tile eTile) => ShowSprite(Looks.BORU_SLATE_DOLGARRU.GetSlateDolgarruSprite(eTile));

    public override void ShowExcavateAni()
    {
        // Must come first: the base fills the targets that the loop below turns to stone.
        base.ShowExcavateAni();
        foreach (var block in targets)
            block.RenewObstacle(STONE_1);
    }

    /// <summary>
    /// With no preference of its own, it takes what the model offers until its cells are matched.
    /// </summary>
    protected override IEnumerable<BlockInfo> FindCandidates() => AnyBlocks();

    protected override void PlayVolley(Vector3 from, Action onArrive)
    {
        PlaySound(SoundFileName.boru_dolstone_move);
        BlockEffectManager.Instance.PlaySlateDolgarru(from, targets, onArrive.Invoke);
    }

    protected override void HitTargets()
    {
        PlaySound(ExtraSoundFileName.disturb_box);
        // A target whose cell has no sprite by now is passed over.
        foreach (
            var sprite in targets.Select(block => View.GetBlockSprite(block.row, block.column)).OfType<BlockSprite>()
        )
        {
            sprite.Renewal(STONE_1);
            BlockEffectManager.Instance.PlayChangeObstacle(sprite.trans.Position);
        }
    }
}
