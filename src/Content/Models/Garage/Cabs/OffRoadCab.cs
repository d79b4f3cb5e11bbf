/*
 * Builds the mesh and mounting points of a tall cab whose body and bonnet are one extruded side
 * outline. The truck reaches Draw through Shape, with z = 0 at the front axle. Draw adds the body,
 * glasshouse, winch and the snorkel, which is on the -x side alone, then runs DrawSide mirrored
 * for the cage, wings, doors and cans.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A high, slab-sided cab inside a roll cage, with a winch and a snorkel.</summary>
internal static class OffRoadCab
{
    private const float Nose = 0.95f;
    private const float Cowl = -0.35f;
    private const float Rear = -2.2f;
    private const float Half = 1.12f;
    private const float Belt = 2.42f;
    private const float Top = 3.12f;

    /// <summary>
    /// The lamp's x depends on the grille's width: a square lamp 0.5 wide at 0.79 begins at 0.54,
    /// just outside the grille's edge at 0.525.
    /// </summary>
    public static readonly CabShape Shape = new(
        Draw,
        new(Top, 0.98f, Rear, Cowl - 0.2f),
        V(0, 1.75f, Nose),
        new(1.05f, 0.66f),
        V(0.79f, 1.72f, Nose),
        V(0, 2.85f, Cowl + 0.25f)
    )
    {
        HasBonnet = true,
    };

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Prism(
            BodyCoat,
            0,
            Half * 2,
            [(Rear, 1.35f), (Nose, 1.35f), (Nose, 2.16f), (Cowl, Belt), (Rear, Belt)],
            0.05f
        );
        mesh.Box(Chassis, V(0, 1.1f, -0.5f), V(1.3f, 0.55f, 2.7f));
        var house = new Glasshouse(new(Belt, Half, Rear, Cowl), new(Top, 0.98f, Rear, Cowl - 0.2f)) { Pillar = 0.12f };
        house.Draw(mesh, BodyCoat, (0.5f, 0.9f), (0.12f, 0.42f));
        house.DrawRearWindow(mesh);
        mesh.Beam(BodyCoat, V(0, Belt, Cowl + 0.02f), V(0, Top - 0.1f, Cowl - 0.155f), 0.1f, 0.05f);
        // Lies along the bonnet's slope of 0.26 over 1.3, with its centre 0.01 above the surface,
        // so about half its thickness shows.
        mesh.Beam(TrimCoat, V(0, Belt - 0.02f, Cowl + 0.15f), V(0, 2.21f, Nose - 0.2f), 1.1f, 0.1f, 0.03f);
        mesh.HazardStripes(V(0, 1.12f, Nose + 0.12f), V(2.5f, 0.3f, 0.3f), Chassis, Yellow);
        mesh.Beam(Alloy, V(0, 0.98f, Nose + 0.2f), V(0, 0.55f, 0.6f), 1.2f, 0.05f);
        // The drum ends at x = 0.28 on either side, which is the inner face of the red brackets
        // that DrawSide adds.
        mesh.Tube(Steel, V(-0.28f, 1.3f, Nose + 0.17f), V(0.28f, 1.3f, Nose + 0.17f), 0.1f);
        mesh.AxleBeam(0);
        mesh.Pipework(Rubber, 0.08f, V(-1.19f, 1.9f, 0.3f), V(-1.19f, 2, Cowl + 0.15f), V(-1.19f, Top, Cowl + 0.1f));
        mesh.Box(Rubber, V(-1.19f, Top + 0.06f, Cowl + 0.15f), V(0.22f, 0.2f, 0.32f), 0.05f);
        mesh.BothSides(() => DrawSide(mesh));
    }

    private static void DrawSide(MeshBuilder mesh)
    {
        mesh.Beam(TrimCoat, V(1.02f, 1.38f, -0.6f), V(1.02f, 1.38f, Nose - 0.1f), 0.62f, 0.1f);
        // Starts slightly inside the flat top of the wing, so the bend between the two has no open
        // wedge.
        mesh.Beam(TrimCoat, V(1.02f, 1.39f, -0.58f), V(1.02f, 0.85f, -0.95f), 0.62f, 0.1f);
        mesh.Tube(Orange, V(0.72f, 0.7f, 0), V(0.72f, 1.35f, 0), 0.1f, 6);
        mesh.Box(Red, V(0.33f, 1.32f, Nose + 0.17f), V(0.1f, 0.24f, 0.24f), 0.03f);
        // The hoop leans in with the glasshouse, standing 0.05 outside it at the belt and 0.08 at
        // the roof. With a radius of 0.045 it only just clears the side, so a wider cab or thicker
        // pipe needs new x values.
        mesh.Pipework(
            TrimCoat,
            0.045f,
            V(1.17f, 1.4f, Cowl - 0.05f),
            V(1.17f, Belt, Cowl - 0.05f),
            V(1.06f, Top, Cowl - 0.25f),
            V(1.06f, Top, Rear + 0.08f),
            V(1.17f, Belt, Rear + 0.08f),
            V(1.17f, 1.4f, Rear + 0.08f)
        );
        mesh.Door(BodyCoat, Half, 1.45f, Belt - 0.06f, -1.35f, Cowl - 0.15f);
        mesh.Box(Red, V(Half + 0.06f, 1.8f, -1.75f), V(0.16f, 0.55f, 0.42f), 0.04f);
        mesh.Box(Chassis, V(Half + 0.06f, 1.8f, -1.75f), V(0.18f, 0.06f, 0.46f));
        mesh.TruckMirror(V(Half, 2.65f, Cowl - 0.25f));
        mesh.Steps(V(1.12f, 1.1f, -1.45f), 0.8f);
    }
}
