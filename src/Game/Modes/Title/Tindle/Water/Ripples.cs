namespace FERNLOCK;

/// <summary>
/// Rings that spread on still water around the middle of each full block, each on a beat of its own, so that the
/// surface between the blocks of the board lives.
/// </summary>
public sealed class Ripples : Renderer
{
    private const int RingsABlock = 2;

    /// <summary>Seconds from a ring's start to its end.</summary>
    private const float Period = 2.4f;

    public Water water = null!;

    public Sprite ring = null!;

    /// <summary>The radius at which a ring starts, and the one at which it has faded away, as shares of a block.</summary>
    public float from = 0.34f;

    public float to = 0.47f;

    protected override void Draw(Painter painter)
    {
        float now = (float)Time.Now;
        foreach (var block in water.blocks)
        {
            if (!block.isFilling || block.quantity < 1)
                continue;

            for (int k = 0; k < RingsABlock; k++)
            {
                float phase = Unit((block.y * water.block_cols + block.x) * RingsABlock + k);
                float age = (now / Period + phase) % 1;
                float radius = water.block_size * (from + (to - from) * age);
                var size = new Vector2(2 * radius * ring.Size.X / RingDrawnDiameter);
                var middle = block.position + new Vector2(water.block_size / 2);
                painter.DrawSprite(
                    ring,
                    new Rect(middle - size / 2, size),
                    Color.WithAlpha(Color.A * MathF.Sin(MathF.PI * age))
                );
            }
        }
    }

    /// <summary>The ring sprite's circle is this wide in its own units.</summary>
    private const float RingDrawnDiameter = 60;

    private static float Unit(int seed)
    {
        uint x = (uint)seed * 0x9E3779B1;
        x ^= x >> 15;
        x *= 0x85EBCA77;
        x ^= x >> 13;
        return (x & 0xFFFF) / 65535f;
    }
}
