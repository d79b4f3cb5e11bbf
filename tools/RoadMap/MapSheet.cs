/*
 * Keeps one square array of packed pixels, filled at construction with a whitened enlargement of
 * the world picture. Dots, rings, polylines and lettering all end in Line, which blends a stroke
 * into that array, so later strokes cover earlier ones. Callers give metres, which ToPixel and
 * PixelsPerMetre convert.
 */
using Girder.Desktop;

namespace Girder.RoadMap;

/// <summary>A pale copy of the world's map to draw on. Positions and sizes are metres in the world.</summary>
internal sealed class MapSheet
{
    private const int Enlargement = 2;
    private const float Paleness = 0.6f;

    private readonly int side = WorldMap.Picture.Width * Enlargement;
    private readonly uint[] pixels;

    public MapSheet()
    {
        uint[] map = WorldMap.Picture.MakePixels();
        pixels = new uint[side * side];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Halving row and column repeats each source pixel in a 2 by 2 block: with a source
            // 100 wide, i = 403 is row 2, column 3 and reads map[101].
            uint under = map[i / side / Enlargement * WorldMap.Picture.Width + i % side / Enlargement];
            pixels[i] = Mix(Colour.Unpack(under), Colour.White, Paleness).Packed;
        }
    }

    public Snapshot Picture => new(side, side, pixels);

    private float PixelsPerMetre => side / WorldMap.Area.Size.X;

    public void Dot(Vector3 at, float radius, Colour colour) => Line(at, at, 2 * radius, colour);

    public void Ring(Vector3 centre, float radius, float width, Colour colour)
    {
        const int Step = 10;
        for (int degrees = 0; degrees < 360; degrees += Step)
            Line(OnRing(degrees), OnRing(degrees + Step), width, colour);

        Vector3 OnRing(float degrees) => centre + new Pose(default, degrees).Forward * radius;
    }

    public void Lines(IEnumerable<Vector3> points, float width, Colour colour)
    {
        // Pairs each point with its successor, so fewer than two points draw nothing and a closed
        // shape must repeat its first.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Line(from, to, width, colour);
    }

    public void Line(Vector3 from, Vector3 to, float width, Colour colour)
    {
        var (start, end, radius) = (ToPixel(from), ToPixel(to), width * PixelsPerMetre / 2);
        var (run, margin) = (end - start, new Vector2(radius + 1));
        // The margin leaves room for the soft edge; clamping keeps indexes inside the array, and a
        // stroke far off the sheet leaves the loops empty.
        var low = Vector2.Max(Vector2.Min(start, end) - margin, Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(start, end) + margin, new(side - 1));
        for (int y = (int)low.Y; y <= high.Y; y++)
        for (int x = (int)low.X; x <= high.X; x++)
        {
            var offset = new Vector2(x, y) - start;
            float distance = (offset - run * Progress(0, run.LengthSquared(), Vector2.Dot(offset, run))).Length();
            ref uint pixel = ref pixels[y * side + x];
            // Softens the edge over one pixel: at radius 3, the weight is 1 at distance 2.5, 0.5
            // at 3 and 0 at 3.5.
            pixel = Mix(Colour.Unpack(pixel), colour, radius + 0.5f - distance).Packed;
        }
    }

    /// <summary>Writes from a point eastwards.</summary>
    public void Text(string text, Vector3 start, float height, Colour colour)
    {
        var middle = start + V(Lettering.Width(text, height) / 2, 0, 0);

        // Lettering is made of upright strips of four corners each, to be read from behind.
        var lettering = Mesh.Of(mesh => mesh.Text(colour, text.Replace('_', ' '), default, height));
        foreach (
            var strip in lettering
                .Vertices.Select(corner => middle + V(-corner.Position.X, 0, corner.Position.Y))
                .Chunk(4)
        )
            Lines([.. strip, strip[0]], height / 7, colour);
    }

    /// <summary>
    /// Z is flipped because row 0 is the top, where the area's largest Z belongs.
    /// </summary>
    private Vector2 ToPixel(Vector3 point) =>
        new Vector2(point.X - WorldMap.Area.Min.X, WorldMap.Area.Max.Z - point.Z) * PixelsPerMetre;
}
