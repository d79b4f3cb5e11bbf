/*
 * Builds the meshes of an open cage from plain bars, sized by the caller. The body and the lid are
 * drawn apart, each about its own origin, and Packed joins them with the castings into one mesh
 * for the crane to carry.
 */
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The yellow steel cage in which three castings travel together.</summary>
internal static class LiftingCage
{
    public const float Floor = 0.2f;
    private const float Bar = 0.2f;

    public static void DrawBody(MeshBuilder mesh, Vector3 size)
    {
        mesh.Box(Finishes.Iron, V(0, Floor / 2, 0), size with { Y = Floor });
        var (corners, up) = (Corners(size.X - Bar, size.Z - Bar), V(0, size.Y - Bar * 0.8f, 0));
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            mesh.Strut(Palette.Yellow, from, from + up, Bar * 1.3f);
            mesh.Beam(Palette.Yellow, from + up, to + up, Bar, Bar);
            // Rounds down to an even count, at least two, so that the zigzag starts and ends at
            // the floor: a 7 m side gives 4.67, then 4 bays.
            int bays = Math.Max(2, (int)(Vector3.Distance(from, to) / 1.5f) & ~1);
            for (int bay = 0; bay < bays; bay++)
                mesh.Strut(
                    Palette.Yellow,
                    Mix(from, to, (float)bay / bays) + up * (bay % 2),
                    Mix(from, to, (bay + 1f) / bays) + up * (1 - bay % 2),
                    Bar * 0.55f
                );
        }
    }

    /// <summary>A grating that lies on its origin.</summary>
    public static void DrawLid(MeshBuilder mesh, Vector3 size)
    {
        foreach (float x in Row(5, (size.X - Bar) / 4))
            mesh.Box(Palette.Orange, V(x, 0, 0), V(Bar, Bar * 0.7f, size.Z));
        // These bars are thinner than those they cross, 0.12 against 0.14, so their faces don't
        // coincide and flicker.
        foreach (float z in Row(4, (size.Z - Bar) / 3))
            mesh.Box(Palette.Orange, V(0, 0, z), V(size.X, Bar * 0.6f, Bar));
    }

    /// <summary>The shut cage with a casting at each of the places in it.</summary>
    public static CraneLoad Packed(Vector3 size, Mesh casting, IEnumerable<Pose> places) =>
        new(
            Mesh.Of(mesh =>
            {
                DrawBody(mesh, size);
                // Places count from the underside of the cage's floor, not its top.
                foreach (var place in places)
                    using (mesh.At(place))
                        mesh.Add(casting);
                using (mesh.At(V(0, size.Y, 0)))
                    DrawLid(mesh, size);
            }),
            size
        );
}
