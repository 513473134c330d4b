/*
 * Gives the board effects a still scene to play in, with a table of named cues that start them.
 * Open boots the game, hides the title, registers the stage under the Lobby scene, deals a fixed
 * board into the shared model and adds a StillView that draws it. A cue's Play then calls
 * BlockEffectManager, with positions from At and sprites from the stage's indexer. The cues are
 * static but hold only delegates, so they look up the manager, model and sprites when played, and
 * need an opened stage by then.
 */
using System.Numerics;
using static OrvelSoft.E_Block;
using static OrvelSoft.E_SpecialBlock;

namespace Dev;

/// <summary>One way to start a board effect.</summary>
/// <param name="Seconds">About how long there is something to see.</param>
/// <param name="Play">Starts it, with the callback for an effect that reports its arrival.</param>
/// <param name="Arrival">When that callback is due, if the effect has one.</param>
public sealed record EffectCue(string Name, double Seconds, Action<EffectStage, Action> Play, double? Arrival = null);

/// <summary>A play scene with a board that is only a picture, and no rules: a place to play the effects on.</summary>
public sealed class EffectStage : SceneBehaviour
{
    /// <summary>
    /// At takes index 4 as the middle, which fits 9 cells. Another size would also need changes to
    /// At, Middle and the cells that the cues name.
    /// </summary>
    private const int Size = 9;
    /// <summary>
    /// Modulus of the pattern in DealBoard, which yields the codes 0 to 6. EachColor lists seven
    /// cells to match.
    /// </summary>
    private const int Colors = 7;

    /// <summary>Every effect that ends by itself.</summary>
    public static IReadOnlyList<EffectCue> Cues { get; } =
    [
        new("pop", 0.5, (stage, _) => stage.EachColor((at, color) => Effects.PlayExplode(at, color, NONE_SPECIAL))),
        new(
            "score",
            0.8,
            (stage, _) => stage.EachColor((at, color) => Effects.PlayScore(at, 60 + 70 * (int)color, color))
        ),
        new("scene-pop", 0.5, (stage, _) => stage.EachColor(Effects.PlayScenePop)),
        new("gather", 0.3, (stage, _) => Effects.PlayCreateSpecialBlock([stage[2, 4], null, stage[6, 4]], Middle)),
        new("new-special", 0.8, (_, _) => Effects.PlayCreateSpecialBlock(Middle, SABBO)),
        new("new-color-bomb", 0.8, (_, _) => Effects.PlayCreateSpecial5(Middle, SABBO)),
        new("line", 0.45, (_, _) => Effects.Play4(At(2, 4), SPECIAL_4_HORIZONTAL, OXLEY)),
        new("line-upright", 0.45, (_, _) => Effects.Play4(At(4, 1), SPECIAL_FEVER_4_VERTICAL, GARRO)),
        new("line-line", 0.45, (_, _) => Effects.Play4x4(Middle, SABBO)),
        new("cross", 0.45, (_, _) => Effects.PlayCrossItem(Middle)),
        new("bomb", 0.6, (_, _) => Effects.PlayBomb(Middle, KEMBLE)),
        new("bomb-line", 0.5, (_, _) => Effects.PlayBombx4(Middle, TINDLE)),
        new("bomb-bomb", 0.65, (_, _) => Effects.PlayBombxBomb(Middle, OXLEY)),
        new("color-bomb", 0.6, (stage, _) => Effects.Play5(Middle, [null, .. stage.BlocksOf(KEMBLE)])),
        new("color-bomb-mix", 0.55, (stage, _) => Effects.Play5x(Middle, [.. stage.BlocksOf(SABBO)])),
        new("color-bomb-pair", 3, (_, _) => Effects.Play5x5(Vector3.Zero, BlockEffect5x5.E_AnimationType.EXPLODE)),
        new("marks", 0.6, (_, _) => PlayMarks()),
        new("random-box", 0.6, (stage, _) => Effects.PlayRandomBoxOpen(stage[4, 4])),
        new(
            "comet",
            0.6,
            (_, done) =>
                Effects.PlayFlyParticle(
                    BlockEffectFlyParticle.E_Type.PARABOLA_TO_DOWN,
                    0.6f,
                    new(200, 400, 0),
                    At(2, 2),
                    done,
                    true
                ),
            0.6
        ),
        new(
            "coconut",
            0.7,
            (_, done) =>
                Effects.PlayFlyParticleGemTree(
                    BlockEffectFlyParticleCandy.E_Type.PARABOLA,
                    0.6f,
                    At(1, 5),
                    At(7, 2),
                    done
                ),
            0.6
        ),
        new("paint", 1.3, (_, done) => Effects.PlayFlyParticlePaint(SABBO, At(1, 5), At(7, 2), done), 1),
        new(
            "slate-lucky",
            0.6,
            (_, done) => Effects.PlaySlateNubb(At(1, 1), SlateTargets, Comets.Lucky, done.Invoke),
            0.6
        ),
        new("slate-unlucky", 0.6, (_, done) => Effects.PlaySlateDolgarru(At(1, 1), SlateTargets, done.Invoke), 0.6),
        new(
            "moving-block",
            0.4,
            (_, done) => Effects.PlayCreateTrellSoleBlock(new(4, 4), At(1, 4), BORU, NONE_SPECIAL, done),
            0.4
        ),
        new("poison-cloud", 1.4, (_, _) => PlayShortCloud()),
        new("letter-up", 0.6, (_, _) => Effects.PlaySquare(At(6, 2), new(-200, 400, 0), 0, 1)),
        new("letter-down", 1.1, (stage, done) => Effects.Play2x2Fly(new(-200, 400, 0), 2, stage[5, 4], done), 0.6),
    ];

