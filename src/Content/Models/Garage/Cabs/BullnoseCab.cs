/*
 * Draws the rounded garage cab and publishes its mounting points as a CabShape. The cab is a
 * rounded box with a glasshouse let into its top and a short nose pushed into its front, so the
 * overlaps hide the joints. Chrome, mudguards, doors and steps follow. Mounting points rest on
 * surfaces that Draw makes, so the two must be changed together.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>A rounded, two-tone cab perched over a stub of a nose.</summary>
internal static class BullnoseCab
{
    private const float Nose = 1.15f;
    private const float Cowl = 0.35f;
    private const float Rear = -1.45f;
    private const float Half = 1.1f;
    private const float Belt = 2.3f;
    private const float Top = 3.1f;

    /// <summary>
    /// Rear is set here because the roof starts 0.12 ahead of the back wall; the default would take
    /// the roof's -1.33 instead of -1.45.
    /// </summary>
    public static readonly CabShape Shape = new(
        Draw,
        new(Top, 0.9f, Rear + 0.12f, Cowl - 0.38f),
        V(0, 1.38f, Nose),
        new(1.06f, 0.8f),
        V(0.92f, 1.1f, Nose - 0.12f),
        V(0, 2.7f, Cowl + 0.25f)
    )
    {
        Rear = Rear,
    };

    private static void Draw(MeshBuilder mesh)
    {
        // Starts 0.2 behind the front of the cab box, inside it. No axles are given, as the wheels
        // sit under separate mudguards.
        new Coachwork(
            BodyCoat,
            0.85f,
            new(Cowl - 0.2f, 0.98f, Belt - 0.02f),
            new(0.7f, 0.86f, 2.22f),
            new(1, 0.72f, 2.08f),
            new(Nose, 0.6f, 1.92f)
        )
        {
            Shoulder = 0.22f,
            Crown = 0.06f,
            Stripe = TrimCoat,
        }.Draw(mesh);
        // Reaches up to 2.45, above the glasshouse's foot at 2.34, so the windows rise out of it
        // without a gap.
        mesh.Box(BodyCoat, V(0, 1.8f, (Cowl + Rear) / 2), V(Half * 2, 1.3f, Cowl - Rear), 0.2f);
        mesh.Box(Chassis, V(0, 1.05f, -0.5f), V(1.3f, 0.5f, 1.7f));
        var house = new Glasshouse(
            new(Belt + 0.04f, Half - 0.05f, Rear + 0.04f, Cowl - 0.04f),
            new(Top, 0.9f, Rear + 0.12f, Cowl - 0.38f)
        )
        {
            Pillar = 0.19f,
        };
        house.Draw(mesh, TrimCoat, (0.36f, 0.86f));
        house.DrawRearWindow(mesh);
        // Divides the windscreen and leans with it, about 0.02 ahead of the glass: at Y 2.9 the
        // glass is at Z 0.06 and the bar at 0.08.
        mesh.Beam(Chrome, V(0, Belt + 0.08f, Cowl - 0.04f), V(0, Top - 0.2f, Cowl - 0.27f), 0.05f, 0.05f);
        mesh.Box(Chrome, V(0, 0.68f, Nose - 0.02f), V(2.5f, 0.3f, 0.32f), 0.12f);
        mesh.NumberPlate(V(0, 0.68f, Nose + 0.14f), 0.46f);
        mesh.BothSides(() =>
        {
            mesh.Mudguard(BodyCoat, V(0.95f, 0.55f, 0), 0.66f, 0.68f, 0.2f);
            // Its front face, at Z 0.72 + 0.31 = 1.03, is where Shape mounts the head lamp.
            mesh.Box(BodyCoat, V(0.93f, 1.06f, 0.72f), V(0.7f, 0.6f, 0.62f), 0.15f);
            mesh.Box(Chrome, V(0.7f, 0.72f, Nose + 0.13f), V(0.12f, 0.46f, 0.14f), 0.05f);
            mesh.Prism(
                TrimCoat,
                Half,
                0.02f,
                [(Rear + 0.22f, 1.86f), (Cowl - 0.22f, 1.66f), (Cowl - 0.22f, 1.98f), (Rear + 0.22f, 1.98f)]
            );
            mesh.Door(BodyCoat, Half, 1.45f, Belt - 0.1f, -0.85f, Cowl - 0.22f);
            mesh.TruckMirror(V(Half - 0.06f, 2.55f, Cowl - 0.35f));
            mesh.Steps(V(1.12f, 1, -1.15f), 0.5f);
        });
    }
}
