/*
 * Draws the roof fittings, placing them from the four values of the cab's Roof: height, half
 * width, rear edge and front edge. TruckPart carries each method until a truck has it drawn for
 * its own cab, so sizes have to follow the roof instead of being fixed. Deflector, rack and the
 * visor's hatch treat the roof as ending BrowRoom short of the front edge, while the wing measures
 * from the rear edge alone.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>What covers a garage truck's roof. Each leaves the strip over the windscreen to the accessories.</summary>
internal static class Hoods
{
    private const float BrowRoom = 0.5f;

    public static readonly TruckPart Visor = new("Visor", DrawVisor);
    public static readonly TruckPart Deflector = new("Deflector", DrawDeflector);
    public static readonly TruckPart Rack = new("Rack", DrawRack);
    public static readonly TruckPart Wing = new("Wing", DrawWing);
    public static readonly TruckPart[] All = [Visor, Deflector, Rack, Wing];

    private static void DrawVisor(MeshBuilder mesh, CabShape cab)
    {
        var (y, half, rear, front) = cab.Roof;
        mesh.Beam(TrimCoat, V(0, y, front - 0.06f), V(0, y - 0.13f, front + 0.42f), half * 2 + 0.06f, 0.06f, 0.02f);
        // Five lamps at 0, 0.4 and 0.8 of the half width. At front + 0.3 the sloping visor has
        // dropped about 0.1, so y - 0.05 stands them on its upper face with their feet just sunk
        // in.
        for (int i = -2; i <= 2; i++)
            mesh.Box(Amber, V(i * half * 0.4f, y - 0.05f, front + 0.3f), V(0.13f, 0.06f, 0.1f));
        mesh.Box(Frame, V(0, y + 0.03f, (rear + front - BrowRoom) / 2), V(0.8f, 0.08f, 0.5f), 0.03f);
    }

    private static void DrawDeflector(MeshBuilder mesh, CabShape cab)
    {
        var (y, half, rear, brow) = cab.Roof;
        // Aims for a top at 3.9 but keeps the height within 0.35 to 0.7: a roof at 3.4 gets 0.5,
        // one at 2.82 is held to 0.7.
        var (front, height) = (brow - BrowRoom, Math.Clamp(3.9f - y, 0.35f, 0.7f));
        mesh.Prism(BodyCoat, 0, half * 1.9f, Outline(0), 0.08f);
        // The same outline, narrower and pushed out by 0.015, shows as a stripe down the middle.
        // Without the offset the two surfaces would coincide.
        mesh.Prism(TrimCoat, 0, 0.44f, Outline(0.015f));

        (float, float)[] Outline(float proud) =>
            [
                (rear + 0.06f - proud, y - 0.03f),
                (front + proud, y - 0.03f),
                (Mix(front, rear, 0.3f) + proud, y + height * 0.65f + proud),
                (Mix(front, rear, 0.7f), y + height + proud),
                (rear + 0.06f - proud, y + height + proud),
            ];
    }

    private static void DrawRack(MeshBuilder mesh, CabShape cab)
    {
        var (y, half, wall, brow) = cab.Roof;
        var (x, rear, front) = (half - 0.12f, wall + 0.1f, brow - BrowRoom);
        var middle = V(0, y + 0.08f, (rear + front) / 2);
        // Keeps the load inside the rails on a short roof. The vintage cab has 0.7 between them,
        // giving 0.6, and the off-road cab has 1.05, which is capped at 0.9.
        float length = Min(front - rear - 0.1f, 0.9f);
        mesh.Box(Chassis, middle - V(0, 0.03f, 0), V(x * 2, 0.1f, front - rear));
        mesh.BothSides(() =>
        {
            mesh.Pipework(
                Chassis,
                0.03f,
                V(0, y + 0.3f, front),
                V(x, y + 0.3f, front),
                V(x, y + 0.3f, rear),
                V(0, y + 0.3f, rear)
            );
            foreach (float z in new[] { rear, middle.Z, front })
                mesh.Pipework(Chassis, 0.025f, V(x, y, z), V(x, y + 0.3f, z));
        });
        mesh.Box(Timber, middle + V(-0.42f, 0.19f, 0), V(0.6f, 0.38f, length), 0.03f);
        mesh.Box(Chassis, middle + V(-0.42f, 0.19f, 0), V(0.06f, 0.4f, length + 0.02f));
        foreach (var (paint, across) in new[] { (Orange, 0.14f), (Blue, 0.52f) })
            mesh.Tube(paint, middle + V(across, 0.19f, -length / 2), middle + V(across, 0.19f, length / 2), 0.18f);
    }

    private static void DrawWing(MeshBuilder mesh, CabShape cab)
    {
        var (y, half, rear, _) = cab.Roof;
        mesh.Beam(TrimCoat, V(0, y + 0.36f, rear + 0.6f), V(0, y + 0.5f, rear + 0.03f), half * 2, 0.07f, 0.02f);
        // The side plates rise above the blade at both of its edges, so it passes through them and
        // needs no brackets.
        mesh.BothSides(() =>
            mesh.Prism(
                BodyCoat,
                half - 0.1f,
                0.09f,
                [(rear + 0.12f, y - 0.03f), (rear + 0.75f, y - 0.03f), (rear + 0.55f, y + 0.55f), (rear, y + 0.62f)],
                0.02f
            )
        );
    }
}
