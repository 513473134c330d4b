using ContentBuild;

namespace Game.Tests;

/// <summary>
/// A booted board with the looks of every mode, on whose middle cell one kind at a time is laid from a stage's signs,
/// drawn, and hit through its levels. Whatever goes wrong on the way is told as what the kind lacks.
/// </summary>
internal sealed class KindBench : IDisposable
{
    private const int X = 1,
        Y = 1;

    private readonly ViewedBoard board = new("P R V / R V P / V P R");

    public KindBench()
    {
        foreach (var looks in SceneResources.OfEveryMode)
            board.Await(looks.Create);

        // Points would make Zav run, and his sounds are no kind's.
        Zav.ScoreConfig.Instance.scores = [];
    }

    public HeadlessHost Host => board.Host;

    private BlockInfo Block => board[X, Y];

    private BlockSprite Sprite => board.SpriteAt(X, Y);

    private TileInfo Tile => board.Model.GetTileInfo(X, Y)!;

    private TileSprite TileSprite => board.View.GetTileSprite(X, Y)!;

    /// <summary>A cell written in stage signs, laid on the middle cell in place of whatever was there.</summary>
    public void Lay(string cell)
    {
        var board = StageCompiler.Sketch($"P R V / R {cell} P / V P R").Rounds[0].Boards[0];
        Lay(board, board[new(X, Y)]!);
    }

    /// <summary>A cell of a compiled board, laid on the middle cell in place of whatever was there.</summary>
    public void Lay(StageBoard from, StageCell cell)
    {
        var section = from.ToSection();
        LayoutReader.Read([section]);
        int at = cell.At.column * from.Width + cell.At.row;

        Sprite.HideAllChild();
        TileSprite.HideAllChild();
        Tile.Reset();
        section.tileList[at].ForEach(Tile.AddTile);
        var color = section.blockList[at];
        Block.Renewal(color == E_Block.NONE_BLOCK ? E_Block.TINDLE : color, section.specialBlockList[at]);
        Block.AddObstacle(section.obstacleList[at]);
        Block.obstacleValueList = section.obstacleValueList[at];
        TileSprite.SetInfo(Tile);
        Sprite.SetInfo(Block);
        Host.Run(0.4);
        Host.DrawFrame().Dispose();
    }

    /// <summary>
    /// The pictures that the cell's obstacle layers show, and the face of its block if that is a special, as a random box
    /// and a count bomb are; and those of its floor layers of a band.
    /// </summary>
    public IEnumerable<string> ObstaclePictures() =>
        Pictures(Sprite.transObstacleParent)
            .Concat(Block.eSpecialBlock == E_SpecialBlock.NONE_SPECIAL ? [] : Pictures(Sprite.goBlock));

    public IEnumerable<string> FloorPictures(Band<E_Tile> band) =>
        TileSprite.GetChildren<TileSpriteChildBase>().Where(layer => band.Holds(layer.eTile)).SelectMany(Pictures);

    /// <summary>Hits the cell until its top obstacle is gone, or has taken more hits than it has levels.</summary>
    /// <returns>Whether the obstacle went, and the sounds that it made.</returns>
    public (bool Gone, IReadOnlyList<string> Sounds) BreakObstacle(Band<E_ObstacleBlock> band)
    {
        int heard = Host.PlayedClips.Count;
        for (int hit = 0; hit <= band.Members.Count && band.Holds(Block.eObstacleBlock); hit++)
            board.Hit(X, Y);
        Host.Run(1);
        bool gone = !band.Holds(Block.eObstacleBlock) && !Pictures(Sprite.transObstacleParent).Any();
        return (gone, Host.PlayedClips[heard..]);
    }

    /// <summary>Whether a removal on the cell hits its floor layer of that band.</summary>
    public bool IsHit(Band<E_Tile> band) =>
        Tile.childList.Exists(layer => band.Holds(layer.eTile) && layer.isPossibleResolve);

    /// <summary>Hits the cell's floor until its layer of that band is gone.</summary>
    public (bool Gone, IReadOnlyList<string> Sounds) BreakFloor(Band<E_Tile> band)
    {
        int heard = Host.PlayedClips.Count;
        for (int hit = 0; hit <= band.Members.Count && Tile.IsRange(band.Min, band.Max); hit++)
        {
            TileSprite.Resolve(Tile, Tile.Resolve());
            Host.Run(0.6);
        }
        Host.Run(1);
        bool gone = !Tile.IsRange(band.Min, band.Max) && !FloorPictures(band).Any();
        return (gone, Host.PlayedClips[heard..]);
    }

    /// <summary>Whether an effect of that name plays.</summary>
    public bool Plays(string sound)
    {
        Host.Run(0.2);
        int heard = Host.PlayedClips.Count;
        var errors = Try(() =>
        {
            OVSound.Instance.effect.Play(sound);
            Host.Run(0.2);
        });
        return errors.Count == 0 && Host.PlayedClips[heard..].Contains(sound);
    }

    /// <summary>The errors that something logs or throws.</summary>
    public IReadOnlyList<string> Try(Action action)
    {
        try
        {
            return Host.CollectErrors(action);
        }
        catch (Exception exception)
        {
            return [$"{exception.GetType().Name}: {exception.Message}"];
        }
    }

    public void Dispose() => board.Dispose();

    private static IEnumerable<string> Pictures(Component parent) => Pictures(parent.Object);

    private static IEnumerable<string> Pictures(SceneObject parent) =>
        parent
            .GetAllInChildren<SpriteRenderer>()
            .Where(renderer => renderer.Sprite is { Size.X: > 0 } sprite && sprite.Name != "blocks/empty")
            .Select(renderer => renderer.Sprite!.Name)
            .Distinct();
}
