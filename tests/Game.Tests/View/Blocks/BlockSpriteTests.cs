/*
 * Puts one block sprite, the top-left one of a three-by-three board, through idle motions, falls,
 * a special mix and a release, and checks the state it ends in. xUnit builds the class anew for
 * each case and disposes it afterwards, so no case works on another's board. A test starts a
 * motion, runs the host for some simulated seconds and then reads the sprite's position, scale,
 * face and callbacks.
 */
using static OrvelSoft.E_SpecialBlock;

namespace Game.Tests;

public sealed class BlockSpriteTests : IDisposable
{
    private readonly ViewedBoard board = new("P R V / R V P / V P R");

    /// <summary>
    /// Looked up afresh at each use. Row 2 is the top line of the sketch, so this is its first P.
    /// </summary>
    private BlockSprite Block => board.SpriteAt(0, 2);

    public void Dispose() => board.Dispose();

    [Theory]
    [InlineData(NONE_SPECIAL, "ani_tindle_normal")]
    [InlineData(SPECIAL_4_VERTICAL, "ani_tindle_length")]
    [InlineData(SPECIAL_BOMB, "ani_tindle_bomb")]
    [InlineData(SPECIAL_5, "ani_tindle_nubb")]
    [InlineData(TRELL_SOLE_FIRE3, "ani_tindle_width")]
    public void After_every_idle_motion_a_block_is_back_at_its_own_rest(E_SpecialBlock special, string rest)
    {
        board[0, 2].eSpecialBlock = special;
        Block.SetInfo(board[0, 2]);
        var face = Block.spriteRendererBlock.Sprite;

        // The motions are started on top of one another and cut off after 0.2 seconds, so a
        // leftover face, offset or shine would show below.
        Block.ChangeFace();
        Block.ShineFace();
        Block.Hint(E_Direction.LEFT);
        board.Host.Run(0.2);
        Block.SetDefaultAnimation();
        board.Host.Run(2);

        Assert.Equal((rest, face), (Block.aniBlock.State, Block.spriteRendererBlock.Sprite));
        Assert.Equal(new(0, 20, 0), Block.transBlock.LocalPosition);
        Assert.False(Block.animatorShiny.Object.IsActive);
    }

    // The entry is (0, 1) and its exit (2, 1). A block may start on the one, or end on the other.
    [Theory]
    [InlineData("02 01 21 20")]
    [InlineData("01 21")]
    [InlineData("02 01")]
    [InlineData("02")]
    public void A_fall_lands_once_on_the_last_cell_of_its_path(string cells)
    {
        board.Model.GetTileInfo(0, 1)!.AddTile(E_Tile.TELEPORT_MIN + 1);
        var (sprite, path, landings) = (Block, new MovePathInfo(), 0);
        path.pathList.AddRange(cells.Split(' ').Select(cell => new Coordinate(cell[0] - '0', cell[1] - '0')));
        sprite.delegateCompleteFallSelf = _ => landings++;

        board.Await(done => sprite.Fall(path, () => done()));
        // The extra second gives a second landing time to show up in the count.
        board.Host.Run(1);

        var (x, y) = path.pathList[^1];
        // Cells are 68 apart and z grows with both coordinates: a path that ends at 20 rests at
        // (136, 0, 4020).
        Assert.Equal(new(68 * x, 68 * y, 4000 + 10 * x + 100 * y), sprite.trans.LocalPosition);
        Assert.Equal((1, 1f, false), (landings, sprite.trans.LocalScale.X, sprite.isTweening));
    }

    [Fact]
    public void A_mix_winds_up_before_it_bursts_even_if_a_hint_comes_between()
    {
        board.Await(done =>
        {
            Block.Resolve(
                board[0, 2],
                Enum.GetValues<E_SpecialBlockMix>().First(mix => mix != E_SpecialBlockMix.NONE),
                _ => done()
            );
            Assert.True(Block.isTweening);
            // The hint comes before a frame has run; a mix that it cancelled would not reach done.
            Block.Hint(E_Direction.TOP);
        });

        Assert.False(Block.isTweening);
    }

    [Fact]
    public void A_sprite_that_was_put_away_in_mid_fall_comes_back_without_a_past()
    {
        // Held in a local, because Block would ask the board again after the sprite has been
        // handed back.
        var sprite = Block;
        sprite.HideAtShuffle();
        sprite.Fall(new() { pathList = { new(0, 2), new(0, 0) } }, null);
        sprite.delegateCompleteFallSelf = _ => { };
        board.Host.Run(0.2);
        sprite.CancelTween();
        board.View.HideAndReleaseBlockSprite(sprite);

        sprite.Show();
        sprite.SetInfo(board[0, 2]);

        Assert.Equal((false, 1f), (sprite.isTweening, sprite.transBlock.Scale.X));
        Assert.Null(sprite.delegateCompleteFallSelf);
    }
}
