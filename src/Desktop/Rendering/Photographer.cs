using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Takes photographs at twice their size and shrinks them, a band at a time so that the film stays small.</summary>
internal sealed class Photographer(SceneRenderer scenes, int samples)
{
    private const int Oversampling = 2;

    /// <summary>A loading slide's film then takes 4 MiB, while it loads a level: more bands cost a photograph little.</summary>
    private const int MostPixelsInBand = 135_000;

    private readonly Lazy<ShaderProgram> shrink = new(() => new("finish", "Shrink"));

    public GpuTexture Take(Photograph photograph)
    {
        var (width, height) = (photograph.Width, photograph.Height);
        int bands = width * height / MostPixelsInBand + 1;
        int rows = (height + bands - 1) / bands;
        var shot = ShotOf(photograph);
        using var state = new BorrowedState();
        using var film = new Film(width * Oversampling, rows * Oversampling, samples);
        var texture = GpuTexture.OfColour(width, height);
        using var print = Surface.Into(texture);
        for (int first = 0; first < height; first += rows)
        {
            scenes.Draw(shot with { Band = (first * Oversampling, rows * Oversampling) }, film.Surface);
            film.Develop();
            print.Begin();
            Rlgl.Viewport(0, first, width, rows);
            film.Print(shrink.Value);
        }
        return texture;
    }

    private static Shot ShotOf(Photograph photograph) =>
        new(
            photograph.Viewpoint,
            photograph.FieldOfView,
            photograph.Width * Oversampling,
            photograph.Height * Oversampling,
            photograph.Light,
            Subject.Offstage(photograph.BuildSubject)
        )
        {
            FogDensity = photograph.FogDensity,
            ShowsSky = photograph.ShowsSky,
        };
}
