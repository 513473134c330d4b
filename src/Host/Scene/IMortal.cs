using System.Diagnostics.CodeAnalysis;

namespace Host;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    bool IsAlive { get; }
}

public static class Mortal
{
    /// <summary>Neither null nor gone.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };

    /// <summary>The thing itself, or null once it is gone: <c>popup.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IMortal => thing.Exists() ? thing : null;
}
