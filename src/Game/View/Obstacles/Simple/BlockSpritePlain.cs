using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>
/// The layer of a kind whose rules need no code of its own, drawn as its description says (<see cref="PlainLook"/>): the
/// picture of its level; a hit that takes a level off jolts it and sheds debris, and the last bursts it with its sound.
/// A kind that acts after the turn, moves other blocks or shows more than its level has a class of its own.
/// </summary>
public sealed class BlockSpritePlain : BlockSpriteObstacleBase
{
    private const string IdleState = "idle";
    private const string BrokenState = "broken";

    private static readonly StateMachine states = StateMachine.Of(Clip.Still(IdleState), Shatter(BrokenState));
    private static readonly Clip jolt = Flinch("jolt").Emit(Debris, 0.04);

    private PlainLook look = null!;

    /// <summary>Given by the description's <see cref="ObstacleLayer"/> as the pool lends the layer.</summary>
    internal PlainLook Look
    {
        set => look = value;
    }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(look.Template, eObstacleBlock_);
        ShowLevel();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
        {
            Break(BrokenState, look.BreakSound);
            return;
        }

        ShowLevel();
        _aniObstacle.Get<ClipPlayer>()!.Play(jolt.Name);
    }

    internal static Animator BuildLook(SceneObject parent, PlainLook look)
    {
        var built = Build(parent, states, sprite: null, Dust(look.Dust), Pieces(8, look.Chip));
        built.Object.Add(new ClipPlayer(jolt));
        return built;
    }

    private void ShowLevel()
    {
        renderers[0].Sprite = Sprite.Named(look.PictureOf(eObstacleBlock - eObstacleBlockMin));
        Play(IdleState);
    }
}

/// <summary>How a <see cref="BlockSpritePlain"/> draws a kind.</summary>
/// <param name="Pictures">
/// The name that its levels' sprites share in the obstacles' folder: "bramble" for "obstacles/bramble_1" and up.
/// </param>
/// <param name="Dust">The colour of the puffs of a hit, as 0xRRGGBB.</param>
/// <param name="BreakSound">The effect of its last hit.</param>
/// <param name="Chip">The sprite of the pieces that fly.</param>
public sealed record PlainLook(string Pictures, int Dust, string BreakSound, string Chip = SpriteName.Obstacles.chip)
{
    /// <summary>What builds its look, which a layer copies once, when it is first lent.</summary>
    public Template<Animator> Template => Host.Template.Of(parent => BlockSpritePlain.BuildLook(parent, this));

    public string PictureOf(int level) => $"obstacles/{Pictures}_{Math.Max(level, 1)}";
}
