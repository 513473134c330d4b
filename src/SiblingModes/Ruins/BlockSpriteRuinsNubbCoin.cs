/*
 * Shows a coin lying on a block and collects it when it is knocked off. SetInfo starts the idle
 * loop; Resolve lets the base class take the hit and, once the coin is used up, plays the burst
 * and sends a flying copy to the goal's icon.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A coin that a box threw onto a block. Knocked off the board, it flies to the goal.</summary>
public sealed class BlockSpriteRuinsNubbCoin : BlockSpriteObstacleBase
{
    private const string Idle = "block_ruin_coin_idle";
    private const string Collected = "block_ruin_coin";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(Idle, 2).Wave(Body, Channel.ScaleX, 0.08).Wave(Body, Channel.Y, 2, cycles: 2),
        // The coin spins edge-on and back as it bursts.
        Shatter(Collected)
            .Swap(
                Body,
                (0, SpriteName.Ruins.coin_spin_1),
                (0.06, SpriteName.Ruins.coin_spin_2),
                (0.12, SpriteName.Ruins.coin_spin_3),
                (0.18, SpriteName.Ruins.coin_spin_2),
                (0.24, SpriteName.Ruins.coin_spin_1)
            )
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockRuinsResourceInspector.Instance.RUINS_NUBB_COIN.aniObstacle, eObstacleBlock_);
        Play(Idle);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        // The base call above must come first, as this reads the state after the hit. A coin that
        // is not used up stays and flies nowhere.
        if (!isUsedUp)
            return;

        // OnResolveAll goes along with the clip, so the coin's removal is tied to the burst and
        // not done here.
        Play(Collected, OnResolveAll);
        PlaySound(SoundFileName.in_get_nubb);
        const E_CollectMissionType goal = E_CollectMissionType.RUINS_COIN;
        var icon = GameRoomUI.Instance.mission.collectMission.GetPosition(goal);
        CollectMissionEffectManager.Instance.Fly(View.GetPosition(coordinate.row, coordinate.column), icon, goal);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Build(parent, states, SpriteName.Ruins.coin, Pieces(6, SpriteName.Fx.spark));
}
