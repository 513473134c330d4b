namespace FERNLOCK;

/// <summary>
/// Bubbles that rise in every full block of the <see cref="Water"/> and drift toward its advancing front. They are only
/// for show, so none are made while nobody draws the water.
/// </summary>
public sealed partial class Bubble : Component
{
    public Water water = null!;

    /// <summary>What each frame with a front adds to the flow of a block behind it.</summary>
    public float speed = 1;

    /// <summary>How hard a bubble is pushed toward its block's flow.</summary>
    public float speed_step = 1;

    /// <summary>The rate at which the flows die down.</summary>
    public float drag = 1;

    /// <summary>Particles a second from each full block.</summary>
    public float emitter_per_sec = 0.8f;

    public float particle_drag = 1.8f;

    private readonly Dictionary<Water.BLOCK, BLOCK> blocks = [];

    /// <summary>Matches the water's grid, with no bubbles.</summary>
    public void Initialize()
    {
        Clear();
        foreach (var block in water.blocks)
            blocks[block] = new();
    }

    public void Clear()
    {
        blocks.Clear();
        DestroyParticles();
    }

    /// <summary>Stills the flows and removes every bubble.</summary>
    public void Reset() => Initialize();

    /// <summary>Which way, and how fast, bubbles drift in a block.</summary>
    public Vector2 GetFlow(Water.BLOCK block)
    {
        var flow = blocks[block].direction;
        foreach (var step in steps)
        {
            if (Beside(block, step) is { } other)
                flow += 0.25f * blocks[other].direction;
        }
        return flow;
    }

    /// <summary>Bursts the bubbles that drift into this block from now on.</summary>
    internal void Bar(Water.BLOCK block) => blocks[block].isBarred = true;

    // Every frame sorts the filling blocks into these, in the water's order, so as to allocate nothing.
    private readonly List<Water.BLOCK> front = [];
    private readonly List<Water.BLOCK> fullInOrder = [];
    private readonly HashSet<Water.BLOCK> fullUnreached = [];
    private readonly Queue<Water.BLOCK> frontier = [];

    protected override void OnUpdate()
    {
        if (!water.isWatched)
            return;

        front.Clear();
        fullInOrder.Clear();
        foreach (var block in water.blocks)
        {
            if (block.isFilling && block.quantity > 0)
                (block.quantity >= 1 ? fullInOrder : front).Add(block);
        }
        if (front.Count > 0)
            FlowTowardFront();
        foreach (var block in fullInOrder)
            CreateParticle(block);
    }

    protected override void OnFixedStep()
    {
        UpdateParticle();
        foreach (var block in blocks.Values)
            block.direction *= 1 - Time.FixedStep * drag;
    }

    /// <summary>Gives each full block a push toward its neighbour on the shortest way to the front.</summary>
    private void FlowTowardFront()
    {
        foreach (var particle in particles)
            particle.move = true;
        fullUnreached.Clear();
        fullUnreached.UnionWith(fullInOrder);
        frontier.Clear();
        foreach (var block in front)
            frontier.Enqueue(block);
        while (frontier.TryDequeue(out var nearer))
        {
            foreach (var step in steps)
            {
                if (Beside(nearer, step) is not { } block || !fullUnreached.Remove(block))
                    continue;

                blocks[block].direction += Vector2.Normalize(nearer.position - block.position) * speed;
                frontier.Enqueue(block);
            }
        }
    }

    private static readonly Vector2[] steps = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    private Water.BLOCK? Beside(Water.BLOCK block, Vector2 step) => water.BlockAt(new Vector2(block.x, block.y) + step);

    private sealed class BLOCK
    {
        public Vector2 direction;

        /// <summary>The particles that it owes. The first comes as soon as the block is full.</summary>
        public float emitter = 1;

        public bool isBarred;
    }
}
