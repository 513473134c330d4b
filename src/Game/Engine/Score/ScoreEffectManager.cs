/*
 * Keeps a pool of sparks that grows on demand. DoFly takes a hidden item, or builds one if none is
 * hidden, and sends it to the point last given to SetTarget, so the target has to be set before
 * the first flight.
 */
namespace OrvelSoft;

/// <summary>Flies pooled sparks from the board to one target.</summary>
public sealed class ScoreEffectManager : OVBundledSceneSingleton<ScoreEffectManager>
{
    public Template<ScoreEffectItem> templateScoreEffectItem = Template.Of(parent =>
        parent.Child(nameof(ScoreEffectItem)).Add<ScoreEffectItem>()
    );

    /// <summary>What each item carries.</summary>
    public Template objParticle = new("Spark", parent => parent.SpriteChild("Spark", SpriteName.Fx.spark).Object);

    private readonly List<ScoreEffectItem> _listScoreEffectItem = [];
    private Vector3 _vecTo;

    public void SetTarget(Vector3 to) => _vecTo = to;

    public void DoFly(Vector3 from) => GetItem().Fly(from, _vecTo);

    /// <summary>An item that is not in the air.</summary>
    public ScoreEffectItem GetItem()
    {
        // Being hidden is the only mark of a free item. Fly shows it, so the next call passes over
        // it.
        if (_listScoreEffectItem.Find(each => !each.IsShowSelf()) is { } idle)
            return idle;

        var item = templateScoreEffectItem.Copy(Object);
        objParticle.Copy(item.Object);
        _listScoreEffectItem.Add(item);
        return item;
    }

    [Template(GameRoomUI.TemplateBundle)]
    internal static ScoreEffectManager Build(SceneObject parent) =>
        parent.Child(nameof(ScoreEffectManager)).Add<ScoreEffectManager>();
}
