/*
 * Draws a stone whose picture follows its level, counted up from STONE_MIN. SetInfo and Resolve
 * share ShowLevel for the picture; a hit that does not finish the stone also plays a jolt on a
 * separate ClipPlayer, while the last one goes through the animator's break state.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A stone that takes up to five hits.</summary>
public sealed class BlockSpriteStone : BlockSpriteObstacleBase
{
    private const string WholeState = "block_stone";
    private const string CrackedState = "block_stone_crack";
    private const string BrokenState = "block_stone_broken";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(WholeState),
        Clip.Still(CrackedState),
        Shatter(BrokenState)
    );

    // Only the last two levels have a state of their own, so the jolt of a hit is played beside the states.
    private static readonly Clip jolt = Flinch("jolt").Emit(Debris, 0.04);

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.STONE.aniObstacle, eObstacleBlock_);
        ShowLevel();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
        {
            Break(BrokenState, SoundFileName.wooden_box);
            // Going on would set a level's picture again and run the jolt over the break.
            return;
        }

        ShowLevel();
        _aniObstacle.Get<ClipPlayer>()!.Play(jolt.Name);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, sprite: null, Dust(0xD8D4DC), Pieces(8, SpriteName.Obstacles.chip));
        // The player sits on the animator's own object, because Resolve looks for it through
        // _aniObstacle.
        look.Object.Add(new ClipPlayer(jolt));
        return look;
    }

    private void ShowLevel()
    {
        // The clamp keeps the sprite's name within the stone levels even for a code outside them:
        // one at or below STONE_MIN shows stone_1.
        var level = Math.Clamp(eObstacleBlock - STONE_MIN, 1, STONE_5 - STONE_MIN);
        renderers[0].Sprite = Sprite.Named($"obstacles/stone_{level}");
        // Higher levels change only the picture and leave the animator in the state it has.
        if (eObstacleBlock is STONE_1 or STONE_2)
            Play(eObstacleBlock == STONE_1 ? CrackedState : WholeState);
    }
}
