using System.Diagnostics.CodeAnalysis;

namespace Girder.Engine;

/// <summary>Something that can be destroyed while references to it live on: an object or a component.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>How long things live. A destroyed object or component counts as a missing one.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: <c>service.IfAlive()?.Play()</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;

    /// <summary>
    /// Makes a service the one that <paramref name="instance"/> names and keeps it through scene loads, unless an
    /// earlier copy is still alive. Returns whether it was the first.
    /// </summary>
    public static bool PersistIfFirst<T>(this T service, [NotNull] ref T? instance)
        where T : Component
    {
        if (instance.Exists())
            return false;
        instance = service;
        service.Owner.MakePersistent();
        return true;
    }
}
