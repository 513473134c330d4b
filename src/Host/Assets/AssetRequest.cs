namespace Host;

/// <summary>An asset on its way, from <see cref="Bundle.LoadLater"/>. A routine waits for it by yielding it.</summary>
public sealed class AssetRequest<T> : IPending
    where T : class
{
    internal AssetRequest(T? asset) => World.Current.Post(() => (Asset, IsDone) = (asset, true));

    public bool IsDone { get; private set; }

    /// <summary>Null until done, and when the bundle has no such asset of this type.</summary>
    public T? Asset { get; private set; }
}
