using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Fills the window with what the current camera sees. A graphics card multisamples; a processor softens edges afterwards.</summary>
internal sealed class Renderer
{
    private const int SamplesOnGraphicsCard = 4;

    /// <summary>A hidden view is still drawn now and then, so that all it needs is ready when it is uncovered.</summary>
    private const int HiddenFramesBetweenDraws = 40;

    private readonly int samples;
    private readonly ShaderProgram finish;
    private Film? film;
    private int? onFilm;
    private int framesHidden;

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

    /// <summary>Whether the game's time stands still and the camera sees just what it saw in the last frame drawn.</summary>
    public bool IsViewUnchanged => onFilm != null && onFilm == StillSignature();

    /// <param name="isHidden">Whether the interface will cover all of it, as a loading panel does.</param>
    public void Draw(bool isHidden)
    {
        if (Camera.Current is { } camera)
            Draw(Shot.Through(camera), isHidden);
        else
            Raylib.ClearBackground(Color.Black);
        Scenes.EndFrame();
        Pictures.EndFrame();
    }

    /// <summary>Has the next frame draw the view even if it seems unchanged.</summary>
    public void ForgetView() => onFilm = null;

    private static int? StillSignature() =>
        Clock.Delta == 0 && Camera.Current is { } camera ? Shot.Through(camera).Signature() : null;

    private void Draw(in Shot shot, bool isHidden)
    {
        using var state = new BorrowedState();
        if (film?.Surface.Width != shot.Width || film.Surface.Height != shot.Height)
        {
            film?.Dispose();
            film = new(shot.Width, shot.Height, samples);
        }
        framesHidden = isHidden ? framesHidden + 1 : 0;
        if (framesHidden % HiddenFramesBetweenDraws != 0)
        {
            Scenes.Rehearse(film.Surface);
            onFilm = null;
        }
        else if (!IsViewUnchanged)
        {
            Scenes.Draw(shot, film.Surface);
            film.Develop();
            onFilm = StillSignature();
        }
        if (isHidden)
            return;
        state.RestoreTarget();
        film.Print(finish);
    }
}
