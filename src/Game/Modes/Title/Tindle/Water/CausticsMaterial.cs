namespace FERNLOCK;

/// <summary>Plays a loop of textures on a mesh.</summary>
public sealed class CausticsMaterial : Component
{
    public Sprite[] sequnces = null!;

    /// <summary>Textures a second.</summary>
    public float speed = 1;

    public MeshRenderer renderer = null!;

    private float frame;

    protected override void OnUpdate()
    {
        frame = (frame + Time.Delta * speed) % sequnces.Length;
        renderer.Material.Texture = sequnces[(int)Math.Abs(frame)];
    }
}
