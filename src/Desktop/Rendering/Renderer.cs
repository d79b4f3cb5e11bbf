using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Fills the window with what the current camera sees. A graphics card multisamples; a processor softens edges afterwards.</summary>
internal sealed class Renderer
{
    private const int SamplesOnGraphicsCard = 4;

    private readonly int samples;
    private readonly ShaderProgram finish;
    private Film? film;

    public Renderer()
    {
        bool isSoftware = Gl.IsSoftware;
        if (isSoftware)
            NativeHeap.KeepFreedMemory();
        samples = isSoftware ? 0 : SamplesOnGraphicsCard;
        finish = isSoftware ? new("finish", "SoftenEdges") : new("finish");
        Scenes = new(isSoftware);
        Pictures = new(Scenes, samples);
    }

    public SceneRenderer Scenes { get; }
    public PictureTextures Pictures { get; }

    public void Draw()
    {
        if (Camera.Current is { } camera)
            Draw(Shot.Through(camera));
        else
            Raylib.ClearBackground(Color.Black);
        Scenes.EndFrame();
        Pictures.EndFrame();
    }

    private void Draw(in Shot shot)
    {
        using var state = new BorrowedState();
        if (film?.Surface.Width != shot.Width || film.Surface.Height != shot.Height)
        {
            film?.Dispose();
            film = new(shot.Width, shot.Height, samples);
        }
        Scenes.Draw(shot, film.Surface);
        film.Develop();
        state.RestoreTarget();
        film.Print(finish);
    }
}
