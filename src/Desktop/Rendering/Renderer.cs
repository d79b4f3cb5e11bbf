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
    private readonly List<Rect> hiddenOnFilm = [];
    private readonly List<Rect> uncovered = [];
    private int framesHidden;
    private bool isShown;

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

    /// <summary>Draws what the current camera sees, to be put on the window by <see cref="Print"/>.</summary>
    /// <param name="isHidden">Whether the interface will cover all of it, as a loading panel does.</param>
    /// <param name="hidden">The parts of the window, in pixels from its top left, that the interface will cover.</param>
    public void Draw(bool isHidden, IReadOnlyList<Rect> hidden)
    {
        // Under a cut that fades out, the last picture stands rather than the new camera's first.
        if (Screen.HeldPicture is { } cut && isShown && !isHidden)
        {
            using var state = new BorrowedState();
            Uncover(hidden, cut);
            Scenes.EndFrame();
            Pictures.EndFrame();
            return;
        }
        isShown = false;
        if (Camera.Current is { } camera)
            Draw(Shot.Through(camera), isHidden, hidden);
        Scenes.EndFrame();
        Pictures.EndFrame();
    }

    /// <summary>Fills the window with the view that was drawn last, or black without one.</summary>
    public void Print()
    {
        if (!isShown)
        {
            if (Camera.Current == null)
                Raylib.ClearBackground(Color.Black);
            return;
        }
        using var state = new BorrowedState();
        film!.Print(finish);
        // A software renderer starts on nothing until it is handed over, so this is filled in while the interface is sent.
        Gl.Flush();
    }

    /// <summary>
    /// Fills what the interface covered of the picture, and no longer does, as a panel that a cut put away, with the
    /// cut's colour: it was never drawn.
    /// </summary>
    private void Uncover(IReadOnlyList<Rect> hidden, Colour colour)
    {
        uncovered.Clear();
        foreach (var area in hiddenOnFilm)
            if (!hidden.Contains(area))
                uncovered.Add(area);
        if (uncovered.Count == 0)
            return;
        film!.Fill(uncovered, colour);
        hiddenOnFilm.RemoveAll(uncovered.Contains);
    }

    /// <summary>Has the next frame draw the view even if it seems unchanged.</summary>
    public void ForgetView() => onFilm = null;

    private static int? StillSignature() =>
        Clock.Delta == 0 && Camera.Current is { } camera ? Shot.Through(camera).Signature() : null;

    private void Draw(in Shot shot, bool isHidden, IReadOnlyList<Rect> hidden)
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
            Scenes.Rehearse(shot, film.Surface);
            onFilm = null;
        }
        // What the interface no longer covers has to be drawn, even if the view is unchanged.
        else if (!IsViewUnchanged || !hiddenOnFilm.SequenceEqual(hidden))
        {
            // A level often changes the light as its loading panel goes, and then its first picture would ask for the
            // shaders one at a time: they are readied first, on the film that the picture clears.
            Scenes.Rehearse(shot, film.Surface);
            Scenes.Draw(shot, film.Surface, hidden);
            film.Develop();
            onFilm = StillSignature();
            hiddenOnFilm.Clear();
            hiddenOnFilm.AddRange(hidden);
        }
        isShown = !isHidden;
        // Most of its pixels are still being filled, on other threads, until it is printed.
        Gl.Flush();
    }
}
