/*
 * Builds the optional roof parts of a garage truck. Pair wraps a drawing method in a TruckPart
 * that moves the origin to the cab's roof and draws the part on both sides. The drawing methods
 * thus work from the roof's top and scale their X by its half width, which lets them suit any
 * CabShape.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>What stands side by side over a garage truck's windscreen; any or all may be fitted.</summary>
internal static class Accessories
{
    /// <summary>
    /// The parts keep to their own strips of the roof so that they can be combined. At a half width
    /// of 0.98 the lamps end near X 0.44, the horn spans 0.47 to 0.71 and the beacon starts at
    /// 0.72.
    /// </summary>
    public static readonly TruckPart[] All =
    [
        Pair("Spotlights", DrawSpotlights),
        Pair("Air horns", DrawHorn),
        Pair("Beacons", DrawBeacon),
    ];

    private static TruckPart Pair(string name, Action<MeshBuilder, float> draw) =>
        new(
            name,
            (mesh, cab) =>
            {
                // The origin lies 0.26 behind the brow, and the shift ends with this statement.
                using (mesh.At(V(0, cab.Roof.Y, cab.Roof.Front - 0.26f)))
                    mesh.BothSides(() => draw(mesh, cab.Roof.HalfWidth));
            }
        );

    private static void DrawSpotlights(MeshBuilder mesh, float half)
    {
        Paint beam = new(0xFFF6D8, Glow: Glow.Always);
        mesh.Pipework(Chrome, 0.025f, V(0, 0.1f, 0), V(half * 0.42f, 0.1f, 0), V(half * 0.42f, -0.02f, 0));
        foreach (float x in new[] { half * 0.115f, half * 0.345f })
        {
            mesh.Tube(Chassis, V(x, 0.21f, -0.08f), V(x, 0.21f, 0.08f), 0.07f, 10, 0.105f);
            mesh.Disc(beam, V(x, 0.21f, 0.086f), Vector3.UnitZ, 0.088f);
        }
    }

    private static void DrawHorn(MeshBuilder mesh, float half)
    {
        var at = V(half * 0.6f, 0.17f, -0.2f);
        mesh.Box(Frame, at + V(0, -0.1f, 0.15f), V(0.05f, 0.18f, 0.12f));
        mesh.Lathe(
            Chrome,
            at,
            Vector3.UnitZ,
            8,
            (0, 0),
            (0.07f, 0),
            (0.07f, 0.08f),
            (0.03f, 0.1f),
            (0.045f, 0.5f),
            (0.12f, 0.68f)
        );
        mesh.Disc(Frame, at + V(0, 0, 0.675f), Vector3.UnitZ, 0.115f, 8);
    }

    private static void DrawBeacon(MeshBuilder mesh, float half)
    {
        // Starts 0.04 below the roof so that no gap shows under the base.
        var at = V(half * 0.85f, -0.04f, -0.05f);
        mesh.Tube(Chassis, at, at + V(0, 0.12f, 0), 0.115f);
        mesh.Lathe(
            Amber with
            {
                Glow = Glow.Always,
            },
            at,
            Vector3.UnitY,
            8,
            (0.105f, 0.12f),
            (0.095f, 0.32f),
            (0.055f, 0.37f),
            (0, 0.37f)
        );
    }
}
