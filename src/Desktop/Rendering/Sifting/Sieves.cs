namespace Girder.Desktop;

/// <summary>
/// Hands out a sieve for each mesh that is worth sifting, and takes it back when the mesh goes, to be used again for the
/// next: on a software renderer, a mesh of enough triangles.
/// </summary>
internal sealed class Sieves(bool isSoftware)
{
    private const int FewestWorthSifting = 24;

    private readonly Spares<FaceSieve> spares = new(static () => new());

    public FaceSieve? For(Mesh mesh)
    {
        if (!isSoftware || mesh.TriangleCount < FewestWorthSifting)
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
