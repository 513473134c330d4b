using System.Collections.Immutable;

namespace Host;

/// <summary>
/// Says what stands behind each of the phone's service interfaces (ads, store, account and so on) in a world:
/// <code>new WorldOptions { Services = PhoneServices.None.With&lt;IStore&gt;(() => new LocalStore()) }</code>
/// A service always answers, on the main thread and never inside the call; <see cref="World.Post"/> does just that.
/// </summary>
public sealed class PhoneServices
{
    private static readonly WorldLocal<Running> running = new(() => []);

    private readonly ImmutableDictionary<Type, Func<object>> makers;

    private PhoneServices(ImmutableDictionary<Type, Func<object>> makers) => this.makers = makers;

    public static PhoneServices None { get; } = new([]);

    /// <summary>The current world's service. It is made on first use and, if disposable, disposed of with the world.</summary>
    public static T Get<T>()
        where T : class
    {
        if (running.Value.TryGetValue(typeof(T), out var service))
            return (T)service;
        if (!World.Current.Options.Services.makers.TryGetValue(typeof(T), out var make))
            throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");
        return (T)(running.Value[typeof(T)] = make());
    }

    /// <summary>Like <see cref="Get"/>, for a service that the game can do without: null if the world was given none.</summary>
    public static T? Find<T>()
        where T : class => World.Current.Options.Services.makers.ContainsKey(typeof(T)) ? Get<T>() : null;

    /// <summary>These services with one added or replaced.</summary>
    public PhoneServices With<T>(Func<T> make)
        where T : class => new(makers.SetItem(typeof(T), make));

    private sealed class Running : Dictionary<Type, object>, IDisposable
    {
        public void Dispose()
        {
            foreach (var service in Values.OfType<IDisposable>().Distinct().ToList())
                service.Dispose();
        }
    }
}
