namespace Girder.Desktop;

/// <summary>
/// Things put aside once done with, to be used again rather than made anew: meshes come into view and go out of it all
/// the time as the camera travels, and play is to leave nothing behind for the collector.
/// </summary>
internal sealed class Spares<T>(Func<T> make)
    where T : class
{
    private readonly Stack<T> kept = new(256);

    public T Take() => kept.TryPop(out var spare) ? spare : make();

    public void Keep(T spare) => kept.Push(spare);
}
