namespace Girder.Engine;

/// <summary>A flat image. It describes how to make its pixels; only a renderer ever asks for them.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Marks a picture that a screen can do without for a moment. It is not made before this holds, and such pictures
    /// take turns, so that a screen full of them opens without a hitch.
    /// </summary>
    public Func<bool>? WaitsFor { get; init; }
}

/// <summary>A picture worked out in code, as packed colours in rows from the top.</summary>
public sealed class PixelPicture(int width, int height, Func<uint[]> makePixels) : Picture(width, height)
{
    /// <summary>
    /// Whether a renderer keeps what it made of the picture once made, for pixels that take long to make and are not
    /// kept themselves.
    /// </summary>
    public bool IsKept { get; init; }

    public PixelStorage Storage { get; init; }

    public uint[] MakePixels() => makePixels();
}

/// <summary>What of a picture's pixels a renderer has to keep.</summary>
public enum PixelStorage
{
    /// <summary>Eight bits of each colour and of opacity.</summary>
    Whole,

    /// <summary>
    /// Sixteen bits a pixel, for an opaque picture whose smooth shades may go in steps too fine to see, such as a map.
    /// </summary>
    Narrow,

    /// <summary>Eight bits of red, for an opaque picture that is all grey, such as a lightmap of shade.</summary>
    Grey,
}

/// <summary>
/// A still of a 3D scene, which is built offstage and photographed when the picture is first shown. Without a sky
/// its background is transparent.
/// </summary>
public sealed class Photograph(int width, int height, Action<Scene> buildSubject) : Picture(width, height)
{
    public Action<Scene> BuildSubject => buildSubject;
    public required Pose Viewpoint { get; init; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; init; } = 40;

    public Sky Light { get; init; } = Sky.Day;
    public bool ShowsSky { get; init; } = true;
    public float FogDensity { get; init; }
}
