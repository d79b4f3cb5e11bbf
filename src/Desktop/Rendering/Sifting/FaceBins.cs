using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The corners of a mesh's visible triangles, sorted by the shader features that they can do without.</summary>
internal sealed class FaceBins
{
    private readonly List<int>?[] bins = new List<int>?[WorldShaders.Variants];
    private readonly List<Shading> filled = [];

    public ReadOnlySpan<Shading> Filled => CollectionsMarshal.AsSpan(filled);

    public ReadOnlySpan<int> this[Shading spared] => CollectionsMarshal.AsSpan(bins[(int)spared]);

    public void Add(Shading spared, int a, int b, int c)
    {
        var bin = bins[(int)spared] ??= [];
        if (bin.Count == 0)
            filled.Add(spared);
        bin.Add(a);
        bin.Add(b);
        bin.Add(c);
    }

    public void Clear()
    {
        foreach (var spared in filled)
            bins[(int)spared]!.Clear();
        filled.Clear();
    }
}
