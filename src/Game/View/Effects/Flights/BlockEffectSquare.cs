/*
 * Sends a letter sprite along an arc to the fever panel. Play chooses the sprite and starts the
 * Fly coroutine, whose tween ends in OnArriveToTarget, which reports the letter to InGame_Fever
 * and hides the effect.
 */
using System.Collections;

namespace OrvelSoft;

/// <summary>A fever letter flies from a square match to the panel, which then counts it.</summary>
public sealed class BlockEffectSquare : BlockEffectBase
{
    private static readonly Clip appear = Clip.Once("appear", 0.6)
        .Scale("Letter", (0, 0.3), (0.2, 1.7, Ease.OutBack), (0.6, 1, Ease.InQuad));

    public int typeNum;
    public SpriteRenderer sr = null!;

    public void Play(Vector3 position, Vector3 target, float waitSeconds, int typeNum_)
    {
        typeNum = typeNum_;
        sr.Sprite = ResourceLoader.Instance.GetZavTextSprite(typeNum, true);
        // Level with the start and halfway across, then drawn a fifth of the way to the origin:
        // from (100, 200) to (300, 500) the arc bends at (160, 160). The position serves only for
        // this; the object is not moved to it here.
        var bend = new Vector3((position.X + target.X) / 2, position.Y, 0) * 0.8f;
        StartRoutine(Fly(bend, target, waitSeconds));
    }

    public void OnArriveToTarget()
    {
        InGame_Fever.Instance.ArriveEffect(typeNum);
        Hide();
    }

    internal static BlockEffectSquare Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectSquare>(appear).AboveHud();
        Comets.Build(effect.Object, Kit.Gold);
        effect.sr = effect.Object.SpriteChild("Letter", null);
        return effect;
    }

    private IEnumerator Fly(Vector3 bend, Vector3 target, float waitSeconds)
    {
        yield return YieldInstructionCache.WaitForSeconds(waitSeconds);
        trans.TweenArc(bend, target, 0.6f).Eased(Ease.InQuad).Then(OnArriveToTarget);
    }
}
