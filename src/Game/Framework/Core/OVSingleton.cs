namespace OrvelSoft;

/// <summary>A plain object of which each world has exactly one, made on first use.</summary>
public abstract class OVSingleton<T>
    where T : class, new()
{
    private static readonly WorldLocal<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
