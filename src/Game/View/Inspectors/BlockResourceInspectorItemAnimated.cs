namespace OrvelSoft;

/// <summary>The look of a kind whose layer plays an animator.</summary>
public class BlockResourceInspectorItemAnimated(
    E_ObstacleBlock min,
    E_ObstacleBlock max,
    Func<SceneObject, Animator> buildLook
) : BlockResourceInspectorItemBase(min, max)
{
    public readonly Template<Animator> aniObstacle = Template.Of(buildLook);
}
