/*
 * Draws the wedge-shaped garage cab and publishes, as a CabShape, the places where other parts are
 * mounted on it. Heights are measured from the ground and Z from the front axle, with +Z ahead.
 * Draw lays down the body, then the glasshouse sunk into it, then the bumper and the details of
 * both sides. Shape and Draw share the constants, but some figures are written out in both and
 * must be changed together.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A wedge of a cab, with a raked windscreen and its wheels and steps faired in.</summary>
internal static class AeroCab
{
    private const float Nose = 1.25f;
    private const float Cowl = 0.05f;
    private const float Rear = -2.9f;
    private const float Half = 1.24f;
    private const float Belt = 2.05f;
    private const float Top = 3.2f;

    /// <summary>
    /// The roof repeats the upper storey of the glasshouse in Draw; if they differ, roof parts
    /// float or sink. The eye must stay ahead of the glass: at its height of 2.6 the raked screen
    /// is at Z -0.44, and the eye is at 0.05.
    /// </summary>
    public static readonly CabShape Shape = new(
        Draw,
        new(Top, 0.98f, Rear, -1.15f),
        V(0, 1.08f, Nose),
        new(0.92f, 0.56f),
        V(0.74f, 1.16f, Nose),
        V(0, 2.6f, Cowl)
    )
    {
        HasBonnet = true,
    };

    private static void Draw(MeshBuilder mesh)
    {
        var body = new Coachwork(
            BodyCoat,
            0.42f,
            new(Rear, Half, Belt + 0.1f),
            new(-0.72f, Half, Belt + 0.1f),
            new(0.72f, 1.2f, 1.92f),
            new(1.08f, 1.12f, 1.68f),
            new(Nose, 1.04f, 1.46f)
        )
        {
            Shoulder = 0.13f,
            Crown = 0.05f,
            Stripe = TrimCoat,
            Axles = [0],
            HubHeight = 0.55f,
            ArchRadius = 0.68f,
        };
        body.Draw(mesh);
        body.DrawFlares(mesh, TrimCoat, 0.05f);
        // The foot, at 2.02, lies below the body's top of 2.15, which hides the joint.
        new Glasshouse(new(Belt - 0.03f, Half - 0.1f, Rear, Cowl + 0.2f), new(Top, 0.98f, Rear, -1.15f))
        {
            Pillar = 0.12f,
        }.Draw(mesh, BodyCoat, (0.5f, 0.93f), (0.3f, 0.47f));
        mesh.Box(TrimCoat, V(0, 0.5f, Nose - 0.18f), V(2.34f, 0.26f, 0.56f), 0.09f);
        // Sits on the bumper's front face, at Nose - 0.18 + 0.56 / 2.
        mesh.NumberPlate(V(0, 0.52f, Nose + 0.1f));
        mesh.BothSides(() =>
        {
            mesh.Prism(
                TrimCoat,
                Half,
                0.03f,
                [(Rear + 0.02f, 0.55f), (-0.85f, 0.55f), (-0.85f, 0.75f), (Rear + 0.02f, 1.5f)]
            );
            mesh.Prism(
                TrimCoat,
                1.1f,
                0.2f,
                [(Rear, Belt), (Rear + 0.75f, Belt), (Rear + 0.2f, Top - 0.05f), (Rear, Top - 0.05f)],
                0.04f
            );
            mesh.Box(Rubber, V(Half + 0.01f, 0.78f, -1.3f), V(0.04f, 0.12f, 0.6f));
            mesh.Door(BodyCoat, Half, 1.05f, Belt - 0.08f, -1.75f, -0.8f);
            mesh.Beam(Frame, V(1.08f, 2.3f, -0.4f), V(1.46f, 2.42f, -0.5f), 0.14f, 0.04f);
            mesh.Box(TrimCoat, V(1.48f, 2.5f, -0.5f), V(0.14f, 0.42f, 0.2f), 0.05f);
        });
    }
}
