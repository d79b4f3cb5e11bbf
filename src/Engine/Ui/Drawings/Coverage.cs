namespace Girder.Engine;

/// <summary>
/// How much of each pixel a shape covers, in the smallest block of pixels that holds it. One can be covered again with
/// another shape, keeping its room, for letters that are new to the screen come one after another.
/// </summary>
public sealed class Coverage
{
    private const int LinesPerPixel = 8;
    private const int StepsPerPixel = 256;

    private float[] shares = [];
    private long[] crossings = [];

    /// <param name="outlines">Closed. Those that run the same way round unite; one that runs against them is a hole.</param>
    public Coverage(IReadOnlyList<Vector2[]> outlines, Matrix3x2 toPixels) => Cover(outlines, toPixels);

    /// <summary>Covers nothing until <see cref="Cover"/> is called.</summary>
    public Coverage() { }

    /// <summary>Forgets the last shape and takes this one's place.</summary>
    public void Cover(IReadOnlyList<Vector2[]> outlines, Matrix3x2 toPixels)
    {
        (Left, Top, Width, Height) = (0, 0, 0, 0);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        // Counted through rather than enumerated, which would box an enumerator for each letter.
        for (int i = 0; i < outlines.Count; i++)
            foreach (var point in outlines[i])
            {
                var pixel = Vector2.Transform(point, toPixels);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        if (min.X <= max.X)
        {
            (Left, Top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
            (Width, Height) = ((int)MathF.Floor(max.X) + 1 - Left, (int)MathF.Floor(max.Y) + 1 - Top);
        }
        int size = (Width + 1) * Height;
        if (shares.Length < size)
            shares = new float[Math.Max(size, 2 * shares.Length)];
        Array.Clear(shares, 0, size);
        var toGrid =
            toPixels * Matrix3x2.CreateTranslation(-Left, -Top) * Matrix3x2.CreateScale(StepsPerPixel, LinesPerPixel);
        // Counted first, so that they fit the array kept from the last shape.
        int needed = Cross(outlines, toGrid, []);
        if (crossings.Length < needed)
            crossings = new long[Math.Max(needed, 2 * crossings.Length)];
        int count = Cross(outlines, toGrid, crossings);
        Array.Sort(crossings, 0, count);
        Fill(crossings.AsSpan(0, count));
    }

    public int Left { get; private set; }
    public int Top { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>One row's shares from 0 to 1, counted from <see cref="Left"/> and <see cref="Top"/>.</summary>
    public ReadOnlySpan<float> Row(int y) => shares.AsSpan(y * (Width + 1), Width);

    // Each crossing of an edge with a scan line is packed as line, X and direction, so that a plain sort orders them.
    // With no room to write them in, only counts them.
    private int Cross(IReadOnlyList<Vector2[]> outlines, Matrix3x2 toGrid, Span<long> crossings)
    {
        int count = 0;
        for (int o = 0; o < outlines.Count; o++)
        for (var (outline, i) = (outlines[o], 0); i < outline.Length; i++)
        {
            var from = Vector2.Transform(outline[i], toGrid);
            var to = Vector2.Transform(outline[(i + 1) % outline.Length], toGrid);
            int first = Math.Max(0, (int)MathF.Ceiling(Math.Min(from.Y, to.Y) - 0.5f));
            int end = Math.Min(Height * LinesPerPixel, (int)MathF.Ceiling(Math.Max(from.Y, to.Y) - 0.5f));
            if (crossings.IsEmpty)
            {
                count += Math.Max(0, end - first);
                continue;
            }
            for (int line = first; line < end; line++)
            {
                float x = from.X + (to.X - from.X) * (line + 0.5f - from.Y) / (to.Y - from.Y);
                long step = Math.Clamp((long)x, 0, Width * StepsPerPixel - 1);
                crossings[count++] = (long)line << 32 | step << 1 | (to.Y > from.Y ? 1L : 0);
            }
        }
        return count;
    }

    // Notes the change in coverage wherever a scan line enters or leaves the shape, then sums along the rows.
    private void Fill(ReadOnlySpan<long> crossings)
    {
        int winding = 0;
        foreach (long crossing in crossings)
        {
            bool wasInside = winding != 0;
            winding += (crossing & 1) == 1 ? 1 : -1;
            if (wasInside == (winding != 0))
                continue;
            var (x, step) = Math.DivRem((int)crossing >> 1, StepsPerPixel);
            int at = (int)(crossing >> 32) / LinesPerPixel * (Width + 1) + x;
            float change = (wasInside ? -1f : 1f) / LinesPerPixel;
            shares[at] += change * (StepsPerPixel - step) / StepsPerPixel;
            shares[at + 1] += change * step / StepsPerPixel;
        }
        for (int i = 1; i < (Width + 1) * Height; i++)
            shares[i] += shares[i - 1];
    }
}
