/*
 * Flies one spark to a point, then hides it after LifeSeconds, which is what makes it free for the
 * manager to use again.
 */
namespace OrvelSoft;

/// <summary>One spark of the <see cref="ScoreEffectManager"/>.</summary>
public sealed class ScoreEffectItem : TransformBehaviour
{
    private const float StartLift = 50;
    private const float LifeSeconds = 2;

    /// <summary>
    /// Used at both ends of the flight, so the spark keeps one depth.
    /// </summary>
    private float _nZ;

    public void Fly(Vector3 from, Vector3 to)
    {
        Show();
        trans.Position = new(from.X, from.Y + StartLift, _nZ);
        trans.SetLocalScale(1);
        trans.TweenPosition(to.WithZ(_nZ), GameConfig.Instance.blockBonusScoreSeconds).Eased(Ease.InOutSine);
        CallAfter(LifeSeconds, Hide);
    }

    protected override void OrvelAwake() => _nZ = trans.Position.Z + 10;
}
