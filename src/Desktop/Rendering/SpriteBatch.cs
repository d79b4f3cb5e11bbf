using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Collects a picture's see-through quadrilaterals and draws them in one go.</summary>
internal sealed unsafe class SpriteBatch
{
    private const int MostSprites = 4096;

    /// <summary>The width of a cone's tip, as a share of its foot's.</summary>
    private const float ConeTip = 0.2f;
    private const int ConeBands = 5;

    private readonly Corner[] corners = new Corner[MostSprites * 4];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    public SpriteBatch()
    {
        Rlgl.EnableVertexArray(layout);
        buffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        GpuMesh.Describe(0, 3, Gl.Float, sizeof(Corner), offset: 0);
        GpuMesh.Describe(1, 2, Gl.Float, sizeof(Corner), offset: 12);
        GpuMesh.Describe(2, 4, Gl.UnsignedByte, sizeof(Corner), offset: 20);
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[MostSprites * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + twoTriangles[i % 6];
        fixed (int* first = indices)
            Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
        CardMemory.Buffer(corners.Length * sizeof(Corner) + indices.Length * sizeof(int));
    }

    public bool IsEmpty => count == 0;

    /// <summary>A colour that hides what is behind it by its opacity.</summary>
    public static uint Covering(Colour colour) => (colour * colour.A).Packed;

    /// <summary>A colour that is added to what is behind it.</summary>
    public static uint Glowing(Colour colour) => (colour * colour.A).WithAlpha(0).Packed;

    /// <summary>A round spot that fades to nothing at its rim.</summary>
    public void AddSoft(Vector3 centre, Vector3 across, Vector3 up, uint colour) =>
        Add(
            centre - across - up,
            centre - across + up,
            centre + across + up,
            centre + across - up,
            colour,
            softness: 1
        );

    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint colour, float softness = 0)
    {
        if (count == corners.Length)
            return;
        corners[count++] = new(a, new(-softness, -softness), colour);
        corners[count++] = new(b, new(-softness, softness), colour);
        corners[count++] = new(c, new(softness, softness), colour);
        corners[count++] = new(d, new(softness, -softness), colour);
    }

    /// <summary>
    /// A fan, narrow at its tip, that fades away from the tip and towards both sides: a triangle that faded only from
    /// its tip kept its slanting sides as hard edges, a flat wedge hanging under each lamp. It is drawn in bands, each
    /// nearly as wide at its top as at its foot, so that the fading across it bends nowhere.
    /// </summary>
    public void AddCone(Vector3 tip, Vector3 foot, Vector3 side, uint colour)
    {
        for (int band = 0; band < ConeBands; band++)
        {
            if (count == corners.Length)
                return;
            float high = (float)band / ConeBands,
                low = (float)(band + 1) / ConeBands;
            Vector3 Along(float down) => Vector3.Lerp(tip, foot, down);
            Vector3 Across(float down) => side * (ConeTip + (1 - ConeTip) * down);
            corners[count++] = new(Along(low) - Across(low), new(-1, low), colour);
            corners[count++] = new(Along(high) - Across(high), new(-1, high), colour);
            corners[count++] = new(Along(high) + Across(high), new(1, high), colour);
            corners[count++] = new(Along(low) + Across(low), new(1, low), colour);
        }
    }

    public void Flush()
    {
        Rlgl.EnableVertexArray(layout);
        fixed (Corner* first = corners)
            Rlgl.UpdateVertexBuffer(buffer, first, count * sizeof(Corner), 0);
        Rlgl.DisableBackfaceCulling();
        Gl.DrawElements(Gl.Triangles, count / 4 * 6, Gl.UnsignedInt, 0);
        Rlgl.EnableBackfaceCulling();
        count = 0;
    }

    private readonly record struct Corner(Vector3 Position, Vector2 FromMiddle, uint Colour);
}
