namespace Girder.Engine;

/// <summary>A component that the renderer takes into account for as long as it runs.</summary>
public abstract class Visual<TSelf> : Component
    where TSelf : Visual<TSelf>
{
    private int slot;

    /// <summary>All of this kind that are running, in no particular order.</summary>
    public static IReadOnlyList<TSelf> Showing => List;

    private static List<TSelf> List => Runtime.Current.Shared<List<TSelf>>();

    protected override void OnEnabled()
    {
        slot = List.Count;
        List.Add((TSelf)this);
    }

    protected override void OnDisabled()
    {
        var list = List;
        list[slot] = list[^1];
        list[slot].slot = slot;
        list.RemoveAt(list.Count - 1);
    }
}
