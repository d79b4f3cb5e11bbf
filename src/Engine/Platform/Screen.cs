namespace Girder.Engine;

/// <summary>The size of the window's picture in pixels, which the host keeps up to date.</summary>
public static class Screen
{
    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Asks the host not to let the display go to sleep.</summary>
    public static bool KeepAwake
    {
        get => State.KeepAwake;
        set => State.KeepAwake = value;
    }

    /// <summary>
    /// Set, it asks the host to go on showing the last picture of the world that it drew, rather than the camera's,
    /// while a cut is faded out over it; what the interface covered of that picture and covers no longer shows in this
    /// colour, the cut's.
    /// </summary>
    public static Colour? HeldPicture
    {
        get => State.HeldPicture;
        set => State.HeldPicture = value;
    }

    private static ScreenState State => Runtime.Current.Shared<ScreenState>();

    public static void Resize(int width, int height) =>
        (State.Width, State.Height) = (Math.Max(1, width), Math.Max(1, height));

    private sealed class ScreenState
    {
        public int Width = 1280;
        public int Height = 720;
        public bool KeepAwake;
        public Colour? HeldPicture;
    }
}
