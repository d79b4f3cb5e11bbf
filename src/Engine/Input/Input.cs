namespace Girder.Engine;

/// <summary>The keyboard and the pointer as they stand in this frame. A modal panel or a text field hides the keys.</summary>
public static class Input
{
    /// <summary>In pixels from the window's top left corner; outside the window until the pointer first moves.</summary>
    public static Vector2 Pointer => Feed.PointerPosition;

    /// <summary>Pixels moved in this frame, rightwards and downwards.</summary>
    public static Vector2 PointerMovement => Feed.PointerMovement;

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public static float Scrolled => Ui.TakesInput ? 0 : Feed.Scrolled;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => Feed.Typed;

    /// <summary>Whether this frame's releases come from the window losing the keyboard, not from the player.</summary>
    public static bool LostFocus => Feed.LostFocus;

    private static InputFeed Feed => Runtime.Current.Input;

    public static bool IsHeld(Key key) => Feed.Held.Contains(key) && !Ui.TakesInput;

    public static bool WasPressed(Key key) => Feed.Pressed.Contains(key) && !Ui.TakesInput;

    public static bool WasReleased(Key key) => Feed.Released.Contains(key) && !Ui.TakesInput;
}
