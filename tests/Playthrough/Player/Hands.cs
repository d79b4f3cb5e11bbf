namespace Girder.Autopilot;

/// <summary>The autopilot's only way into the game. What is not held anew in a frame is let go.</summary>
/// <param name="clumsiness">If given, it has the say over the keyboard; the pointer is left as it is.</param>
internal sealed class Hands(Clumsiness? clumsiness = null)
{
    private readonly List<Key> held = [];
    private readonly List<Key> wanted = [];
    private Control? underPointer;

    private static InputFeed Feed => Runtime.Current.Input;

    public bool IsClumsy => clumsiness != null;

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Turns the wheel by the key given for the frame, or, if clumsy, as these hands judge it.</summary>
    /// <param name="wheel">Where the wheel is wanted, from -1 at full lock to the left to 1 to the right.</param>
    public void Steer(Key? key, float wheel)
    {
        if (clumsiness != null)
            clumsiness.Steer(
                wheel,
                Driving.ActiveVehicle?.Steering ?? 0,
                // At speed the wheel turns more slowly than at a crawl.
                Math.Max(
                    Driving.Handling.SteerSeconds,
                    1 / (Driving.ActiveVehicle?.SteeringRate ?? float.PositiveInfinity)
                )
            );
        else if (key is { } pressed)
            Hold(pressed);
    }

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
        if (clumsiness != null)
        {
            var pointer = wanted.Where(IsPointer).ToArray();
            var keys = clumsiness.Hold(Clock.RealNow, wanted.Where(key => !IsPointer(key)));
            wanted.Clear();
            wanted.AddRange([.. pointer, .. keys]);
        }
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

    private static bool IsPointer(Key key) => key is Key.PointerLeft or Key.PointerRight;

    private void LetGo(Key key)
    {
        if (held.Remove(key))
            Feed.Release(key);
    }
}
