using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The corners of a mesh's visible triangles, sorted by the shader features that they can do without.</summary>
internal sealed class FaceBins
{
    private readonly int[]?[] bins = new int[WorldShaders.Variants][];
    private readonly int[] counts = new int[WorldShaders.Variants];
    private readonly List<Shading> filled = [];

    // Only a few bins are filled at a time, so they pass a few arrays round instead of each keeping its own.
    private readonly List<int[]> spare = new(WorldShaders.Variants);
    private int most;

    public ReadOnlySpan<Shading> Filled => CollectionsMarshal.AsSpan(filled);

    public ReadOnlySpan<int> this[Shading spared] => bins[(int)spared].AsSpan(0, counts[(int)spared]);

    /// <param name="most">How many corners the faces to come have at most, all in one bin.</param>
    public void Clear(int most)
    {
        foreach (var spared in filled)
        {
            counts[(int)spared] = 0;
            spare.Add(bins[(int)spared]!);
            bins[(int)spared] = null;
        }
        filled.Clear();
        this.most = most;
    }

    public void Add(Shading spared, int a, int b, int c)
    {
        int bin = (int)spared,
            count = counts[bin];
        if (count == 0)
            Open(spared);
        var corners = bins[bin]!;
        (corners[count], corners[count + 1], corners[count + 2]) = (a, b, c);
        counts[bin] = count + 3;
    }

    // Each bin has room for every face of the mesh, so that adding never has to look. The arrays grow to fit the
    // largest mesh yet, and then are used again for every other. A bin takes the largest that is spare, so that one
    // which has grown is not left lying under smaller ones while a large mesh makes yet another.
    private void Open(Shading spared)
    {
        filled.Add(spared);
        int largest = -1;
        for (int i = 0; i < spare.Count; i++)
            if (largest < 0 || spare[i].Length > spare[largest].Length)
                largest = i;
        var corners = largest < 0 ? null : spare[largest];
        if (largest >= 0)
        {
            spare[largest] = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        if (corners == null || corners.Length < most)
            corners = new int[BitOperations.RoundUpToPowerOf2((uint)Math.Max(most, 1))];
        bins[(int)spared] = corners;
    }
}
