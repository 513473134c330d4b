namespace OrvelSoft;

// All springs throw in one after-turn step, one after the other, each on the board that the one before it left; so
// a spring can move on a block that another has only just sent off. Two moves of one sprite would fight, and the
// longer would win wherever the model put the block, so the block makes a single flight, to where the last move
// puts it, and is thrown if either move threw it.
public sealed partial class BlockSpriteSpring
{
    private static Dictionary<BlockSprite, Flight> flights => Flights.Instance.underWay;

    private static void Send(BlockSprite sprite, Coordinate cell, bool isThrown)
    {
        if (flights.TryGetValue(sprite, out var earlier) && !earlier.tween.IsDone)
        {
            earlier.tween.Cancel();
            isThrown |= earlier.isThrown;
        }

        Tween? tween = null;
        tween = sprite
            .trans.TweenLocalPosition(
                OVUtility.GetVector3ByCoordnate(cell.row, cell.column, GameDepthZ.BLOCK_OBSTACLE),
                isThrown ? GameConfig.Instance.springBlockMoveSeconds : GameConfig.Instance.blockMoveSeconds
            )
            .Eased(isThrown ? Ease.OutElastic : Ease.InSine)
            .Then(() => Land(sprite, tween!));
        flights[sprite] = new(tween, isThrown);
    }

    private static void Land(BlockSprite sprite, Tween tween)
    {
        if (flights.TryGetValue(sprite, out var flight) && flight.tween == tween)
            flights.Remove(sprite);
        sprite.RefreshPositionZ();
    }

    private readonly record struct Flight(Tween tween, bool isThrown);

    /// <summary>The spring moves under way, by sprite.</summary>
    private sealed class Flights : OVSingleton<Flights>
    {
        public readonly Dictionary<BlockSprite, Flight> underWay = [];
    }
}
