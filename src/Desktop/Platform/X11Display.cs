using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>Our own connection to the X server, for what the window library does not do on Linux.</summary>
internal sealed unsafe class X11Display(nint handle) : IDisposable
{
    public const string Library = "libX11.so.6";

    private const int Cardinal = 6;

    private static Func<int>? whenLost;

    public nint Handle => handle;

    /// <summary>Null when there is no server to talk to.</summary>
    public static X11Display? Open() =>
        NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) is not 0 and var handle ? new(handle) : null;

    /// <summary>
    /// Has <paramref name="last"/> run when a connection of this process to the server breaks, such as when the server
    /// ends. The process then exits with the code that it returns. Without this, the process would end with no word.
    /// </summary>
    public static void WhenLost(Func<int> last)
    {
        whenLost = last;
        XSetIOErrorHandler((nint)(delegate* unmanaged<nint, int>)&OnLost);
    }

    /// <summary>The window that this process draws in, or 0.</summary>
    public nint FindOwnWindow()
    {
        // Other programs' windows may close during the search, and asking about a closed one is fatal by default.
        nint before = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        nint window = FindOwnWindowUnder(XDefaultRootWindow(handle), XInternAtom(handle, "_NET_WM_PID", 0));
        XSetErrorHandler(before);
        return window;
    }

    public void PutOffScreenSaver() => XResetScreenSaver(handle);

    public void Dispose() => XCloseDisplay(handle);

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    // The connection cannot be used again, and returning would end the process at once.
    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        Environment.Exit(whenLost?.Invoke() ?? 1);
        return 0;
    }

    private nint FindOwnWindowUnder(nint window, nint processProperty)
    {
        if (IsOwn(window, processProperty))
            return window;
        if (XQueryTree(handle, window, out _, out _, out nint* children, out int count) == 0)
            return 0;
        nint found = 0;
        for (int i = count - 1; i >= 0 && found == 0; i--)
            found = FindOwnWindowUnder(children[i], processProperty);
        XFree(children);
        return found;
    }

    private bool IsOwn(nint window, nint processProperty)
    {
        if (
            XGetWindowProperty(
                handle,
                window,
                processProperty,
                0,
                1,
                0,
                Cardinal,
                out _,
                out _,
                out nint count,
                out _,
                out nint* value
            ) != 0
        )
            return false;
        bool isOwn = count == 1 && *value == Environment.ProcessId;
        XFree(value);
        return isOwn;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Library)]
    private static extern nint XSetIOErrorHandler(nint handler);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint* children,
        out int count
    );

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nint count,
        out nint remaining,
        out nint* value
    );

    [DllImport(Library)]
    private static extern int XResetScreenSaver(nint display);

    [DllImport(Library)]
    private static extern int XFree(void* data);
}
