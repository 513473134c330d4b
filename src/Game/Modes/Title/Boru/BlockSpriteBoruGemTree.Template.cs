/*
 * Builds the palm's animator and names the states that the rest of the class plays. Clips and Play
 * calls both take their names from IdleState and GrowingState, so a change there reaches both.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

public sealed partial class BlockSpriteBoruGemTree
{
    private const string ThrowingState = "Block_RedgemTree_respawn";
    private const float FootY = -22;

    /// <summary>
    /// For three nuts this makes four idle clips (0 to 3), three growing ones (1 to 3) and one
    /// throw. The throw swaps the full palm for the bare one at 0.1, which fits the idle of 0 nuts
    /// that follows it.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of([
        .. Enumerable.Range(0, nInfluenceTotalCount + 1).Select(Swaying),
        .. Enumerable
            .Range(1, nInfluenceTotalCount)
            .Select(nuts => Crack(GrowingState(nuts), Palm(nuts - 1), Palm(nuts))),
        Clip.Once(ThrowingState, 0.6)
            .Swap(Body, (0, Palm(nInfluenceTotalCount)), (0.1, Palm(0)))
            .Stretch(Body, (0, 1.15, 0.8), (0.14, 0.88, 1.25), (0.34, 1.05, 0.94), (0.6, 1, 1))
            .Shake(Body, Channel.Angle, 12)
            .Emit(Debris, 0.08),
    ]);

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, Palm(0), Pieces(5, SpriteName.Obstacles.palm_leaf));
        // Needs the Body child that Build has made.
        look.Object.FindChild(Body)!.LocalPosition = new(0, FootY, -1);
        look.Object.SpriteChild("Island", SpriteName.Obstacles.palm_island);
        return look;
    }

    private static string IdleState(int nuts) => nuts == 0 ? "Block_RedgemTree_none" : $"{GrowingState(nuts)}_idle";

    private static string GrowingState(int nuts) => $"Block_RedgemTree_{nuts}tier";

    private static string Palm(int nuts) => $"obstacles/palm_{nuts}";

    /// <summary>A full palm trembles.</summary>
    private static Clip Swaying(int nuts) =>
        Clip.Loop(IdleState(nuts), nuts == nInfluenceTotalCount ? 0.3 : 3)
            .Swap(Body, (0, Palm(nuts)))
            .Wave(Body, Channel.Angle, 3);
}
