/*
 * Shows a fruit's splash for one second: the still clips are made once, one for each fruit with
 * its own state, and Play picks one by name, so both sides must go through StateOf.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The big splash of a special that is cleared away at the end of a stage.</summary>
public sealed class BlockEffectScenePop : BlockEffectBase
{
    private const float Seconds = 1;

    private static readonly Clip[] pops =
    [
        .. Juice
            .Fruits.Where(HasOwnState)
            .Select(fruit => Clip.Still(StateOf(fruit)).Tint("Juice", (0, Juice.Of(fruit)))),
    ];

    public void Play(E_Block eBlock)
    {
        Show();
        // A block with no state of its own, TINDLE or anything that is no fruit, borrows KEMBLE's.
        AnimationPlayer.PlayAnimator(animator, StateOf(HasOwnState(eBlock) ? eBlock : E_Block.KEMBLE));
        // The clips are stills, so the hiding is timed here.
        HideAfter(Seconds);
    }

    internal static BlockEffectScenePop Build(SceneObject parent) =>
        parent
            .Effect<BlockEffectScenePop>(pops)
            .WithJuice(Blasts.Splash(1.5))
            .With([.. Blasts.Glint(1.5), Stars(6, 110).In(Kit.Gold)]);

    private static bool HasOwnState(E_Block eBlock) => Juice.IsFruit(eBlock) && eBlock != E_Block.TINDLE;

    private static string StateOf(E_Block fruit) => $"pop_{Juice.NameOf(fruit)}";
}
