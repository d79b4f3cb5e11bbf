using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>How the faces that pass a sieve are sorted by the shader features that they can do without.</summary>
public sealed class FaceBinsTests
{
    private static readonly Shading[] Several =
    [
        Shading.Plain,
        Shading.StillShadow,
        Shading.MovingShadow,
        Shading.BakedShade,
        Shading.Beam,
    ];

    // The landscape is mostly small meshes whose faces go to several shaders, with a large one among them now and then.
    [Fact]
    public void A_large_mesh_among_small_ones_is_given_the_room_that_it_made_before()
    {
        var bins = new FaceBins();
        void Sift(int corners, ReadOnlySpan<Shading> into)
        {
            bins.Clear(corners);
            for (int face = 0; face < corners / 3; face++)
                bins.Add(into[face % into.Length], 3 * face, 3 * face + 1, 3 * face + 2);
        }
        Sift(30, Several);
        Sift(3000, [Shading.Plain]);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 3; round++)
        {
            Sift(30, Several);
            Sift(3000, [Shading.Plain]);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal([Shading.Plain], bins.Filled.ToArray());
        Assert.Equal(Enumerable.Range(0, 3000), bins[Shading.Plain].ToArray());
    }
}
