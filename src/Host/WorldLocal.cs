namespace Host;

/// <summary>
/// A variable with one value per <see cref="World"/>: what a mutable static would be if there were only one game.
/// <code>
/// private static readonly WorldLocal&lt;Shop?&gt; instance = new();
/// public static Shop? Instance => instance.Value;
/// </code>
/// A value that is <see cref="IDisposable"/> is disposed of with its world.
/// </summary>
/// <param name="create">Makes the value on its first use in a world. Without it the value starts as default.</param>
public sealed class WorldLocal<T>(Func<T>? create = null)
{
    private readonly int slot = WorldLocalSlots.Next();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Local(slot) is not Box box)
            {
                box = new Box { Value = create is null ? default! : create() };
                world.Local(slot) = box;
            }
            return ref box.Value;
        }
    }

    private sealed class Box : IDisposable
    {
        public T Value = default!;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

file static class WorldLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
