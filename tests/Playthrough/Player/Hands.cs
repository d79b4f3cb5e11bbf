namespace Girder.Autopilot;

/// <summary>The autopilot's only way into the game. What is not held anew in a frame is let go.</summary>
internal sealed class Hands
{
    private readonly List<Key> held = [];
    private readonly List<Key> wanted = [];
    private Control? underPointer;

    private static InputFeed Feed => Runtime.Current.Input;

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>With the pointer or, while that is busy, by the control's key.</summary>
    public void Hold(Control control)
    {
        if (wanted.Contains(Key.PointerLeft))
        {
            Hold(
                control is Button { Keys: [var key, ..] }
                    ? key
                    : throw new PlayFailure($"{control.Owner.Name} has no key, and the pointer is busy")
            );
            return;
        }
        // It is let go for a whole frame first: a release and a press together would arrive a frame apart.
        if (held.Contains(Key.PointerLeft) && (control != underPointer || !control.IsHeld))
            return;
        underPointer = control;
        if (!held.Contains(Key.PointerLeft))
            Feed.MovePointer(control.ScreenArea.Centre);
        Hold(Key.PointerLeft);
    }

    /// <summary>Reports the frame's presses and releases.</summary>
    public void Send()
    {
        for (int i = held.Count - 1; i >= 0; i--)
            if (!wanted.Contains(held[i]))
                LetGo(held[i]);
        foreach (var key in wanted)
        {
            if (held.Contains(key))
                continue;
            held.Add(key);
            Feed.Press(key);
        }
        wanted.Clear();
    }

    private void LetGo(Key key)
    {
        if (held.Remove(key))
            Feed.Release(key);
    }
}
