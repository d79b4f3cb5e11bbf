using Raylib_cs;

namespace Girder.Desktop;

/// <summary>The textures of pictures, each made when it is first asked for. Ask again every frame; unused ones are freed.</summary>
internal sealed class PictureTextures
{
    private const int FramesKept = 7200;

    /// <summary>A photograph that fills the screen takes megabytes, and is seldom shown twice in a row.</summary>
    private const int FramesKeptIfLarge = 60;
    private const int LargePixels = 500_000;
    private const int FramesBetweenTurns = 2;

    private readonly GpuCache<Picture, GpuTexture> flat;
    private readonly Photographer photographer;
    private int framesToNextTurn;

    public PictureTextures(SceneRenderer scenes, int samples)
    {
        photographer = new(scenes, samples);
        flat = new(Make, FramesKept);
    }

    /// <summary>Top row first, with straight alpha. Safe to call in the middle of flat drawing.</summary>
    public Texture2D this[Picture picture] =>
        new()
        {
            Id = TextureOf(picture).Id,
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>While set, no picture has to wait its turn.</summary>
    public bool MakesAllAtOnce { get; set; }

    /// <summary>Whether pictures are taking turns, for which frames have to go on being drawn.</summary>
    public bool IsBusy => framesToNextTurn > 0 || ExpectedPictures.Current.Waiting.Count > 0;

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

    private GpuTexture TextureOf(Picture picture) =>
        picture switch
        {
            PixelPicture { IsKept: true } => flat.Get(picture, int.MaxValue),
            Photograph when IsLarge(picture) => flat.Get(picture, FramesKeptIfLarge),
            _ => flat[picture],
        };

    private static bool IsLarge(Picture picture) =>
        picture is Photograph && picture.Width * picture.Height > LargePixels;

    private GpuTexture Make(Picture picture)
    {
        var texture = picture is Photograph photograph
            ? photographer.Take(photograph)
            : GpuTexture.Of((PixelPicture)picture);
        // One that fills the screen is never shown smaller than it is: its smaller copies would take a third more.
        if (!IsLarge(picture))
            texture.AddSmallerCopies();
        return texture;
    }
}
