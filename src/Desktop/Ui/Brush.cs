using System.Runtime.InteropServices;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>A corner of a flat shape. Its colour is already multiplied by its opacity.</summary>
internal readonly record struct Corner(Vector2 At, Vector4 Colour)
{
    public static Vector4 Premultiplied(Colour colour)
    {
        var rgba = Vector4.Clamp(colour.Rgba, default, Vector4.One);
        return (rgba with { W = 1 }) * rgba.W;
    }
}

/// <summary>
/// Takes down the interface's quads, placed, textured and cut as it was last told, to be sent to the window later by
/// <see cref="Send"/>. Working them out is most of the cost, and can be done while the world's pixels are still being
/// filled.
/// </summary>
internal sealed class Brush
{
    private const int MostCorners = 6;

    private readonly List<Run> runs = [];
    private readonly List<Sent> corners = [];
    private Matrix3x2 toScreen;
    private Matrix3x2 toTexture;
    private uint texture;
    private bool hasStraightAlpha;
    private Rect? clip;

    public Atlas Atlas { get; } = new();

    /// <summary>Keeps only what lies in a slice round a centre, between two angles clockwise from the top.</summary>
    public (Vector2 Centre, float From, float To)? Slice { get; set; }

    /// <summary>While set, nothing is painted, and only the <see cref="Signature"/> is worked out.</summary>
    public bool IsDry { get; set; }

    /// <summary>A number that stands for all that a dry brush would have painted since <see cref="Begin"/>.</summary>
    public int Signature { get; private set; }

    /// <summary>Forgets what was taken down and not sent.</summary>
    public void Begin()
    {
        Signature = 0;
        (hasStraightAlpha, clip) = (false, null);
        runs.Clear();
        corners.Clear();
    }

    public void ClipTo(Rect area) => clip = area;

    /// <summary>Sends what was taken down since <see cref="Begin"/> to the window, in the same order.</summary>
    public void Send()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var (straightAlpha, clipped) = (false, (Rect?)null);
        foreach (var run in runs)
        {
            if (run.Clip != clipped && run.Clip is { } area)
            {
                Vector2 min = Vector2.Round(area.Min),
                    size = Vector2.Round(area.Max) - min;
                Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
            }
            if (run.StraightAlpha != straightAlpha)
                Raylib.BeginBlendMode(run.StraightAlpha ? BlendMode.Alpha : BlendMode.AlphaPremultiply);
            (straightAlpha, clipped) = (run.StraightAlpha, run.Clip);
            Rlgl.SetTexture(run.Texture);
            Rlgl.Begin(DrawMode.Quads);
            foreach (var (pixel, texel, colour) in CollectionsMarshal.AsSpan(corners).Slice(run.First, run.Count))
            {
                Rlgl.Color4f(colour.X, colour.Y, colour.Z, colour.W);
                Rlgl.TexCoord2f(texel.X, texel.Y);
                Rlgl.Vertex2f(pixel.X, pixel.Y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Plain colour.</summary>
    public void Use(Matrix3x2 placement) => Use(placement, Atlas.Texture, Atlas.ToWhite);

    /// <summary>Plain colour for a large area, which an unfiltered texture fills faster than the atlas does.</summary>
    public void UseBroad(Matrix3x2 placement) => Use(placement, Rlgl.GetTextureIdDefault(), default);

    public void Use(Matrix3x2 placement, uint picture, Matrix3x2 toPicture, bool straightAlpha = false) =>
        (toScreen, texture, toTexture, hasStraightAlpha) = (placement, picture, toPicture, straightAlpha);

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        if (Slice is not var (centre, from, to))
        {
            TakeDown(a, b, c, d);
            return;
        }
        // Two straight cuts can only leave a slice of up to half a turn.
        Span<Corner> half = stackalloc Corner[MostCorners],
            kept = stackalloc Corner[MostCorners];
        for (float start = from; start < to; start += 180)
        {
            int count = Cut([a, b, c, d], half, centre, Sketch.Polar(start + 90, 1));
            count = Cut(half[..count], kept, centre, Sketch.Polar(Math.Min(to, start + 180) - 90, 1));
            for (int i = 1; i < count - 1; i += 2)
                TakeDown(kept[0], kept[i], kept[i + 1], kept[Math.Min(i + 2, count - 1)]);
        }
    }

    private static int Cut(ReadOnlySpan<Corner> shape, Span<Corner> kept, Vector2 through, Vector2 inwards)
    {
        int count = 0;
        for (int i = 0; i < shape.Length && count < kept.Length; i++)
        {
            Corner a = shape[i],
                b = shape[(i + 1) % shape.Length];
            float depthA = Vector2.Dot(a.At - through, inwards),
                depthB = Vector2.Dot(b.At - through, inwards);
            if (depthA >= 0)
                kept[count++] = a;
            float t = depthA / (depthA - depthB);
            if (depthA >= 0 != depthB >= 0 && count < kept.Length)
                kept[count++] = new(Vector2.Lerp(a.At, b.At, t), Vector4.Lerp(a.Colour, b.Colour, t));
        }
        return count;
    }

    private void TakeDown(params ReadOnlySpan<Corner> quad)
    {
        if (IsDry)
        {
            Signature = HashCode.Combine(Signature, texture, toScreen, toTexture, clip ?? default);
            foreach (var corner in quad)
                Signature = HashCode.Combine(Signature, corner);
            return;
        }
        if (
            runs.Count == 0
            || runs[^1] is var last
                && (last.Texture, last.StraightAlpha, last.Clip) != (texture, hasStraightAlpha, clip)
        )
            runs.Add(new(texture, hasStraightAlpha, clip, corners.Count, 0));
        runs[^1] = runs[^1] with { Count = runs[^1].Count + quad.Length };
        foreach (var (at, colour) in quad)
        {
            var rgb = hasStraightAlpha && colour.W > 0 ? colour / colour.W : colour;
            if (hasStraightAlpha && colour.W == 0)
                rgb = Vector4.One;
            corners.Add(
                new(Vector2.Transform(at, toScreen), Vector2.Transform(at, toTexture), rgb with { W = colour.W })
            );
        }
    }

    /// <summary>Quads in a row that share a texture, a blend and a clip.</summary>
    private readonly record struct Run(uint Texture, bool StraightAlpha, Rect? Clip, int First, int Count);

    private readonly record struct Sent(Vector2 Pixel, Vector2 Texel, Vector4 Colour);
}
