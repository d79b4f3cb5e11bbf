using Raylib_cs;

namespace Girder.Desktop;

/// <summary>The textures of pictures, each made when it is first asked for. Ask again every frame; unused ones are freed.</summary>
internal sealed class PictureTextures
{
    private const int FramesKept = 7200;
    private const int Oversampling = 2;
    private const int FramesBetweenTurns = 2;

    private readonly GpuCache<Picture, GpuTexture> flat;
    private readonly Lazy<ShaderProgram> shrink = new(() => new("finish", "Shrink"));
    private readonly SceneRenderer scenes;
    private readonly int samples;
    private int framesToNextTurn;

    public PictureTextures(SceneRenderer scenes, int samples)
    {
        (this.scenes, this.samples) = (scenes, samples);
        flat = new(Make, FramesKept);
    }

    /// <summary>Top row first, with straight alpha. Safe to call in the middle of flat drawing.</summary>
    public Texture2D this[Picture picture] =>
        new()
        {
            Id = flat[picture].Id,
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>While set, no picture has to wait its turn.</summary>
    public bool MakesAllAtOnce { get; set; }

    /// <summary>Whether the picture is made, or may be made in this frame.</summary>
    public bool Grants(Picture picture)
    {
        if (picture.WaitsFor is not { } isDue || MakesAllAtOnce || flat.Holds(picture))
            return true;
        if (framesToNextTurn > 0 || !isDue())
            return false;
        framesToNextTurn = FramesBetweenTurns;
        return true;
    }

    public void EndFrame()
    {
        flat.EndFrame();
        framesToNextTurn = Math.Max(0, framesToNextTurn - 1);
        var expected = ExpectedPictures.Current;
        if (!expected.AreHeldBack && expected.Waiting.TryPeek(out var next) && Grants(next))
            _ = flat[expected.Waiting.Dequeue()];
    }

    private GpuTexture Make(Picture picture)
    {
        var texture = picture is Photograph photograph ? Take(photograph) : GpuTexture.Of((PixelPicture)picture);
        texture.AddSmallerCopies();
        return texture;
    }

    private GpuTexture Take(Photograph photograph)
    {
        var (width, height) = (photograph.Width * Oversampling, photograph.Height * Oversampling);
        var subject = Subject.Offstage(photograph.BuildSubject);
        using var state = new BorrowedState();
        using var film = new Film(width, height, samples);
        var shot = new Shot(photograph.Viewpoint, photograph.FieldOfView, width, height, photograph.Light, subject)
        {
            FogDensity = photograph.FogDensity,
            ShowsSky = photograph.ShowsSky,
        };
        scenes.Draw(shot, film.Surface);
        film.Develop();

        var texture = GpuTexture.OfColour(photograph.Width, photograph.Height);
        using var print = Surface.Into(texture);
        print.Begin();
        film.Print(shrink.Value);
        return texture;
    }
}
