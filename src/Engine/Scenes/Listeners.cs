namespace Girder.Engine;

/// <summary>
/// Callbacks to be told of a change. Unlike an event's, they come and go without leaving garbage once the list has
/// grown, since things such as a traffic car's lamps are switched on and off all the time. Kept in a field, not copied.
/// </summary>
internal struct Listeners
{
    private List<Action>? calls;

    public void Add(Action call) => (calls ??= new(2)).Add(call);

    public readonly void Remove(Action call) => calls?.Remove(call);

    public readonly void Invoke()
    {
        if (calls == null)
            return;
        for (int i = 0; i < calls.Count; i++)
            calls[i]();
    }
}