    public static Vector3 Middle => At(4, 4);

    private static BlockEffectManager Effects => BlockEffectManager.Instance;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>
    /// Looked up anew at each call, so the slates aim at the blocks of the model that stands when
    /// the cue plays. DealBoard fills all 81 cells, which is why null is ruled out here.
    /// </summary>
    private static BlockInfo[] SlateTargets =>
        [Model.GetBlockInfo(3, 7)!, Model.GetBlockInfo(7, 5)!, Model.GetBlockInfo(6, 0)!];

    public BlockSprite this[int x, int y] => currentView.GetBlockSprite(x, y)!;

    /// <summary>Boots the game and puts the stage in the lobby's place.</summary>
    public static EffectStage Open(HeadlessHost host)
    {
        // Boot returns once the title offers Play, so mainTitle is there to be hidden on the next
        // line.
        host.Boot();
        Container.Instance.mainTitle!.Object.SetActive(false);
        Container.Instance._goBlockCamera.SetActive(true);
        Container.Instance._goHighlightCamera.SetActive(true);

        var stage = SceneObject.Create(nameof(EffectStage)).Add<EffectStage>();
        Container.Instance.RegisterScene(SceneLoader.E_Scene.Lobby, stage);
        // The argument also tells the compiler which component to add when there is none.
        stage.Supply(BlockCommonResourceInspector.Registered);
        // Has to come before the view is added, because StillView reads the model's blocks as it
        // wakes.
        DealBoard();
        stage._viewCurrent = stage.Object.Child("View").Add<StillView>();
        return stage;
    }

    /// <summary>
    /// The board's middle lies at x 0, y -129. At(6, 2), for example, is two block sizes to the
    /// right of it and two below.
    /// </summary>
    public static Vector3 At(int x, int y) =>
        new((x - 4) * GameConfig.BLOCK_SIZE, (y - 4) * GameConfig.BLOCK_SIZE - 129, GameDepthZ.BLOCK_NORMAL);

    private static void DealBoard()
    {
        // Lists the cells row by row from the highest y, left to right: i = 0 gives (0, 8), i = 9
        // gives (0, 7) and i = 80 gives (8, 0). Blocks and tiles are both made from this list, so
        // they stay in step.
        var cells = Enumerable.Range(0, Size * Size).Select(i => (X: i % Size, Y: Size - 1 - i / Size)).ToList();
        // The colour code is (X + 3Y) % 7. A step in X changes it by 1 and a step in Y by 3, so
        // neighbours differ and the board holds no ready match. EachColor depends on this formula
        // too.
        LevelMap.Instance.SetLayout(
            nameof(EffectStage),
            new LevelMapSection
            {
                row = Size,
                column = Size,
                initType = E_InitType.MOTIONLESS_FIX,
                blocks = [.. cells.Select(cell => $"{(cell.X + 3 * cell.Y) % Colors}/-1/-1")],
                tiles = [.. cells.Select(_ => "10000")],
                blockTypes = [TINDLE, KEMBLE, OXLEY],
            }
        );
        Model.Create(LevelMap.Instance.sections, E_GameMode.OXLEY);
    }

