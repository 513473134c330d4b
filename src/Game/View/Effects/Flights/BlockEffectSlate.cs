namespace OrvelSoft;

/// <summary>A volley at cells of the board, which calls back and hides when it has landed.</summary>
public abstract class BlockEffectSlate : BlockEffectVolley
{
    protected void Launch(
        Vector3 from,
        IEnumerable<BlockInfo> blocks,
        Template particle,
        float seconds,
        Ease ease,
        Action onArrive
    ) =>
        Launch(
            from,
            [
                .. blocks.Select(block =>
                    Container.Instance.currentScene.currentView.GetPosition(block.row, block.column)
                ),
            ],
            [particle],
            seconds,
            ease,
            () =>
            {
                onArrive();
                Hide();
            }
        );

    protected override void OnLand(SceneObject particle) => particle.SetActive(false);
}
