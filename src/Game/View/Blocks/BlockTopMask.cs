namespace OrvelSoft;

/// <summary>Hides the blocks that wait or fall above the board. Its origin belongs on the board's top edge.</summary>
public sealed class BlockTopMask : OVSceneSingleton<BlockTopMask>
{
    private const float Reach = 2000;

    public SceneObject goCover = null!;

    public void SetPosition(Vector3 position_) => Object.LocalPosition = position_;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    protected override void OrvelAwake()
    {
        goCover = Object.Child("Cover");
        goCover.Add(new Cutout { Area = new(new Vector2(-Reach / 2, 0), new Vector2(Reach)) });
    }
}
