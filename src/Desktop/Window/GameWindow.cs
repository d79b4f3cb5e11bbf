using Raylib_cs;

namespace Girder.Desktop;

/// <summary>The game's window. It draws whichever <see cref="Runtime"/> is running, and can outlive one.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Gravel & Girder";
    public const int SmallestWidth = 800;
    public const int SmallestHeight = 600;

    private readonly Renderer renderer;

    public GameWindow(int width = 1280, int height = 720)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new();
    }

    /// <summary>The triangles in view in the last frame.</summary>
    public int Triangles => renderer.Scenes.Triangles;

    /// <summary>The further triangles that the last frame drew into its shadow maps.</summary>
    public int ShadowTriangles => renderer.Scenes.ShadowTriangles;

    /// <summary>Tells the running engine how large the window is now.</summary>
    public void ReportSize() => Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Draws the running engine as it stands, and shows it.</summary>
    public void Draw()
    {
        Compose();
        Raylib.EndDrawing();
    }

    /// <summary>Like <see cref="Draw"/>, and keeps the pixels.</summary>
    public Snapshot Capture()
    {
        Compose();
        var snapshot = Snapshot.OfWindow(Screen.Width, Screen.Height);
        Raylib.EndDrawing();
        return snapshot;
    }

    public void Dispose() => Raylib.CloseWindow();

    private void Compose()
    {
        ReportSize();
        Raylib.BeginDrawing();
        renderer.Draw();
    }
}
