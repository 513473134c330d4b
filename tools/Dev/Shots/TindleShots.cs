/*
 * Plays the tindle samples to points worth a picture. Every shot here that isn't plain mid-play
 * begins with Start, which boots the host and opens a stage. PlayFor makes hinted moves,
 * BreakTheDam resolves the dam directly and follows the water by its blocks' quantities, and Erupt
 * sets a volcano one count from its end. Watch draws a few frames where bubbles should be seen,
 * since running the host alone raises none.
 */
using SkiaSharp;

namespace Dev;

/// <summary>The water mode's samples and the ground in mid-play, its water on the move, and an eruption.</summary>
public sealed class TindleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            .. from sample in GameDriving.Samples
            where sample.Name.Split('-') is ["tindle", _]
            select new Shot(sample.Name.Replace('-', '/'), shoot => BoruShots.MidPlay(shoot, sample.Name)),
            new("tindle/ground", shoot => PlayFor(shoot, "tindle-1", turns: 4)),
            new("tindle/volcano", shoot => PlayFor(shoot, "tindle-3", turns: 2)),
            new("tindle/river", shoot => BreakTheDam(shoot, isBoardOnly: false)),
            new("tindle/river-board", shoot => BreakTheDam(shoot, isBoardOnly: true)),
            new("tindle/eruption", Erupt),
        ];

    private static HeadlessHost Start(Shoot shoot, string sample) =>
        shoot.Host.Boot().StartStage(GameDriving.FindStage(sample));

    /// <summary>Bubbles rise only while someone draws the water.</summary>
    private static void Watch(HeadlessHost host)
    {
        // The frames are drawn only for the effect of drawing, so each is disposed at once; the
        // half second between them gives the bubbles time to rise.
        for (int i = 0; i < 3; i++)
        {
            host.DrawFrame(0.1f).Dispose();
            host.Run(0.5);
        }
    }

    private static void PlayFor(Shoot shoot, string sample, int turns)
    {
        var host = Start(shoot, sample);
        // Stops early when the turn doesn't come back to the player, as when the round is over, so
        // fewer moves than asked may be made.
        for (int i = 0; i < turns && GameDriving.IsPlayersTurn; i++)
        {
            host.DragHintedBlock();
            host.AwaitTurnEnd();
        }
        Watch(host);
    }

    /// <summary>Lets the water through, and shows it running from the moment it starts.</summary>
    private static void BreakTheDam(Shoot shoot, bool isBoardOnly)
    {
        var host = Start(shoot, "tindle-2");
        Watch(host);
        // Single throws unless the board holds exactly one dam, so the tindle-2 sample must keep
        // just one.
        var dam = ThreeMatchModel
            .Instance.AllBlocks()
            .Single(block => block.IsExist(E_ObstacleBlock.TINDLE_BEAVER_DAM));
        var mode = GameDriving.Mode;
        // The dam is broken outside a normal move: the turn's data is reset first, then the block
        // is resolved, and only then is the board filled again.
        mode.ResetDataAtCleanUpCurrentTurnByItem();
        mode.currentView.ResolveBlock(dam, null, E_SpecialBlockMix.NONE, bResolveAll: true);
        mode.FillBlocksAgain();

        var water = SceneObject.Find<FERNLOCK.Water>()!;
        // Waits for a block that is partly full, which is the moment the water is truly on the
        // move; 0 and 1 themselves don't count.
        host.RunUntil(() => water.blocks.Any(block => block.isFilling && block.quantity is > 0 and < 1));
        if (isBoardOnly)
        {
            shoot.SaveCrops(SKRect.Create(0, 376, 640, 640), frames: 12, columns: 4, secondsApart: 0.25);
            return;
        }
        shoot.SaveStrip(frames: 12, secondsApart: 0.25, "advancing");
        shoot.Save("front");
        // The water has come to rest once no block is left between empty and full.
        host.RunUntil(() => water.blocks.All(block => block.quantity is 0 or 1));
        Watch(host);
        shoot.Save();
    }

    private static void Erupt(Shoot shoot)
    {
        var host = Start(shoot, "tindle-3");
        var cell = TindleModel.Instance.volcanoTileInfoList[0];
        var volcano = GameDriving
            .Mode.currentView.GetBlockSprite(cell.row, cell.column)!
            .GetObstacleAtUse<BlockSpriteTindleVolcano>()!;
        // With the count at 1, a single turn brings it to zero. The move below isn't followed by
        // AwaitTurnEnd, since the strip has to begin as the count runs out, not after the turn.
        volcano.SetCount(1);
        host.DragHintedBlock();
        host.RunUntil(() => volcano.bombCount == 0);
        shoot.SaveStrip(frames: 6, secondsApart: 0.2);
    }
}
