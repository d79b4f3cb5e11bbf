using System.Diagnostics.CodeAnalysis;

namespace Girder.Engine;

/// <summary>Something that can be destroyed while references to it live on: an object or a component.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Tests that treat a destroyed object or component like a missing one.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: <c>service.IfAlive()?.Play()</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
