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

/// <summary>Sends the interface's quads to the window, placed, textured and cut as it was last told.</summary>
internal sealed class Brush
{
    private const int MostCorners = 6;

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

    public void Begin()
    {
        Signature = 0;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        (hasStraightAlpha, clip) = (false, null);
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void ClipTo(Rect area)
    {
        if (area == clip)
            return;
        clip = area;
        Vector2 min = Vector2.Round(area.Min),
            size = Vector2.Round(area.Max) - min;
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Plain colour.</summary>
    public void Use(Matrix3x2 placement) => Use(placement, Atlas.Texture, Atlas.ToWhite);

    /// <summary>Plain colour for a large area, which an unfiltered texture fills faster than the atlas does.</summary>
    public void UseBroad(Matrix3x2 placement) => Use(placement, Rlgl.GetTextureIdDefault(), default);

    public void Use(Matrix3x2 placement, uint picture, Matrix3x2 toPicture, bool straightAlpha = false)
    {
        (toScreen, texture, toTexture) = (placement, picture, toPicture);
        if (straightAlpha != hasStraightAlpha)
            Raylib.BeginBlendMode(straightAlpha ? BlendMode.Alpha : BlendMode.AlphaPremultiply);
        hasStraightAlpha = straightAlpha;
    }

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        if (Slice is not var (centre, from, to))
        {
            Send(a, b, c, d);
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
                Send(kept[0], kept[i], kept[i + 1], kept[Math.Min(i + 2, count - 1)]);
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

    private void Send(params ReadOnlySpan<Corner> corners)
    {
        if (IsDry)
        {
            Signature = HashCode.Combine(Signature, texture, toScreen, toTexture, clip ?? default);
            foreach (var corner in corners)
                Signature = HashCode.Combine(Signature, corner);
            return;
        }
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (at, colour) in corners)
        {
            var rgb = hasStraightAlpha && colour.W > 0 ? colour / colour.W : colour;
            if (hasStraightAlpha && colour.W == 0)
                rgb = Vector4.One;
            Vector2 pixel = Vector2.Transform(at, toScreen),
                texel = Vector2.Transform(at, toTexture);
            Rlgl.Color4f(rgb.X, rgb.Y, rgb.Z, colour.W);
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex2f(pixel.X, pixel.Y);
        }
        Rlgl.End();
    }
}