    /// <summary>
    /// PlayPoisonCloud takes no duration, so the shared config is set first. The value stays in
    /// force for later clouds.
    /// </summary>
    private static void PlayShortCloud()
    {
        GameConfig.Instance.garroSpiderPoisonCloudDuration = 1;
        Effects.PlayPoisonCloud(Middle);
    }

    /// <summary>
    /// Spreads six small effects over two rows, y 6 and y 2, at x 1, 4 and 7, so that they can be
    /// seen side by side.
    /// </summary>
    private static void PlayMarks()
    {
        Effects.PlayChangeObstacle(At(1, 6));
        Effects.PlayChangePositive(At(4, 6));
        Effects.PlayReadyItemSkill(At(7, 6));
        Effects.PlayCritical(At(1, 2));
        Effects.PlayExplodePharaoh(At(4, 2));
        Effects.PlayExplodeRuinsTime(At(7, 2));
    }

    /// <summary>
    /// Adds the component on a child of its own, named after its type, unless the game already has
    /// one registered.
    /// </summary>
    private void Supply<T>(T? existing)
        where T : Component, new()
    {
        if (existing is null)
            Object.Child(typeof(T).Name).Add<T>();
    }

    /// <summary>
    /// Evaluated lazily. The cues spread it into a collection, which fixes the blocks before the
    /// effect starts.
    /// </summary>
    private IEnumerable<BlockSprite?> BlocksOf(E_Block color) =>
        Model.AllBlocks().Where(block => block.eBlock == color).Select(currentView.GetBlockSprite);

    /// <summary>Takes a block of each colour off the board, and plays something in its place.</summary>
    private void EachColor(Action<Vector3, E_Block> play)
    {
        // One cell for each code of DealBoard's pattern, in order: (1, 2) gives 7 % 7 = 0, (3, 4)
        // gives 15 % 7 = 1, and so on to (6, 7) with 27 % 7 = 6. Changing the pattern means
        // choosing these cells again.
        foreach (var (x, y) in new[] { (1, 2), (3, 4), (2, 7), (4, 2), (6, 4), (6, 2), (6, 7) })
        {
            // The sprite is hidden but stays in the view's grid, so the next line can still find
            // it and read its colour.
            this[x, y].Hide();
            play(At(x, y), this[x, y].eBlock);
        }
    }

    /// <summary>Shows the model's blocks on a plain floor, without the HUD that a real view is laid out by.</summary>
    private sealed class StillView : GameViewBase
    {
        /// <summary>
        /// The base method is not called, so the grid's size, its origin and the sprite array are
        /// set here by hand.
        /// </summary>
        protected override void OrvelAwake()
        {
            (_nRow, _nColumn, _vecLocalPosi) = (Size, Size, At(0, 0).WithZ(0));
            // Must exist before the loop below stores sprites through SetBlockSprite.
            _arrTotalBlockSprite = new BlockSprite?[Size, Size];
            Object.SpriteChild("Sky", "worlds/jungle_0_sky", z: GameDepthZ.BACKGROUND);
            foreach (var block in Model.AllBlocks())
            {
                // A block's row serves as x and its column as y. An even sum is dark, so (0, 0) is
                // dark and (1, 0) light, as on a chessboard.
                var (at, shade) = (At(block.row, block.column), (block.row + block.column) % 2 == 0 ? "dark" : "light");
                Object.SpriteChild("Tile", $"board/jungle_tile_{shade}", at.X, at.Y, GameDepthZ.TILE);
                var sprite = BlockCommonResourceInspector.Instance.templateBlockSprite.Copy(Object);
                sprite.SetInfo(block);
                sprite.Object.Position = at;
                // Without this the sprite would be drawn, but the stage's indexer and BlocksOf
                // could not find it.
                SetBlockSprite(block.row, block.column, sprite);
            }
        }
    }
}
