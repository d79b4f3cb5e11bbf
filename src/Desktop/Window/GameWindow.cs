using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>The game's window. It draws whichever <see cref="Runtime"/> is running, and can outlive one.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Gravel & Girder";
    public const int SmallestWidth = 800;
    public const int SmallestHeight = 600;

    private const int UsualRefreshRate = 60;

    /// <summary>Not every desktop remembers the part of a window that another one has covered.</summary>
    private const int MostFramesSkipped = 30;

    private readonly X11Display? server;
    private readonly Keyboard keyboard;
    private readonly IPointer pointer;
    private readonly Renderer renderer;
    private readonly UiPainter painter;
    private readonly MemorySweeper sweeper = new();
    private readonly List<Rect> hidden = [];
    private bool hadFocus;
    private bool hasBeenFocused;
    private (int X, int Y, int Width, int Height) windowed;
    private int? shownInterface;
    private bool isDrawnForLater;
    private int framesSkipped;

    /// <exception cref="NoDisplayException">The window library would crash for want of one.</exception>
    public GameWindow(int width = 1280, int height = 720, bool waitsForDisplay = false, ILogger? log = null)
    {
        if (OperatingSystem.IsLinux())
            server = X11Display.Open() ?? throw new NoDisplayException();
        LibraryLog.SendTo(log);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        int reported = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        RefreshRate = Math.Max(reported, UsualRefreshRate);
        keyboard = new(ToggleFullScreen);
        pointer = (server == null ? null : X11Pointer.Attach(server)) ?? (IPointer)new PolledPointer();
        renderer = new();
        painter = new(renderer.Pictures);
        windowed = (0, 0, width, height);
        KeepPlace();
    }

    /// <summary>
    /// Has <paramref name="last"/> run if the display goes away under the window; the process then exits with the code
    /// that it returns. It runs on the thread that was using the window.
    /// </summary>
    public static void WhenDisplayLost(Func<int> last)
    {
        if (OperatingSystem.IsLinux())
            X11Display.WhenLost(last);
    }

    /// <summary>The triangles in view in the last frame.</summary>
    public int Triangles => renderer.Scenes.Triangles;

    /// <summary>The further triangles that the last frame drew into its shadow maps.</summary>
    public int ShadowTriangles => renderer.Scenes.ShadowTriangles;

    /// <summary>How many of the world's shaders are compiled and kept: each holds about a megabyte of the driver's.</summary>
    public int Shaders => renderer.Scenes.ShadersKept;

    /// <summary>What the textures, the surfaces drawn on and the buffers of corners that are alive take on the card.</summary>
    public (long Textures, long Surfaces, long Buffers) CardBytes =>
        (CardMemory.Textures, CardMemory.Surfaces, CardMemory.Buffers);

    /// <summary>What the last frame's shot cost the main thread.</summary>
    public ShotCost ShotCost => renderer.Scenes.Cost;

    /// <summary>How long the last frame waited to put the world's picture on the window, whose pixels other threads fill.</summary>
    public double PrintMs { get; private set; }

    internal int RefreshRate { get; }
    internal bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The player has hidden the window or, once it had the keyboard, turned to another one.</summary>
    public bool IsAway => IsMinimised || hasBeenFocused && !hadFocus;

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the window stands, or stood before it filled the screen, and whether it fills it now.</summary>
    public WindowPlace Place
    {
        get
        {
            KeepPlace();
            return new(windowed.X, windowed.Y, windowed.Width, windowed.Height, IsFullScreen);
        }
    }

    /// <summary>Puts the window where it was left, or in the middle of a screen if the player could not reach it there.</summary>
    public void MoveTo(WindowPlace place)
    {
        var screens = Enumerable
            .Range(0, Raylib.GetMonitorCount())
            .Select(screen =>
                Rect.At(
                    Raylib.GetMonitorPosition(screen),
                    new(Raylib.GetMonitorWidth(screen), Raylib.GetMonitorHeight(screen))
                )
            )
            .ToList();
        var (x, y, width, height, fullScreen) = place.OnScreens(screens);
        if (IsFullScreen)
            ToggleFullScreen();
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(x, y);
        windowed = (x, y, width, height);
        if (fullScreen)
            ToggleFullScreen();
    }

    internal bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>
    /// Puts a drawing on the window's title bar and in the list of running programs. A Mac takes the picture from the
    /// application's own icon set instead.
    /// </summary>
    public unsafe void ShowIcon(Drawing icon)
    {
        int[] sizes = [16, 32, 48, 64, 128];
        byte[][] pixels = [.. sizes.Select(size => IconFiles.Pixels(icon, size))];
        var handles = pixels.Select(picture => GCHandle.Alloc(picture, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Raylib_cs.Image[sizes.Length];
            for (int i = 0; i < sizes.Length; i++)
                images[i] = new()
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = sizes[i],
                    Height = sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            fixed (Raylib_cs.Image* first = images)
                Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var handle in handles)
                handle.Free();
        }
    }

    /// <summary>Tells the running engine what the player has done since the last call.</summary>
    public void ReportInput()
    {
        Raylib.PollInputEvents();
        ReportSize();
        var feed = Runtime.Current.Input;
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            feed.LoseFocus();
        hadFocus = hasFocus;
        hasBeenFocused |= hasFocus;
        pointer.Report(feed);
        keyboard.Report(feed);
        if (Screen.KeepAwake && hasFocus)
            server?.PutOffScreenSaver();
    }

    /// <summary>Tells the running engine how large the window is now.</summary>
    public void ReportSize() => Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Draws the running engine as it stands, and shows it.</summary>
    public void Draw()
    {
        Compose();
        Raylib.SwapScreenBuffer();
        isDrawnForLater = false;
    }

    /// <summary>
    /// Draws the running engine as it stands, to be shown by <see cref="ShowDrawn"/>. The screen can only take it once
    /// its last pixels are filled, and the engine's next frame can be worked out while other threads fill them.
    /// </summary>
    public void DrawForLater()
    {
        Compose();
        isDrawnForLater = true;
    }

    /// <summary>Shows what <see cref="DrawForLater"/> drew, if it has not been shown.</summary>
    public void ShowDrawn()
    {
        if (isDrawnForLater)
            Raylib.SwapScreenBuffer();
        isDrawnForLater = false;
    }

    /// <summary>Like <see cref="Draw"/>, and keeps the pixels.</summary>
    public Snapshot Capture()
    {
        renderer.ForgetView();
        renderer.Pictures.MakesAllAtOnce = true;
        Compose();
        renderer.Pictures.MakesAllAtOnce = false;
        var snapshot = Snapshot.OfWindow(Screen.Width, Screen.Height);
        Raylib.SwapScreenBuffer();
        isDrawnForLater = false;
        return snapshot;
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        server?.Dispose();
    }

    /// <summary>Like <see cref="DrawForLater"/>, but leaves a paused game's picture standing while nothing in it changes.</summary>
    internal void DrawIfChanged()
    {
        bool isAtRest = renderer.IsViewUnchanged && !renderer.Pictures.IsBusy;
        int? signature = isAtRest ? painter.SignatureOf(Ui.LayOut()) : null;
        if (signature != null && signature == shownInterface && ++framesSkipped < MostFramesSkipped)
            return;
        (shownInterface, framesSkipped) = (signature, 0);
        DrawForLater();
    }

    internal void ToggleFullScreen()
    {
        KeepPlace();
        Raylib.ToggleBorderlessWindowed();
        // Otherwise it would cover whatever the player switches to, such as a page that the game has opened.
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>Notes where the window stands, unless it fills the screen or is hidden, which say nothing of that.</summary>
    private void KeepPlace()
    {
        if (IsFullScreen || IsMinimised)
            return;
        var corner = Raylib.GetWindowPosition();
        windowed = ((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void Compose()
    {
        ReportSize();
        sweeper.Sweep();
        Raylib.BeginDrawing();
        var elements = Ui.LayOut();
        UiPainter.FindHidden(elements, hidden);
        renderer.Draw(isHidden: UiPainter.HidesWorld(elements), hidden);
        // Worked out while other threads fill the world's pixels, which printing it waits for.
        painter.Prepare(elements);
        long printing = Stopwatch.GetTimestamp();
        renderer.Print();
        PrintMs = Stopwatch.GetElapsedTime(printing).TotalMilliseconds;
        painter.Paint();
        Rlgl.DrawRenderBatchActive();
        // So that the interface is filled in while the engine works out the next step, not when the frame is shown.
        Gl.Flush();
    }
}
