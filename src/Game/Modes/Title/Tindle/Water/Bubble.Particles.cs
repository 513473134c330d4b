/*
 * Makes, moves and recycles the bubble clusters that the water shows. CreateParticle runs on
 * frames for each full block, while UpdateParticle runs on fixed steps, first putting away what is
 * finished and then pushing the rest along the flow. A particle is either in the live list or in
 * the pool, and PutAway is what moves it from the first to the second.
 */
namespace FERNLOCK;

// The particles: each is a little cluster of bubbles on a body that the flow pushes.
public sealed partial class Bubble
{
    private static readonly Emitter cluster = Emitter.Stream(5, seconds: 1, SpriteName.Water.bubble) with
    {
        Life = (0.7, 1.1),
        Area = (58, 54),
        Direction = (70, 110),
        Speed = (4, 10),
        Scale = (0.45, 1),
        ScaleOverLife = [(0, 0), (0.25, 0.85), (0.9, 1), (1, 1.3)],
        AlphaOverLife = [(0.85, 0.95), (1, 0)],
    };

    private readonly List<PARTICLE> particles = [];
    private readonly Queue<PARTICLE> particle_pool = [];
    /// <summary>
    /// Made once in the constructor, so that the fixed step does not allocate a delegate each time.
    /// </summary>
    private readonly Predicate<PARTICLE> isDone;

    public Bubble() => isDone = IsDone;

    public int particleCount => particles.Count;

    /// <summary>Removes the bubbles over those of these blocks that are drying.</summary>
    public void DryWater(Vector2[] list)
    {
        var drying = list.Select(water.BlockAt).Where(block => block is { dry: true }).ToHashSet();
        // A particle outside the grid has no block, which the set never holds, so it stays here
        // and goes at the next fixed step.
        PutAway(particle => drying.Contains(BlockUnder(particle)));
    }

    internal static Bubble Build(SceneObject parent, Water water) =>
        parent.Child(nameof(Bubble)).Add(new Bubble { water = water });

    private void CreateParticle(Water.BLOCK block)
    {
        var state = blocks[block];
        // The fraction left over carries into the next frame. At 0.8 a second a block owes one
        // particle every 1.25 seconds, and a long frame may pay out several.
        for (state.emitter += emitter_per_sec * Time.Delta; state.emitter >= 1; state.emitter--)
        {
            var particle = particle_pool.TryDequeue(out var idle) ? idle : new(Object.Child("Bubbles"));
            particle.@object.LocalPosition = (block.position + new Vector2(water.block_size / 2)).WithZ(0);
            particle.@object.SetActive(true);
            particle.particle.Play();
            particle.rigidbody.Drag = particle_drag;
            particle.rigidbody.Walls = new(
                0,
                0,
                water.block_size * water.block_cols,
                water.block_size * water.block_rows
            );
            // A recycled particle may still have this set from its last use.
            particle.move = false;
            particles.Add(particle);
        }
    }

    private void UpdateParticle()
    {
        // This must come before the loop: whatever survives is over a filling block, so BlockUnder
        // cannot answer null below.
        PutAway(isDone);
        foreach (var particle in particles)
        {
            if (particle.move)
                particle.rigidbody.Accelerate(
                    speed_step * (GetFlow(BlockUnder(particle)!) - particle.rigidbody.Velocity)
                );
        }
    }

    private bool IsDone(PARTICLE particle) => !particle.particle.IsPlaying || !IsAfloat(particle);

    private bool IsAfloat(PARTICLE particle) =>
        BlockUnder(particle) is { isFilling: true } block && !blocks[block].isBarred;

    private Water.BLOCK? BlockUnder(PARTICLE particle) =>
        water.BlockAt(particle.@object.LocalPosition.XY() / water.block_size);

    private void PutAway(Predicate<PARTICLE> isDone)
    {
        // In order, as the particles stand; those that stay keep their order.
        var kept = 0;
        // Closes the gaps in place in one pass. If the second and fourth of five go, the others
        // move to places 0, 1 and 2, and the last two places are cut off.
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            if (!isDone(particle))
            {
                particles[kept++] = particle;
                continue;
            }
            particle.@object.SetActive(false);
            particle.rigidbody.Sleep();
            particle_pool.Enqueue(particle);
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private void DestroyParticles()
    {
        foreach (var particle in particles.Concat(particle_pool))
            particle.@object.Destroy();
        particles.Clear();
        particle_pool.Clear();
    }

    private sealed class PARTICLE(SceneObject @object)
    {
        public readonly SceneObject @object = @object;
        public readonly PointBody rigidbody = @object.Add<PointBody>();
        public readonly ParticleSystem particle = @object.Add(new ParticleSystem(cluster));

        /// <summary>There has been a front since it was made, so the flow pushes it.</summary>
        public bool move;
    }
}
