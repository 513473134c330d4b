/*
 * Shows a die whose face is looked up from its obstacle code and is set on the renderer directly,
 * not by the clips. SetInfo binds the animator and shows the face at once, while a hit in Resolve
 * plays a roll that changes the face on its way and then goes back to idle.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A die whose face is the number of hits that it has left.</summary>
public sealed class BlockSpriteBronzeDice : BlockSpriteObstacleBase
{
    private const string IdleState = "block_dice_idle";
    private const string RollState = "block_dice_roll";
    private const string BrokenState = "block_dice_broken";

    /// <summary>
    /// The roll calls ShowFace at 0.1 s, when the die is turning and shrunk almost to its smallest,
    /// which hides the change of face.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(IdleState),
        Clip.Once(RollState, 0.36)
            .Turn(Body, (0, 0), (0.36, -360, Ease.OutCubic))
            .MoveY(Body, (0, 0), (0.14, 12, Ease.OutQuad), (0.28, 0, Ease.InQuad))
            .Scale(Body, (0, 1), (0.12, 0.8), (0.28, 1.08), (0.36, 1))
            .Call<BlockSpriteBronzeDice>(0.1, dice => dice.ShowFace()),
        Shatter(BrokenState)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.BRONZE_DICE.aniObstacle, eObstacleBlock_);
        // ShowFace leaves the sprite alone if the code has no face, so an earlier one must be
        // cleared here.
        renderers[0].Sprite = null;
        PlayIdle();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
        {
            Break(BrokenState, SoundFileName.dice_remove);
        }
        else if (eObstacleBlock is >= BRONZE_DICE_1 and < BRONZE_DICE_6)
        {
            PlaySound(SoundFileName.dice_spin);
            Play(RollState, PlayIdle);
        }
    }

    public void PlayIdle()
    {
        ShowFace();
        Play(IdleState);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, sprite: null, Dust(0xFFD9A8), Pieces(8, SpriteName.Obstacles.chip_bronze));

    /// <summary>
    /// BRONZE_DICE_1 is index 0; an index outside the array yields null and keeps the present face.
    /// </summary>
    private void ShowFace()
    {
        if (Looks.BRONZE_DICE.arrSprite.ElementAtOrDefault(eObstacleBlock - BRONZE_DICE_1) is { } face)
            renderers[0].Sprite = face;
    }
}
