/*
 * Lays one gallery of blocks on a checkered floor and plays one effect on it per shot, to be saved
 * as a still or a strip. Each shot starts with Lay, which boots the game in the shot's own host,
 * clears the title and has Place build a sprite for each Cell. The strips then save their own
 * frames, while the gallery and the charged machines save none, so Shot.Take saves the frame they
 * end on. The list of cells is static and shared by the shots.
 */
using ContentBuild;
using static OrvelSoft.E_ObstacleBlock;
using Special = OrvelSoft.E_SpecialBlock;

namespace Dev;

/// <summary>The blocks and the common obstacles on a floor: all at rest, and strips of what they do.</summary>
internal sealed class BlockShots : IShotList
{
    private const int Width = 9;

    /// <summary>The fruit and their specials, then each common obstacle as its description's sample lays it.</summary>
    private static readonly Cell[] gallery =
    [
        .. Colors(color => new(color)),
        new(E_Block.SPECIAL_5, Special.SPECIAL_5),
        new(E_Block.OXLEY, Special.SPECIAL_PHARAOH),
        .. Colors(color => new(color, (Special)((int)color % 3))),
        new(E_Block.TRELL, Special.TRELL_SOLE2),
        new(E_Block.SABBO, Special.TRELL_SOLE_FIRE3),
        .. Samples(),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("blocks/gallery", shoot => Lay(shoot)),
            new("blocks/charged", Charged),
            Strip("hit", 0.06, Hit),
            Strip("hint", 0.08, sprite => sprite.Hint((E_Direction)(sprite.row % 5))),
            Strip("shine", 0.06, sprite => sprite.ShineFace()),
            Strip("shuffle", 0.05, sprite => sprite.HideAtShuffle()),
            Strip("land", 0.05, sprite => sprite.Move(sprite.trans.LocalPosition, 0, 0)),
        ];

    /// <summary>
    /// The effect starts on all sprites at once and runs one step before the first frame, since
    /// SaveStrip saves its first frame without running on. At 0.06 the six frames show 0.06 to 0.36
    /// seconds.
    /// </summary>
    private static Shot Strip(string name, double secondsApart, Action<BlockSprite> play) =>
        new(
            $"blocks/{name}",
            shoot =>
            {
                Lay(shoot).ForEach(play);
                shoot.Host.Run(secondsApart);
                shoot.SaveStrip(frames: 6, secondsApart);
            }
        );

    private static void Hit(BlockSprite sprite)
    {
        // The block is resolved first, as an argument, and its result goes to the sprite; plain
        // fruit are left alone.
        if (sprite.blockInfo is { hasObstacle: true } block)
            sprite.Resolve(block, block.Resolve(bResolveAll: false));
    }

    /// <summary>The machines at every stage of filling.</summary>
    private static void Charged(Shoot shoot)
    {
        foreach (var sprite in Lay(shoot))
        {
            // The remainder gives 0 to 3 charges by the sprite's row, so machines in different
            // rows show different stages; sprites without such a machine pass through the null
            // checks.
            for (var i = 0; i < sprite.row % 4; i++)
            {
                sprite.GetObstacleAtUse<BlockSpriteNubbMachine>()?.AddCount();
                sprite.GetObstacleAtUse<BlockSpriteBlockPaintPot>()?.Resolve(NONE_OBSTACLE);
            }
            sprite.GetObstacleAtUse<BlockSpriteIceMachine>()?.ExecuteAfterTurn(() => { });
        }
        shoot.Host.Run(0.6);
    }

    private static List<BlockSprite> Lay(Shoot shoot)
    {
        GameApp.Start();
        shoot.Host.RunUntil(() => GameDriving.IsPlayOffered);
        Container.Instance.UnloadMainTitle();
        SceneObject.Create("Camera").Add(new Camera { Order = 100, Background = Color.Hex(0x6B7F95) });

        var board = SceneObject.Create("Board");
        // At a block size of 68, nine columns span -272 to 272, centred on zero, so another Width
        // needs another offset.
        board.LocalPosition = new(-272, -340, 0);
        var sprites = gallery
            .Select((cell, i) => Place(board, cell, new(i % Width, (gallery.Length - 1 - i) / Width)))
            .ToList();
        shoot.Host.Run(0.5);
        return sprites;
    }

    private static BlockSprite Place(SceneObject board, Cell cell, Coordinate at)
    {
        // In a Coordinate, row runs across and column runs up.
        var (x, y) = (at.row * GameConfig.BLOCK_SIZE, at.column * GameConfig.BLOCK_SIZE);
        var shade = (at.row + at.column) % 2 == 0 ? "dark" : "light";
        board.SpriteChild("Floor", $"board/jungle_tile_{shade}", x, y, GameDepthZ.TILE);

        var block = new BlockInfo { coordinate = at };
        block.Renewal(cell.Color, cell.Kind);
        block.AddObstacle(cell.Layers ?? []);
        block.obstacleValueList = cell.Values;
        var sprite = BlockCommonResourceInspector.Instance.templateBlockSprite.Copy(board);
        sprite.SetInfo(block);
        return sprite;
    }

    private static IEnumerable<Cell> Colors(Func<E_Block, Cell> make) => BlockColors.All.Select(make);

    /// <summary>
    /// The cells of the samples of the common obstacles that have a picture, in the order of their codes: a cell that
    /// leaves its fruit unsaid gets one of each colour in turn.
    /// </summary>
    private static IEnumerable<Cell> Samples()
    {
        var cells =
            from kind in BoardKinds.Obstacles
            where kind is { Mode: E_GameMode.COMMON, Sample: not null }
            where !kind.Lacks.Any(lack => lack.Part == KindPart.Picture)
            from cell in kind.Sample!.Split(' ')
            select StageCompiler.Sketch(cell).Rounds[0].Boards[0].ToSection();
        foreach (var (i, section) in cells.Index())
        {
            // The lists below are taken from the section only after this call.
            LayoutReader.Read([section]);
            var color = section.blockList[0];
            // The index counts all sample cells, also those that name their colour, so these use
            // up a turn.
            yield return new(
                color == E_Block.NONE_BLOCK ? BlockColors.All[i % BlockColors.All.Count] : color,
                section.specialBlockList[0],
                section.obstacleList[0],
                section.obstacleValueList[0]
            );
        }
    }

    private sealed record Cell(
        E_Block Color,
        Special Kind = Special.NONE_SPECIAL,
        List<E_ObstacleBlock>? Layers = null,
        List<ObstacleValueList>? Values = null
    );
}
