using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>How one length of the drain's trench looks at each stage of the work. It runs along Z.</summary>
internal static class TrenchLengths
{
    public const float Length = 1.9f;
    private const float Width = 1.3f;

    public static Mesh Paved => MeshCache.Of(DrawPaved);
    public static Mesh Broken => MeshCache.Of(DrawBroken);
    public static Mesh Dug => MeshCache.Of(DrawDug);
    public static Mesh Pipe =>
        MeshCache.Of(mesh => mesh.Tube(Palette.Orange, V(0, 0.06f, -Length / 2), V(0, 0.06f, Length / 2), 0.2f));
    public static Mesh Heaped => Bulk.Mound(Earth, V(Width + 0.4f, 0.6f, Length + 0.5f));

    /// <summary>Packed down, a shade darker than the dry ground round it: in the dark soil of the heaps it read as a shadow.</summary>
    public static Mesh Tamped =>
        MeshCache.Of(mesh => mesh.Block(Palette.Dirt * 0.88f, default, V(Width + 0.3f, 0.06f, Length)));

    /// <summary>The unseen space over a length, in which the bucket counts as being there.</summary>
    public static Mesh Space(float height) =>
        MeshCache.Of(height, static (mesh, top) => mesh.Box(Earth, V(0, top / 2, 0), V(Width + 0.9f, top, Length)));

    private static void DrawPaved(MeshBuilder mesh)
    {
        mesh.Block(Palette.Concrete, default, V(Width + 0.3f, 0.06f, Length - 0.04f));
        mesh.Patch(Palette.Red, V(0, 0.07f, 0), 0.12f, Length * 0.6f);
    }

    private static void DrawBroken(MeshBuilder mesh)
    {
        mesh.Add(Bulk.Mound(Earth, V(Width + 0.3f, 0.3f, Length)));
        for (int i = 0; i < 7; i++)
        {
            var at = V(Noise.Hash(i, 1) - 0.5f, 0.2f, (i - 3) * 0.24f);
            mesh.Blob(Palette.Concrete, at, V(0.26f, 0.12f, 0.22f), 2, 0.3f, i);
        }
    }

    private static void DrawDug(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            var along = V(0, 0, Length / 2);
            Strip(Earth * 0.25f, V(0, 0.04f, 0), V(Width * 0.32f, 0.04f, 0));
            Strip(Earth * 0.5f, V(Width * 0.32f, 0.04f, 0), V(Width / 2, 0.16f, 0));
            Strip(Earth, V(Width / 2, 0.16f, 0), V(Width / 2 + 0.3f, 0, 0));
            mesh.Block(Plank, V(Width / 2 - 0.08f, 0, 0), V(0.06f, 0.26f, Length * 0.8f));

            void Strip(Paint paint, Vector3 a, Vector3 b) =>
                mesh.Floor(paint, a - along, a + along, b + along, b - along);
        });
}
