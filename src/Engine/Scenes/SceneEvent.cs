using System.Collections;

namespace Girder.Engine;

/// <summary>
/// An event whose listeners are scene data: <c>OnDone = { gate.Open, lamp.SwitchOn }</c>. Listeners that code adds
/// while the game runs are kept apart from those, so that code can clear its own without losing the scene's.
/// </summary>
public sealed class SceneEvent : IEnumerable<Action>
{
    private Action[] authored = [];
    private Action[] added = [];

    /// <summary>Adds one of the scene's own listeners, which nothing removes.</summary>
    public void Add(Action listener) => authored = [.. authored, listener];

    /// <summary>Adds a listener from running code.</summary>
    public void Listen(Action listener) => added = [.. added, listener];

    /// <summary>Removes every listener that <see cref="Listen"/> added.</summary>
    public void ClearCodeListeners() => added = [];

    /// <summary>Calls the scene's listeners, then code's, passing over those of destroyed components.</summary>
    public void Raise()
    {
        var fromCode = added;
        Call(authored);
        Call(fromCode);
    }

    public IEnumerator<Action> GetEnumerator() => authored.Concat(added).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal SceneEvent CopyAuthored(Func<Action, Action> retarget) =>
        new() { authored = [.. authored.Select(retarget)] };

    private static void Call(Action[] listeners)
    {
        foreach (var listener in listeners)
            if (listener.Target is not IDestructible { IsDestroyed: true })
                listener();
    }
}
