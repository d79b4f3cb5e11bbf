namespace Girder.Game;

/// <summary>The routine behind the loading screens' bars, scrolls and fades.</summary>
internal static class Gradually
{
    /// <summary>Reports each frame how much of the scaled time has passed, and ends on exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; )
        {
            elapsed += Clock.Delta;
            show(Progress(0, seconds, elapsed));
            yield return Wait.NextFrame;
        }
        show(1);
    }
}
