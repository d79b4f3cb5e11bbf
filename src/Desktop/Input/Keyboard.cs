/*
 * Turns the window library's key queue, key states and character queue into presses, releases and
 * text on an InputFeed. Each Report sends new presses first, then releases for held keys that are
 * now up, then typed characters. The held list links the steps: a release is sent only for a key
 * in it, so none goes out without its press.
 */
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Reports keys and text. Presses come from the library's queue, because polling misses a tap shorter than a frame.</summary>
internal sealed class Keyboard(Action toggleFullScreen)
{
    /// <summary>
    /// Keeps the library's own keys, not the translated ones, because IsKeyDown has to be asked
    /// about them.
    /// </summary>
    private readonly List<KeyboardKey> held = [];

    public void Report(InputFeed feed)
    {
        // Zero means that the queue is empty.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            Press((KeyboardKey)code, feed);
        // Runs backwards because Release removes entries from the list.
        for (int i = held.Count - 1; i >= 0; i--)
            if (!Raylib.IsKeyDown(held[i]))
                Release(held[i], feed);
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            feed.Type(char.ConvertFromUtf32(character));
    }

    /// <summary>
    /// Letters and digits map by offset, C being A + 2 in both enums, so Key must keep each run in
    /// order.
    /// </summary>
    private static Key Translate(KeyboardKey key) =>
        key switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.PageUp => Key.PageUp,
            KeyboardKey.PageDown => Key.PageDown,
            KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
            _ => Key.None,
        };

    private void Press(KeyboardKey key, InputFeed feed)
    {
        if (key == KeyboardKey.F11)
            toggleFullScreen();
        if (Translate(key) == Key.None)
            return;
        // A key still held from an earlier press is released first, so a second press reaches the
        // game as a new one.
        Release(key, feed);
        held.Add(key);
        feed.Press(Translate(key));
        // A finished tap ends before the next begins, so that quick taps reach the game one at a time and in order.
        if (!Raylib.IsKeyDown(key))
            Release(key, feed);
    }

    private void Release(KeyboardKey key, InputFeed feed)
    {
        if (held.Remove(key))
            feed.Release(Translate(key));
    }
}
