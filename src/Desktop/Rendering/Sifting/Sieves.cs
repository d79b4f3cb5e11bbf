namespace Girder.Desktop;

/// <summary>
/// Hands out a sieve for each mesh that is worth sifting, and takes it back when the mesh goes, to be used again for the
/// next: on a software renderer, a mesh of enough triangles.
/// </summary>
internal sealed class Sieves(bool isSoftware)
{
    private const int FewestWorthSifting = 24;

    /// <summary>
    /// A mesh that shares a slab has its faces copied out for every picture anyway, and those of all its shader
    /// variants go into the same calls as the rest, so sifting pays off on one group of faces already.
    /// </summary>
    private const int FewestWorthSiftingShared = 8;

    private readonly Spares<FaceSieve> spares = new(static () => new());

    public FaceSieve? For(Mesh mesh, bool isShared = false)
    {
        if (!isSoftware || mesh.TriangleCount < (isShared ? FewestWorthSiftingShared : FewestWorthSifting))
            return null;
        var sieve = spares.Take();
        sieve.Take(mesh);
        return sieve;
    }

    public void Return(FaceSieve? sieve)
    {
        if (sieve == null)
            return;
        sieve.Dispose();
        spares.Keep(sieve);
    }
}
