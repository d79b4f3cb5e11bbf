/*
 * Defines the building materials as Load values, each pairing a name, a size in metres and a mass
 * in kilograms with the method that draws it. The draw methods work from the load's foot at the
 * origin, with Z along the trailer, and take their measures from the same constants as the sizes,
 * so the two stay in step. Beams and the bridge girder share DrawSection. Some positions also
 * depend on the trailer that carries the load.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The building materials that the career hauls.</summary>
internal static class BuildingLoads
{
    private const float BrickTier = 1.08f;
    private const float PackHeight = 0.92f;
    private const float CulvertRadius = 1.08f;
    private const float BeamDepth = 0.62f;
    private const float BeamLength = 13.4f;

    /// <summary>
    /// Must stay above BridgeGirder: static fields are set in the order they are written, and that
    /// load would otherwise be given a size of zero.
    /// </summary>
    private static readonly Vector3 GirderSize = V(1.7f, 2.2f, 18);

    public static readonly Load Bricks = new("Bricks", V(2.3f, 2 * BrickTier, 8), 8000, DrawBricks);
    public static readonly Load Timber = new("Timber", V(2.3f, 2 * PackHeight, 9.4f), 11000, DrawTimber);
    public static readonly Load Culverts = new("Pipes", V(2.4f, 2 * CulvertRadius, 9.3f), 13000, DrawCulverts);
    public static readonly Load SteelBeams = new("Steel beams", V(2.3f, 1.4f, BeamLength), 22000, DrawBeams);
    public static readonly Load BridgeGirder = new("Bridge girder", GirderSize, 30000, DrawGirder);

    private static void DrawBricks(MeshBuilder mesh)
    {
        foreach (var (row, z) in Row(6, 1.34f).Index())
        {
            // The first and last rows are one pack high and the four between them two, which makes
            // 20 packs with two side by side. The strap's height follows the row.
            int tiers = row is 0 or 5 ? 1 : 2;
            for (int tier = 0; tier < tiers; tier++)
                foreach (int side in Sides.Both)
                    using (mesh.At(V(side * 0.58f, tier * BrickTier, z), 90))
                        mesh.Add(Supplies.Bricks.Near);
            Loads.DrawStraps(mesh, Palette.Yellow, tiers * BrickTier, z);
        }
    }

    private static void DrawTimber(MeshBuilder mesh)
    {
        // A pack is a bearer with four courses on it: (0.92 - 0.12) / 4 gives 0.2 m a course, of
        // which 0.015 m is left as a gap.
        const int Courses = 4;
        const float Bearer = 0.12f;
        const float Course = (PackHeight - Bearer) / Courses;
        foreach (float z in Row(2, 4.7f))
            for (int tier = 0; tier < 2; tier++)
            {
                foreach (float along in Row(2, 2.8f))
                    mesh.Block(Bark, V(0, tier * PackHeight, z + along), V(2.25f, Bearer, 0.16f));
                for (int course = 0; course < Courses; course++)
                    foreach (float x in Row(4, 0.56f))
                    {
                        // One hash sets both the shade and the shift along Z. The shift is at most
                        // 0.11 m either way, so 4.35 m planks in bundles 4.7 m apart do not touch.
                        float grain = Noise.Hash(x + z, tier * Courses + course);
                        var foot = V(x, tier * PackHeight + Bearer + course * Course, z + (grain - 0.5f) * 0.22f);
                        mesh.Block(Plank * (0.86f + 0.2f * grain), foot, V(0.53f, Course - 0.015f, 4.35f));
                    }
            }
        Loads.DrawStraps(mesh, Azure, 2 * PackHeight, -3.8f, -1.5f, 1.5f, 3.8f);
    }

    private static void DrawCulverts(MeshBuilder mesh)
    {
        const int Facets = 16;
        const float Barrel = CulvertRadius - 0.08f;
        const float Bore = CulvertRadius - 0.26f;
        // The pipes take their places from the trailer's cradles, so moving a cradle moves its
        // pipe.
        foreach (var (number, z) in CradleTrailerModel.Cradles.Index())
        {
            // The axis is -X for even numbers and +X for odd ones, so the wide collars lie on
            // alternate sides. The centre is 0.04 m low to settle the pipe into its cradle.
            var (middle, axis) = (V(0, CulvertRadius - 0.04f, z), V(number % 2 * 2 - 1, 0, 0));
            // The outline goes from the bore across one end, along the barrel, out to the collar
            // and back to the bore, so it covers both end faces but not the inside.
            mesh.Lathe(
                Palette.Concrete * (1 - number % 2 * 0.06f),
                middle,
                axis,
                Facets,
                (Bore, -1.2f),
                (Barrel, -1.2f),
                (Barrel, 0.7f),
                (CulvertRadius, 0.85f),
                (CulvertRadius, 1.2f),
                (Bore, 1.2f)
            );
            // The inside runs the opposite way along the axis, which turns its faces inwards.
            mesh.Lathe(Palette.Concrete * 0.7f, middle, axis, Facets, (Bore, 1.2f), (Bore, -1.2f));
            foreach (float x in Row(2, 0.9f))
                mesh.Lathe(Azure, middle, axis, Facets, (Barrel + 0.02f, x - 0.05f), (Barrel + 0.02f, x + 0.05f));
        }
    }

    private static void DrawBeams(MeshBuilder mesh)
    {
        // The 0.1 m over the beam's depth is the room for the planks laid between the tiers, from
        // 0.62 to 0.72 m.
        const float Tier = BeamDepth + 0.1f;
        for (int tier = 0; tier < 2; tier++)
            foreach (float x in Row(4, 0.57f))
            {
                float odd = Noise.Hash(x, tier);
                using (mesh.At(V(x, tier * Tier, -0.5f * odd)))
                    DrawSection(mesh, Rust * (1 + odd * 0.35f), V(0.5f, BeamDepth, BeamLength - 0.5f), plate: 0.07f);
            }
        foreach (float z in Row(4, 3.7f))
            mesh.Block(Plank, V(0, BeamDepth, z), V(2.3f, 0.1f, 0.2f));
        Loads.DrawStraps(mesh, Palette.Yellow, Tier + BeamDepth, -4.6f, -1, 1, 4.6f);
    }

    private static void DrawGirder(MeshBuilder mesh)
    {
        const float Plate = 0.14f;
        var (paint, size) = (Palette.Girder, GirderSize);
        DrawSection(mesh, paint, size, Plate);
        // Eleven stiffeners make ten gaps of 1.78 m. The 0.2 m taken off keeps the outer two
        // inside the ends.
        foreach (float z in Row(11, (size.Z - 0.2f) / 10))
            mesh.Walls(paint * 1.06f, V(0, Plate, z), V(size.X * 0.7f, size.Y - 2 * Plate, 0.08f));
        foreach (float z in Across(size.Z, 0.9f))
        foreach (float x in Row(2, 0.5f))
            mesh.Block(Iron, V(x, size.Y, z), V(0.07f, 0.14f, 0.07f));
        mesh.BothSides(() =>
        {
            mesh.SideMarkers(V(size.X / 2, size.Y - 0.07f, -8.4f), V(size.X / 2, size.Y - 0.07f, 8.4f), 9);
            // These places are the last list of the Dolly spine in Consignments, seen from a load
            // seated at -0.5: -5.6 + 0.5 is -5.1. Change the list or the seat and these must
            // follow.
            foreach (float z in new[] { -5.1f, -1.5f, 7.9f })
                mesh.Strut(Zinc, V(size.X / 2, size.Y - Plate, z), V(1.25f, 0.4f, z), 0.05f);
        });
        // Half a turn makes the board readable from behind the load.
        using (mesh.At(V(0, 0.9f, -size.Z / 2 - 0.04f), 180))
        {
            mesh.Box(Palette.Yellow.Backlit(), default, V(2.3f, 0.7f, 0.06f));
            mesh.Text(Gloom, "LONG LOAD", V(0, 0, 0.045f), 0.24f);
        }
    }

    /// <summary>A web between two flanges.</summary>
    private static void DrawSection(MeshBuilder mesh, Paint paint, Vector3 size, float plate)
    {
        // The web fills what the two plates leave. For the girder it runs from 0.14 to 2.06 m,
        // with the flanges centred at 0.07 and 2.13 m.
        mesh.Walls(paint * 0.9f, V(0, plate, 0), V(plate, size.Y - 2 * plate, size.Z));
        foreach (float y in new[] { plate / 2, size.Y - plate / 2 })
            mesh.Box(paint, V(0, y, 0), size with { Y = plate });
    }
}
