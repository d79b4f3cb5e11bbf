namespace Girder.Content;

/// <summary>Unseen walls high in the mountains and out at sea, for whatever gets that far.</summary>
internal static class Boundary
{
    private const float Distance = Ground.Extent - 40;
    private const float Thickness = 20;
    private const float Height = 800;

    /// <summary>They are no part of the scenery, whose solids throw shadows.</summary>
    public static void AddTo(SceneObject parent)
    {
        for (int side = 0; side < 4; side++)
            parent
                .AddChild("Wall", default, side * 90)
                .Add(
                    new BoxCollider
                    {
                        Centre = V(0, 0, Distance + Thickness / 2),
                        Size = V(2 * Ground.Extent, Height, Thickness),
                    }
                );
    }
}
