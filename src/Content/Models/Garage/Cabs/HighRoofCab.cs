/*
 * Draws the tall cab-over and publishes its mounting points as a CabShape. A body with wheel
 * arches carries two glasshouses, one on the other: the lower has the windscreen and side windows,
 * the upper the skylight and raised roof. The front panel and bumper come next, and they carry the
 * grille and lamps that Shape places. Both sides are finished last.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A flagship cab-over, tall enough to stand up in, with a skylight over the windscreen.</summary>
internal static class HighRoofCab
{
    private const float Front = 1.22f;
    private const float Rear = -1.55f;
    private const float Half = 1.24f;
    private const float Belt = 2.3f;
    private const float Eaves = 3.12f;
    private const float Top = 3.62f;

    /// <summary>
    /// Grille and lamps stand on faces made in Draw: the front panel ends at Front + 0.04 and the
    /// bumper at Front + 0.1. The grille, 1.4 by 1.1, also has to fit the panel, which is 1.62 wide
    /// and runs from Y 0.95 to 2.24.
    /// </summary>
    public static readonly CabShape Shape = new(
        Draw,
        new(Top, 1.05f, Rear, 0.6f),
        V(0, 1.6f, Front + 0.04f),
        new(1.4f, 1.1f),
        V(0.93f, 0.86f, Front + 0.1f),
        V(0, 2.7f, Front + 0.15f)
    );

    private static void Draw(MeshBuilder mesh)
    {
        var body = new Coachwork(
            BodyCoat,
            0.5f,
            new(Rear, Half, Belt),
            new(Front - 0.18f, Half, Belt),
            new(Front, Half - 0.12f, Belt)
        )
        {
            Shoulder = 0,
            Axles = [0],
            HubHeight = 0.55f,
            ArchRadius = 0.7f,
        };
        body.Draw(mesh);
        body.DrawFlares(mesh, TrimCoat, 0.06f);
        new Glasshouse(new(Belt, Half - 0.02f, Rear, Front - 0.02f), new(Eaves, Half - 0.05f, Rear, Front - 0.14f))
        {
            Pillar = 0.1f,
        }.Draw(mesh, BodyCoat, (0.52f, 0.93f));
        // Its foot repeats the top of the storey below, figure for figure; change one alone and a
        // step or a gap opens at the eaves. Its front leans back 0.48 over a rise of 0.5.
        new Glasshouse(new(Eaves, Half - 0.05f, Rear, Front - 0.14f), new(Top, 1.05f, Rear, 0.6f))
        {
            Pillar = 0.16f,
        }.Draw(mesh, TrimCoat, (0.3f, 0.6f));
        mesh.Prism(
            TrimCoat,
            0,
            1.62f,
            [
                (Front - 0.1f, 0.95f),
                (Front + 0.04f, 0.95f),
                (Front + 0.04f, Belt - 0.06f),
                (Front - 0.1f, Belt - 0.06f),
            ],
            0.03f
        );
        mesh.Box(BodyCoat, V(0, 0.72f, Front - 0.16f), V(2.54f, 0.66f, 0.52f), 0.08f);
        mesh.Box(Rubber, V(0, 0.82f, Front + 0.09f), V(1.15f, 0.22f, 0.04f));
        mesh.Box(Chrome, V(0, 0.38f, Front - 0.05f), V(2.4f, 0.08f, 0.36f), 0.03f);
        mesh.NumberPlate(V(0, 0.57f, Front + 0.1f));
        mesh.BothSides(() =>
        {
            mesh.Prism(
                TrimCoat,
                Half,
                0.02f,
                [(Rear + 0.02f, 1.35f), (Rear + 0.5f, 1.35f), (-0.3f, Belt), (-0.8f, Belt)]
            );
            // The lower edge at 1.35 clears the wheel arch, whose top is 0.55 + 0.7 = 1.25. The
            // front edge at Z 1 stops before 1.04, where the body starts to narrow and a flat door
            // would stand off it.
            mesh.Door(BodyCoat, Half, 1.35f, Belt - 0.04f, -0.15f, 1);
            mesh.Box(Rubber, V(Half, 0.8f, -1.12f), V(0.03f, 0.34f, 0.5f));
            mesh.Box(Alloy, V(Half + 0.03f, 0.66f, -1.12f), V(0.12f, 0.04f, 0.5f));
            mesh.TruckMirror(V(Half, 2.66f, 0.98f));
        });
    }
}
