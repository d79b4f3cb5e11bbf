using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The corners of a mesh's visible triangles, sorted by the shader features that they can do without.</summary>
internal sealed class FaceBins
{
    private readonly int[]?[] bins = new int[WorldShaders.Variants][];
    private readonly int[] counts = new int[WorldShaders.Variants];
    private readonly List<Shading> filled = [];
    private int most;

    public ReadOnlySpan<Shading> Filled => CollectionsMarshal.AsSpan(filled);

    public ReadOnlySpan<int> this[Shading spared] => bins[(int)spared].AsSpan(0, counts[(int)spared]);

    /// <param name="most">How many corners the faces to come have at most, all in one bin.</param>
    public void Clear(int most)
    {
        foreach (var spared in filled)
            counts[(int)spared] = 0;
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

    // Each bin has room for every face of the largest mesh yet, so that adding never has to look.
    private void Open(Shading spared)
    {
        filled.Add(spared);
        if ((bins[(int)spared]?.Length ?? 0) < most)
            bins[(int)spared] = new int[BitOperations.RoundUpToPowerOf2((uint)most)];
    }
}
