/*
 * Reads mouse events through the X server's XInput 2 extension and passes them to an InputFeed.
 * Attach selects motion and button events for the process's own window, and returns null if any
 * step before that fails. Report then empties the connection's queue, translating each event in
 * the order it came. The explicit structs read the native events in place, so their sizes and
 * offsets must match the 64-bit C layout.
 */
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>
/// The pointer's events straight from the X server, in order and each with its position. The window library keeps
/// only their latest state, and so loses a click that ends within the frame it began.
/// </summary>
internal sealed unsafe class X11Pointer : IPointer
{
    private const string Extension = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Motion = 6;
    private const int AllMasterDevices = 1;

    private readonly nint display;
    /// <summary>
    /// Outside the window, so that the first event within it also reports a move.
    /// </summary>
    private Vector2 position = new(-1);

    private X11Pointer(nint display) => this.display = display;

    /// <summary>Takes over the pointer events of this process's window; null where the server cannot do that.</summary>
    public static X11Pointer? Attach(X11Display server)
    {
        var (major, minor) = (2, 0);
        nint window = server.FindOwnWindow();
        // The order matters: the library is known to load before XIQueryVersion is called from it,
        // which would otherwise throw. A result of 0 means success.
        if (
            window == 0
            || !NativeLibrary.TryLoad(Extension, out _)
            || XIQueryVersion(server.Handle, &major, &minor) != 0
        )
            return null;
        // One bit for each event number: 16 + 32 + 64 = 112, which fits the single int whose
        // address the mask carries.
        int wanted = 1 << ButtonPress | 1 << ButtonRelease | 1 << Motion;
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        XISelectEvents(server.Handle, window, &mask, 1);
        // Waits until the server has handled the selection; 0 keeps events already queued.
        XSync(server.Handle, discard: 0);
        return new(server.Handle);
    }

    public void Report(InputFeed feed)
    {
        // XNextEvent blocks on an empty queue, so it is called only while something is pending.
        while (XPending(display) > 0)
        {
            EventCookie cookie;
            XNextEvent(display, &cookie);
            if (cookie.Type != GenericEvent || XGetEventData(display, &cookie) == 0)
                continue;
            // The data belongs to Xlib and must be read before it is freed below.
            Report(*cookie.Data, feed);
            XFreeEventData(display, &cookie);
        }
    }

    private void Report(in DeviceEvent happened, InputFeed feed)
    {
        var at = new Vector2((float)happened.X, (float)happened.Y);
        // The move goes first, so that a press or release takes effect where it happened.
        if (at != position)
            feed.MovePointer(position = at);
        // X reports wheel notches as buttons 4 and 5. Their releases match no case, so each notch
        // scrolls once.
        switch (happened.Kind, happened.Button)
        {
            case (ButtonPress, 1 or 3):
                feed.Press(happened.Button == 1 ? Key.PointerLeft : Key.PointerRight);
                break;
            case (ButtonRelease, 1 or 3):
                feed.Release(happened.Button == 1 ? Key.PointerLeft : Key.PointerRight);
                break;
            case (ButtonPress, 4 or 5):
                feed.Scroll(happened.Button == 4 ? 1 : -1);
                break;
        }
    }

    [DllImport(Extension)]
    private static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport(Extension)]
    private static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    [DllImport(X11Display.Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11Display.Library)]
    private static extern int XPending(nint display);

    [DllImport(X11Display.Library)]
    private static extern int XNextEvent(nint display, EventCookie* cookie);

    [DllImport(X11Display.Library)]
    private static extern int XGetEventData(nint display, EventCookie* cookie);

    [DllImport(X11Display.Library)]
    private static extern void XFreeEventData(nint display, EventCookie* cookie);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    /// <summary>
    /// XNextEvent writes a whole XEvent, 24 longs or 192 bytes, so a smaller struct would let it
    /// overwrite the stack.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct EventCookie
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(48)]
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(56)]
        public int Button;

        /// <summary>
        /// Measured from the window's corner, not the screen's, and may be fractional.
        /// </summary>
        [FieldOffset(104)]
        public double X;

        [FieldOffset(112)]
        public double Y;
    }
}
