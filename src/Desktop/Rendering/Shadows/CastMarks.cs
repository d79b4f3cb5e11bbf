using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace Girder.Desktop;

/// <summary>
/// Where the casters drawn on a map of still shadows lie on it, in a coarse grid that says for each cell how many cells
/// away the nearest marked one is. Everywhere else the map holds nothing, and a face well clear of every mark would find
/// the sun at each of its lookups: it can be drawn without them.
/// </summary>
/// <remarks>
/// The marks are made on a thread of their own while the map is drawn over the next frames, as the casters' faces are
/// tens of thousands and would hold up the frame that begins the map.
/// </remarks>
internal sealed class CastMarks
{
    private const int Cells = 256;

    /// <summary>
    /// Metres round each caster's faces that are marked too: the shader looks two texels to either side, from a point a
    /// few centimetres off the face.
    /// </summary>
    private const float Margin = 0.5f;

    /// <summary>Room from the start for the casters of a busy stretch of the world, so that their list seldom grows.</summary>
    private const int ManyCasters = 2048;

    // One thread makes the marks of both maps, as only one map at a time is redrawn. It and the marks that it is asked
    // for, or works on, are guarded by the gate, which is waited on and pulsed as they change.
    private static readonly object Gate = new();
    private static Thread? marker;
    private static CastMarks? asked;

    // For each cell, how many cells away the nearest marked one lies, up to the most a byte holds. Until the first
    // marks are made, every cell counts as marked.
    private readonly byte[] steps = new byte[Cells * Cells];
    private readonly List<(Mesh Mesh, Matrix4x4 ToCells)> casters = new(ManyCasters);
    private bool isMarking;
    private Matrix4x4 toCells;
    private float cellsPerMetre;

    /// <summary>Begins to mark where the casters lie on a map this many metres wide.</summary>
    /// <param name="toMap">From the world to the map, which runs from -1 to 1 each way.</param>
    public void Begin(in Matrix4x4 toMap, float width, ReadOnlySpan<Placed> placed)
    {
        Finish();
        cellsPerMetre = Cells / width;
        toCells =
            toMap
            * Matrix4x4.CreateScale(Cells / 2f, Cells / 2f, 1)
            * Matrix4x4.CreateTranslation(Cells / 2f, Cells / 2f, 0);
        casters.Clear();
        foreach (ref readonly var caster in placed)
            casters.Add((caster.View.Mesh, caster.View.Owner.ToWorld * toCells));
        lock (Gate)
        {
            while (asked != null)
                Monitor.Wait(Gate);
            if (marker == null)
            {
                marker = new(MarkWhenAsked) { IsBackground = true, Name = "Cast marks" };
                marker.Start();
            }
            (asked, isMarking) = (this, true);
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until the marks begun last are made, which they are long before the map is drawn.</summary>
    public void Finish()
    {
        lock (Gate)
            while (isMarking)
                Monitor.Wait(Gate);
    }

    /// <summary>For each of eight triangles, whether it lies wholly clear of the marks.</summary>
    /// <param name="x">The triangles' middles and the radii of the balls round them, in the world.</param>
    public Vector256<int> Clear(in Lanes x, in Lanes y, in Lanes z, in Lanes radius)
    {
        var across = x * toCells.M11 + y * toCells.M21 + z * toCells.M31 + Vector256.Create(toCells.M41);
        var up = x * toCells.M12 + y * toCells.M22 + z * toCells.M32 + Vector256.Create(toCells.M42);
        // Off the map, the shader would read its edge, which is not known to be clear.
        var onMap = OnMap(across) & OnMap(up);
        var cells = Vector256.ConvertToInt32(Within(up)) * Cells + Vector256.ConvertToInt32(Within(across));
        Span<float> away = stackalloc float[Lanes.Count];
        for (int lane = 0; lane < Lanes.Count; lane++)
            away[lane] = steps[cells[lane]];
        // The nearest marked cell's nearest point is one cell less away than the cell itself, whichever way it lies.
        var clearance = (Vector256.Create<float>(away) - Lanes.One) / cellsPerMetre;
        return (Vector256.GreaterThan(clearance, radius) & onMap).AsInt32();
    }

    /// <summary>Whether a box in the world lies wholly clear of the marks.</summary>
    public bool IsClear(in Bounds box)
    {
        var (centre, radius) = (box.Centre, box.Size.Length() / 2);
        var clear = Clear(
            Vector256.Create(centre.X),
            Vector256.Create(centre.Y),
            Vector256.Create(centre.Z),
            Vector256.Create(radius)
        );
        return clear.GetElement(0) != 0;
    }

    private static Lanes OnMap(in Lanes cell) =>
        Vector256.GreaterThanOrEqual(cell, Lanes.Zero) & Vector256.LessThan(cell, Vector256.Create((float)Cells));

    private static Lanes Within(in Lanes cell) =>
        Vector256.Min(Vector256.Max(cell, Lanes.Zero), Vector256.Create(Cells - 1f));

    private static void MarkWhenAsked()
    {
        while (true)
        {
            CastMarks marks;
            lock (Gate)
            {
                while (asked == null)
                    Monitor.Wait(Gate);
                (marks, asked) = (asked, null);
                Monitor.PulseAll(Gate);
            }
            try
            {
                marks.Mark();
            }
            finally
            {
                lock (Gate)
                {
                    marks.isMarking = false;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }

    private void Mark()
    {
        Array.Fill(steps, byte.MaxValue);
        float margin = Margin * cellsPerMetre;
        foreach (var (mesh, toCellsHere) in casters)
        {
            using var unpacked = new Unpacked(mesh);
            var corners = unpacked.Corners;
            var indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var a = Place(corners[indices[i]].Position, toCellsHere);
                var b = Place(corners[indices[i + 1]].Position, toCellsHere);
                var c = Place(corners[indices[i + 2]].Position, toCellsHere);
                var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                int left = Cell(low.X - margin),
                    right = Cell(high.X + margin);
                for (int row = Cell(low.Y - margin); row <= Cell(high.Y + margin); row++)
                    steps.AsSpan(row * Cells + left, right - left + 1).Clear();
            }
        }
        Spread();
    }

    private static Vector2 Place(Vector3 corner, in Matrix4x4 toCells)
    {
        var cell = Vector3.Transform(corner, toCells);
        return new(cell.X, cell.Y);
    }

    private static int Cell(float place) => Math.Clamp((int)MathF.Floor(place), 0, Cells - 1);

    /// <summary>Counts the cells to the nearest mark in any of the eight directions, once forwards and once back.</summary>
    private void Spread()
    {
        for (int y = 0; y < Cells; y++)
        for (int x = 0; x < Cells; x++)
            Step(x, y, -1);
        for (int y = Cells - 1; y >= 0; y--)
        for (int x = Cells - 1; x >= 0; x--)
            Step(x, y, 1);
    }

    /// <summary>Takes a cell one step further than its neighbour before it on its row or on the row before, if less.</summary>
    private void Step(int x, int y, int back)
    {
        int least = steps[y * Cells + x];
        if (x + back is >= 0 and < Cells)
            least = Math.Min(least, steps[y * Cells + x + back] + 1);
        if (y + back is >= 0 and < Cells)
            for (int across = Math.Max(x - 1, 0); across <= Math.Min(x + 1, Cells - 1); across++)
                least = Math.Min(least, steps[(y + back) * Cells + across] + 1);
        steps[y * Cells + x] = (byte)Math.Min(least, byte.MaxValue);
    }
}
