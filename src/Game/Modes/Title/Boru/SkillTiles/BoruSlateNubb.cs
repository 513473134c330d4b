/*
 * Aims at blocks on iced idol cells, then at others, and on landing records them as a single
 * explosion.
 */
namespace OrvelSoft;

/// <summary>The lucky slate, which removes blocks: first those on the ice over an idol.</summary>
public sealed class BoruSlateNubb() : BoruSlateBase(ExtraSoundFileName.lucky_get, LuckyState)
{
    public override void SetSprite(E_Tile eTile) => ShowSprite(Looks.BORU_SLATE_NUBB.GetSlateNubbSprite(eTile));

    protected override IEnumerable<BlockInfo> FindCandidates()
    {
        // An idol already dug out has cleared its cells, and so adds none.
        List<Coordinate> cells = [.. GetAllGoldNubbCoordinate()];
        OVUtility.ShuffleList(cells);
        // Evaluated lazily, so AnyBlocks is asked only when the iced cells run short: a 2x2 slate
        // with three such blocks takes its fourth from there.
        return cells
            .Where(BoruModel.HasIce)
            .Select(cell => Model.GetBlockInfo(cell)!)
            .Where(block => !block.IsNone())
            .Concat(AnyBlocks());
    }

    protected override void PlayVolley(Vector3 from, Action onArrive) =>
        BlockEffectManager.Instance.PlaySlateNubb(from, targets, Looks.templateSlateParticleNubb, onArrive.Invoke);

    /// <summary>Lists the targets as one explosion, which goes off in the controller's next pass.</summary>
    protected override void HitTargets()
    {
        // With no target there is no first block to record the explosion from.
        if (targets is not [var first, ..])
            return;

        var record = Model.AddExplodeBlockInfo(
            first,
            E_SpecialBlock.NONE_SPECIAL,
            E_SpecialBlockMix.NONE,
            targets,
            bMatchPosition: true
        )!;
        foreach (var block in targets)
        {
            if (View.GetBlockSprite(block.row, block.column) is { } sprite)
                BlockEffectManager.Instance.PlayChangePositive(sprite.trans.Position);
            // An obstacle that reacts to hits is added to the record itself, besides being a
            // target.
            if (block.IsInfluencedObstacle())
                Model.AddInfluenceSelf(record, block);
            // Explosive specials are left out here; the other targets also affect their
            // neighbours.
            if (!block.eSpecialBlock.IsExplosive())
                Model.AddInfluenceAround(record, block);
        }
    }

    private static IEnumerable<Coordinate> GetAllGoldNubbCoordinate() =>
        View.skillTileGoldNubbList.SelectMany(idol => idol.coordinateList);
}
