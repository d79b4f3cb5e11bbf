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

    /// <summary>
    /// Whether a renderer may keep it in half the room, at sixteen bits a pixel, for an opaque picture whose smooth
    /// shades may go in steps too fine to see, such as a map.
    /// </summary>
    public bool IsNarrow { get; init; }

    public uint[] MakePixels() => makePixels();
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
