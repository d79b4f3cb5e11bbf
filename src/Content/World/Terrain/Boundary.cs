namespace Girder.Content;

/// <summary>Unseen walls high in the mountains and out at sea, for whatever gets that far.</summary>
internal static class Boundary
{
    private const float Distance = Ground.Extent - 40;
    private const float Thickness = 20;
    private const float Height = 800;

    public static void Draw(Scenery scenery)
    {
        for (int side = 0; side < 4; side++)
            using (scenery.At(default, side * 90))
                scenery.Solid(V(0, 0, Distance + Thickness / 2), V(2 * Ground.Extent, Height, Thickness));
    }
}
