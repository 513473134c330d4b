/*
 * Draws a cookie whose obstacle code counts its tiers up from BOX_MIN. SetInfo binds the animator
 * and shows the idle picture; Resolve lets the base class handle the hit first, then plays the
 * clip of the tier just lost, with PlayIdle to follow. The same helpers name the states in the
 * clips and in the calls to Play, so both stay in step.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A cookie of up to five tiers, which loses one at each hit.</summary>
public sealed class BlockSpriteBox : BlockSpriteObstacleBase
{
    internal const int Tiers = 5;
    private const int FirstChainedTier = 4;

    private static readonly StateMachine states = StateMachine.Of([
        .. Enumerable.Range(1, Tiers).Select(tier => Showing(IdleState(tier), Cookie(tier))),
        Shatter(BrokenState(1)),
        .. Enumerable.Range(2, Tiers - 1).Select(tier => Crack(BrokenState(tier), Cookie(tier), Cookie(tier - 1))),
    ]);

    private int tier => eObstacleBlock - BOX_MIN;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.BOX.aniObstacle, eObstacleBlock_);
        PlayIdle();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        if (isUsedUp)
        {
            Break(BrokenState(1), SoundFileName.wooden_box);
        }
        else if (tier + 1 is > 1 and <= Tiers and var lost)
        {
            // The code now holds what is left, so the lost tier is one higher: with 3 left, the
            // clip of tier 4 turns cookie_4 into cookie_3, with the chained sound.
            PlaySound(lost >= FirstChainedTier ? SoundFileName.woodenchain_box : SoundFileName.wooden_box);
            Play(BrokenState(lost), PlayIdle);
        }
    }

    public void PlayIdle()
    {
        // A code outside the five tiers has no idle state, so the animator is left as it is.
        if (tier is >= 1 and <= Tiers)
            Play(IdleState(tier));
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(
            parent,
            states,
            Cookie(1),
            Dust(0xFFE6B8),
            Pieces(9, SpriteName.Obstacles.crumb, SpriteName.Obstacles.crumb_dark)
        );

    private static string IdleState(int tier) => $"block_disturb_wood_tier_{tier}_idle";

    private static string BrokenState(int tier) => $"block_disturb_wood_tier_{tier}_broken";

    private static string Cookie(int tier) => $"obstacles/cookie_{tier}";
}
