using static OrvelSoft.E_ObstacleBlock;
using Special = OrvelSoft.E_SpecialBlock;

namespace Dev;

/// <summary>The blocks and the common obstacles on a floor: all at rest, and strips of what they do.</summary>
internal sealed class BlockShots : IShotList
{
    private const int Width = 9;

    private static readonly Cell[] gallery =
    [
        .. Colors(color => new(color)),
        new(E_Block.SPECIAL_5, Special.SPECIAL_5),
        new(E_Block.OXLEY, Special.SPECIAL_PHARAOH),
        .. Colors(color => new(color, (Special)((int)color % 3))),
        new(E_Block.TRELL, Special.TRELL_SOLE2),
        new(E_Block.SABBO, Special.TRELL_SOLE_FIRE3),
        .. Run(BOX_1, 5),
        .. Run(UNCRUSHABLE_BLOCKING_GOLDSTONE, 4),
        .. Run(STONE_1, 5),
        .. Run(OXLEY_JEWEL_CROWN, 4),
        .. Run(BRONZE_DICE_1, 6),
        Alone(WHEEL),
        Alone(OIL),
        Alone(OIL_MACHINE),
        .. Colors(color => new(color, Layer: (int)color % 2 == 0 ? JAIL_1 : JAIL_2)),
        Alone(ICE_MACHINE),
        Alone(BLOCK_GENERATOR_RANDOM, ("showImage", 1)),
        .. Colors(color => new(color, Layer: ICE)),
        Alone(SPRING_LEFTWARD, ("flickPower", 1), ("perCount", 3)),
        Alone(SPRING_UPWARD, ("flickPower", 2), ("perCount", 2)),
        .. Colors(color => new(color, Special.COUNT_BOMB, COUNT_BOMB, [("bombCount", 1 + 4 * (int)color)])),
        Alone(SPRING_RIGHTWARD, ("flickPower", 3), ("perCount", 1)),
        Alone(GUARD_BOX_4_DIRECTION),
        .. Colors(color => new(color, Special.RANDOM_BOX, RANDOM_BOX)),
        Alone(GUARD_BOX_LEFT),
        Alone(GUARD_BOX_RIGHT_TOP),
        .. Run(BLOCK_PAINT_POT_TINDLE, 7),
        Alone(GUARD_BOX_TOP_BOTTOM),
        Alone(GUARD_BOX_LEFT_RIGHT_BOTTOM),
        .. Run(NUBB_MACHINE_TINDLE, 7),
        new(E_Block.OXLEY),
        Alone(OIL),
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
        if (sprite.blockInfo is { hasObstacle: true } block)
            sprite.Resolve(block, block.Resolve(bResolveAll: false));
    }

    /// <summary>The machines at every stage of filling.</summary>
    private static void Charged(Shoot shoot)
    {
        foreach (var sprite in Lay(shoot))
        {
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
        BlockOxleyResourceInspector.Build(shoot.Host.World.Root);
        SceneObject.Create("Camera").Add(new Camera { Order = 100, Background = Color.Hex(0x6B7F95) });

        var board = SceneObject.Create("Board");
        board.LocalPosition = new(-272, -340, 0);
        var sprites = gallery
            .Select((cell, i) => Place(board, cell, new(i % Width, (gallery.Length - 1 - i) / Width)))
            .ToList();
        shoot.Host.Run(0.5);
        return sprites;
    }

    private static BlockSprite Place(SceneObject board, Cell cell, Coordinate at)
    {
        var (x, y) = (at.row * GameConfig.BLOCK_SIZE, at.column * GameConfig.BLOCK_SIZE);
        var shade = (at.row + at.column) % 2 == 0 ? "dark" : "light";
        board.SpriteChild("Floor", $"board/jungle_tile_{shade}", x, y, GameDepthZ.TILE);

        var block = new BlockInfo { coordinate = at };
        block.Renewal(cell.Color, cell.Kind, cell.Layer);
        block.obstacleValueList =
        [
            new() { values = [.. (cell.Values ?? []).Select(pair => new ObstacleValue(pair.Key, pair.Value))] },
        ];
        var sprite = BlockCommonResourceInspector.Instance.templateBlockSprite.Copy(board);
        sprite.SetInfo(block);
        return sprite;
    }

    private static IEnumerable<Cell> Colors(Func<E_Block, Cell> make) => BlockColors.All.Select(make);

    private static IEnumerable<Cell> Run(E_ObstacleBlock first, int count) =>
        Enumerable.Range(0, count).Select(step => Alone(first + step));

    private static Cell Alone(E_ObstacleBlock code, params (string, int)[] values) =>
        new(E_Block.OBSTACLE, Layer: code, Values: values);

    private sealed record Cell(
        E_Block Color,
        Special Kind = Special.NONE_SPECIAL,
        E_ObstacleBlock Layer = NONE_OBSTACLE,
        (string Key, int Value)[]? Values = null
    );
}
