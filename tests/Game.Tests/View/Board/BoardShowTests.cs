/*
 * Runs a game on a plain board and checks what moves beside the turn: the hint, the faces, screen
 * shakes and the floor flash of a bomb. State is read straight from the scene objects after
 * simulated time, so the time limits are part of what is tested. The sprite list is queried anew
 * at each look, and a block counts as hinted while its hint renderer is active.
 */
namespace Game.Tests;

/// <summary>What the board shows beside the turn itself.</summary>
public sealed class BoardShowTests : IDisposable
{
    private readonly TestGame game = TestGame.OnBoard(Boards.Plain);

    private IEnumerable<BlockSprite> Sprites => game.View.blockSpriteList.OfType<BlockSprite>();

    private BlockSprite[] Hinted => [.. Sprites.Where(sprite => sprite.spriteRendererBlockHint.Object.IsActive)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_idle_player_sees_the_whole_move_again_and_again_but_not_in_a_pause()
    {
        // The second pass shows that the hint starts over after it has gone out.
        for (int time = 0; time < 2; time++)
        {
            game.Host.RunUntil(() => Hinted.Length > 0, limitSeconds: game.View.GetHintTime() + 0.1);
            game.Host.Run(0.5);
            Assert.Equal([E_Block.KEMBLE, E_Block.KEMBLE, E_Block.KEMBLE], Hinted.Select(sprite => sprite.eBlock));
            game.Host.RunUntil(() => Hinted.Length == 0, limitSeconds: 1);
        }

        game.Mode.PauseGame();
        Assert.False(game.Host.TryRunUntil(() => Hinted.Length > 0, limitSeconds: 6));
    }

    [Fact]
    public void Blocks_pull_faces_until_a_booster_is_chosen()
    {
        // A face counts as pulled when the drawn image differs from the plain one of the block's
        // colour.
        bool IsFacePulled() =>
            Sprites.Any(sprite =>
                sprite.spriteRendererBlock.Sprite != BlockCommonResourceInspector.Instance.GetSprite(sprite.eBlock)
            );

        game.Host.RunUntil(IsFacePulled, limitSeconds: 5);
        game.Mode.SelectInGameItem();

        Assert.False(game.Host.TryRunUntil(IsFacePulled, limitSeconds: 5));
    }

    [Fact]
    public void Shakes_that_overlap_leave_board_frame_and_camera_where_they_were()
    {
        SceneObject[] shaken = [game.View.Object, game.Hud.background.Object, Container.Instance.mainCamera.Object];
        Vector3[] Places() => Array.ConvertAll(shaken, each => each.Position);
        var rest = Places();

        for (int time = 0; time < 2; time++)
        {
            // The two shakes run together, and the second pass adds two more after 0.1 seconds, so
            // a rest position taken in mid-shake would leave the objects displaced at the end.
            game.View.ShakeScreen();
            game.View.ShakeScreen(nCount: 4, nRange: 10, nWaitSeconds: 0.05f);
            game.Host.Run(0.1);
            Assert.DoesNotContain(rest.Zip(Places()), place => place.First == place.Second);
        }

        game.Host.Run(2);
        Assert.Equal(rest, Places());
    }

    [Theory]
    [InlineData(GameViewBase.E_BombArea.SQUARE, 9)]
    [InlineData(GameViewBase.E_BombArea.CROSS, 14)]
    [InlineData(GameViewBase.E_BombArea.DIAMOND, 6)]
    public void A_floor_flash_in_a_corner_lights_its_cells_on_the_board_and_fades(GameViewBase.E_BombArea area, int lit)
    {
        int Lit() => game.View.tileSpriteList.OfType<TileSprite>().Count(tile => tile.spriteBombEffect.Alpha > 0);

        game.View.PlayBombEffect(area, 0, 0);
        // The flash must still be lit after 0.5 seconds and dark by 1.1.
        game.Host.Run(0.5);
        Assert.Equal(lit, Lit());

        game.Host.Run(0.6);
        Assert.Equal(0, Lit());
    }
}
