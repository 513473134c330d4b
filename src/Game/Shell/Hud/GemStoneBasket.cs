/*
 * Keeps a running gem count and mirrors it in a label. Add and Reset both go through SetCount,
 * which writes the number and the text together, so a change to the count belongs there. The bump
 * animation is separate: counting does not start it, and a caller has to ask for it with PlayAni.
 */
namespace OrvelSoft;

/// <summary>Counts the gems collected in a stage. This title has none, and draws no basket.</summary>
public sealed class GemStoneBasket : TransformBehaviour
{
    private const string BumpState = "GameRoomUI_GreenGemStoneBag";

    private static readonly StateMachine states = StateMachine.Of(Clip.Still("idle"), HudClips.Bump(BumpState));

    public Animator animator = null!;
    public Text textCount = null!;
    public int nAccquireCount;

    public void PlayAni() => AnimationPlayer.PlayAnimator(animator, BumpState);

    public void Add() => SetCount(nAccquireCount + 1);

    public void Reset() => SetCount(0);

    public Vector3 GetPosition() => trans.Position;

    internal static GemStoneBasket Build(SceneObject parent)
    {
        var basket = parent.Child(nameof(GemStoneBasket), HudLayout.Goals).Add<GemStoneBasket>();
        basket.textCount = Kit.Label(basket.Object, "0");
        basket.animator = basket.Object.Add(new Animator(states));
        return basket;
    }

    /// <summary>
    /// Moves the label 5000 units up, so counting still works while the number stands far from the
    /// basket.
    /// </summary>
    protected override void OrvelAwake() => textCount.Object.LocalPosition = new(0, 5000, 0);

    private void SetCount(int count)
    {
        nAccquireCount = count;
        textCount.Value = $"{count}";
    }
}
