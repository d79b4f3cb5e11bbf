/*
 * Draws the head lamps, one design for both sides of the truck. Pair mirrors the mesh and moves it
 * to the cab's lamp position, so the drawing methods work around the origin with +z forward and +x
 * towards the outside of the truck. All shapes are of fixed size, about half a unit across at
 * most, and cabs leave room for that.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A garage truck's head lamps.</summary>
internal static class LightSets
{
    private static readonly Paint Ice = new(0xA8E6FF, Glow: Glow.Always);
    private static readonly Paint Fog = new(0xFFD83A, Glow: Glow.Always);

    public static readonly TruckPart Square = Pair("Square", DrawSquare);
    public static readonly TruckPart Round = Pair("Round", DrawRound);
    public static readonly TruckPart Blade = Pair("Blade", DrawBlade);
    public static readonly TruckPart Rally = Pair("Rally", DrawRally);
    public static readonly TruckPart[] All = [Square, Round, Blade, Rally];

    private static TruckPart Pair(string name, Action<MeshBuilder> draw) =>
        new(
            name,
            (mesh, cab) =>
                mesh.BothSides(() =>
                {
                    using (mesh.At(cab.Lamp))
                        draw(mesh);
                })
        );

    private static void DrawSquare(MeshBuilder mesh)
    {
        mesh.Box(Chassis, default, V(0.5f, 0.26f, 0.1f), 0.02f);
        mesh.Box(ClearLens, V(-0.055f, 0, 0.04f), V(0.33f, 0.2f, 0.07f), 0.02f);
        // Sits at the outer end, 0.02 clear of the lens, which stops at x = 0.11.
        mesh.Box(Amber, V(0.175f, 0, 0.04f), V(0.09f, 0.2f, 0.06f));
    }

    private static void DrawRound(MeshBuilder mesh)
    {
        foreach (int side in Sides.Both)
        {
            mesh.Tube(Chrome, V(side * 0.13f, 0, -0.05f), V(side * 0.13f, 0, 0.08f), 0.135f, 10);
            // The pairs are radius and distance along the axis, so the last one, with radius 0,
            // closes the dome.
            mesh.Lathe(
                ClearLens,
                V(side * 0.13f, 0, 0.08f),
                Vector3.UnitZ,
                10,
                (0.108f, 0),
                (0.07f, 0.03f),
                (0, 0.04f)
            );
        }
    }

    private static void DrawBlade(MeshBuilder mesh)
    {
        mesh.Box(Rubber, default, V(0.52f, 0.26f, 0.1f), 0.03f);
        mesh.Pipework(Ice, 0.024f, V(-0.21f, -0.08f, 0.055f), V(0.16f, -0.08f, 0.055f), V(0.22f, 0.09f, 0.055f));
        for (int i = 0; i < 3; i++)
            mesh.Box(Ice, V(-0.17f + i * 0.115f, 0.04f, 0.05f), V(0.08f, 0.08f, 0.03f));
    }

    private static void DrawRally(MeshBuilder mesh)
    {
        mesh.Tube(Chassis, V(0, 0, -0.05f), V(0, 0, 0.12f), 0.17f, 12, 0.22f);
        mesh.Disc(Fog, V(0, 0, 0.125f), Vector3.UnitZ, 0.185f, 12);
        mesh.Box(Chassis, V(0, 0, 0.135f), V(0.4f, 0.03f, 0.02f));
        // Slightly deeper than the bar it crosses, so their front faces do not coincide at the
        // centre.
        mesh.Box(Chassis, V(0, 0, 0.135f), V(0.03f, 0.4f, 0.022f));
    }
}
