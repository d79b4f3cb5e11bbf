/*
 * Draws wind turbines and a banded lighthouse at fixed spots, and tells callers whether a point
 * lies close to one. Draw opens a frame on the ground under each spot, and Turbine or Tower then
 * measures from that foot. Masts and tower are still scenery with one solid apiece, while the
 * rotors are live objects that share a single mesh.
 */
namespace Girder.Content;

/// <summary>The tall things that a driver steers by: wind turbines and the lighthouse.</summary>
internal static class Beacons
{
    private const float HubHeight = 42;
    private const float BladeLength = 19;
    private const float WindFrom = 235;

    private static readonly Vector3[] Turbines =
    [
        V(352, 0, -372),
        V(430, 0, -345),
        V(476, 0, -262),
        V(462, 0, -110),
        V(470, 0, -420),
    ];
    private static readonly Vector3 Lighthouse = V(352, 0, -512);

    /// <summary>
    /// Measures from the listed spots as they stand, so it agrees with Draw only while the
    /// scenery's frame is the world's own.
    /// </summary>
    public static bool StandsNear(Vector3 point) =>
        Turbines.Append(Lighthouse).Any(foot => Flat(point - foot).Length() < 14);

    public static void Draw(Scenery scenery)
    {
        var rotor = Mesh.Of(Rotor);
        foreach (var spot in Turbines)
            using (scenery.At(Ground.Under(spot), WindFrom))
                Turbine(scenery, rotor, phase: spot.X);
        using (scenery.At(Ground.Under(Lighthouse)))
            Tower(scenery);
    }

    private static void Turbine(Scenery scenery, Mesh rotor, float phase)
    {
        var hub = V(0, HubHeight, 0);
        scenery.Always.Tube(Finishes.Trim, V(0, -2, 0), hub, 1.5f, 7, 0.75f, caps: false);
        scenery.Always.Box(Finishes.Trim, hub + V(0, 0, -0.8f), V(2, 2, 5.4f));
        scenery.Ordinary.Drum(Palette.Concrete, V(0, -2, 0), 2.4f, 2.5f);
        scenery.Ordinary.Box(Finishes.Beacon, hub + V(0, 1.2f, -2.4f), new(0.4f));
        // Centred at 21 and 46 high, it runs from 2 below the foot to 2 above the hub; the blades
        // have no solid.
        scenery.Solid(hub / 2, V(2.8f, HubHeight + 4, 2.8f));
        // The housing ends 1.9 ahead of the mast, so at 2.2 the blades clear it, while their hub,
        // starting 0.4 further back, still reaches inside.
        scenery.Live(
            "Rotor",
            hub + V(0, 0, 2.2f),
            blades =>
            {
                blades.Turn(V(0, 0, phase));
                blades.Show(rotor).CastsShadow = false;
                blades.Add(new AutoRotate { DegreesPerSecond = V(0, 0, 52) });
            }
        );
    }

    private static void Rotor(MeshBuilder mesh)
    {
        mesh.Tube(Finishes.Trim, V(0, 0, -0.4f), V(0, 0, 1.8f), 1.1f, 6, 0, caps: false);
        for (int blade = 0; blade < 3; blade++)
            using (mesh.At(new Pose(default, Rotations.FromAngles(0, 0, blade * 120))))
                mesh.Lathe(Finishes.Trim, default, Vector3.UnitY, 3, (0.4f, 0), (1.05f, 3.5f), (0, BladeLength));
    }

    private static void Tower(Scenery scenery)
    {
        const int Bands = 5;
        const float Height = 22;
        var mesh = scenery.Always;
        mesh.Drum(Finishes.Stone, V(0, -4, 0), 4.2f, 5);
        for (int band = 0; band < Bands; band++)
            mesh.Lathe(
                band % 2 == 0 ? Finishes.Trim : Palette.Red,
                default,
                Vector3.UnitY,
                8,
                Girth(band),
                Girth(band + 1)
            );
        mesh.Lathe(Finishes.Gloom, V(0, Height, 0), Vector3.UnitY, 8, (1.9f, -0.6f), (3, 0), (3, 0.5f), (1.5f, 0.5f));
        mesh.Lathe(Finishes.LampGlass, V(0, Height, 0), Vector3.UnitY, 8, (1.5f, 0.5f), (1.5f, 3));
        mesh.Lathe(Palette.Red, V(0, Height, 0), Vector3.UnitY, 8, (2, 3), (0, 4.8f));
        scenery.Solid(V(0, Height / 2, 0), V(5.5f, Height + 4, 5.5f));
        scenery.Lamp(V(0, Height + 1.8f, 0), reach: 40);

        // Radius and height of a band's lower edge. The next band starts on the same ring, which
        // leaves no gap: band 2 gives 2.56 at 8.8. Without the cast, whole-number division would
        // hold the radius at 3 until the top.
        static (float, float) Girth(int band) => (Mix(3, 1.9f, (float)band / Bands), Height * band / Bands);
    }
}
