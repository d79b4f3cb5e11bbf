namespace Girder.Game;

/// <summary>Sweeps a scroll bar down and up again, for ever.</summary>
public sealed class ScrollbarValueChanger : Component
{
    public required ScrollBar scrollbar;
    public float duration = 2;

    protected override void OnStart() => Run(Sweep());

    private IEnumerable<Wait> Sweep()
    {
        for (float from = 1; ; from = 1 - from)
        {
            // Every sweep takes a frame at least, or a duration of 0 would hang the game.
            float elapsed = 0;
            do
            {
                scrollbar.Value = Mix(from, 1 - from, Progress(0, duration, elapsed));
                elapsed += Clock.Delta;
                yield return Wait.NextFrame;
            } while (elapsed < duration);
        }
    }
}
