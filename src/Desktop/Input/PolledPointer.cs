/*
 * Reports the pointer from the window library's state at each call, adding left clicks that began
 * and ended between two polls. Those come from the system's own record on Windows and macOS;
 * elsewhere the count never changes and no click is added. Each Report sends movement and
 * scrolling before buttons.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>The pointer as the window library sees it once a frame, with the system's word for clicks in between.</summary>
internal sealed class PolledPointer : IPointer
{
    /// <summary>
    /// Both Windows' key code for the left button and macOS's event type for its press.
    /// </summary>
    private const int LeftButton = 1;

    private Vector2 position = Raylib.GetMousePosition();
    private uint presses;

    /// <summary>
    /// Uses up earlier presses, so the first Report does not take them for a click.
    /// </summary>
    public PolledPointer() => WasLeftPressedMeanwhile();

    public void Report(InputFeed feed)
    {
        if (Raylib.GetMousePosition() != position)
            feed.MovePointer(position = Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            feed.Scroll(notches);

        // The system is asked first, so its record is used up in every Report, even when the
        // library saw the press itself.
        bool wasTapped =
            WasLeftPressedMeanwhile()
            && Raylib.IsMouseButtonUp(MouseButton.Left)
            && !Raylib.IsMouseButtonReleased(MouseButton.Left);
        // The system also counts clicks meant for other windows.
        if (wasTapped && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen())
        {
            feed.Press(Key.PointerLeft);
            feed.Release(Key.PointerLeft);
        }
        Report(MouseButton.Left, Key.PointerLeft, feed);
        Report(MouseButton.Right, Key.PointerRight, feed);
    }

    private static void Report(MouseButton button, Key key, InputFeed feed)
    {
        if (Raylib.IsMouseButtonPressed(button))
            feed.Press(key);
        if (Raylib.IsMouseButtonReleased(button))
            feed.Release(key);
    }

    private bool WasLeftPressedMeanwhile()
    {
        // The lowest bit says whether the button was pressed since the previous call.
        if (OperatingSystem.IsWindows())
            return (GetAsyncKeyState(LeftButton) & 1) != 0;
        uint before = presses;
        if (OperatingSystem.IsMacOS())
            presses = CGEventSourceCounterForEventType(0, LeftButton);
        return presses != before;
    }

    [DllImport("user32.dll")]
    private static extern short GetAsyncKeyState(int key);

    [DllImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static extern uint CGEventSourceCounterForEventType(int source, uint type);
}
