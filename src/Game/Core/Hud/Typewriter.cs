namespace Girder.Game;

/// <summary>Types a text into a label, a character at a time.</summary>
internal static class Typewriter
{
    /// <summary>Appends to what the label holds, waiting after each character.</summary>
    public static IEnumerable<Wait> Type(Label label, string text, float secondsEach, Action? onCharacter = null)
    {
        // Paced by the clock and not by frames, so that a line takes as long on a slow machine as on a fast one.
        double due = Clock.Now;
        foreach (char character in text)
        {
            label.Text += character;
            onCharacter?.Invoke();
            due += secondsEach;
            if (due > Clock.Now)
                yield return Wait.Seconds((float)(due - Clock.Now));
        }
    }
}
