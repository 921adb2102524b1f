using System.Collections.Concurrent;

namespace Stovetide.Engine;

/// <summary>What a world has one of, by type: services, single instances, and what would otherwise be static state.</summary>
public sealed class Registry
{
    readonly ConcurrentDictionary<Type, object> entries = new();

    /// <summary>The registered object, or null when there is none or it has been destroyed.</summary>
    public T? Find<T>() where T : class =>
        entries.TryGetValue(typeof(T), out var entry) && entry is not Component { IsDestroyed: true } ? (T)entry : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>The registered object, made on first use.</summary>
    public T State<T>() where T : class, new() => (T)entries.GetOrAdd(typeof(T), static _ => new T());

    public void Set<T>(T value) where T : class => entries[typeof(T)] = value;

    /// <summary>Registers <paramref name="candidate"/> unless a living one holds the place; tells whether it now has it.</summary>
    public bool Claim<T>(T candidate) where T : class
    {
        if (Find<T>() is { } holder)
            return holder == candidate;
        Set(candidate);
        return true;
    }

    public void Remove<T>() where T : class => entries.TryRemove(typeof(T), out _);
}
