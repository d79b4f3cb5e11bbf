/*
 * Shapes a flat-fronted cab from a Coachwork below the belt line and a Glasshouse above it, then
 * adds trim, bumper and fittings. Z is measured from the front axle, so the one wheel arch is at
 * 0. Sleeper moves only Rear, which stretches the cab behind the door and leaves the front where
 * it is. DrawSide draws the right side, and DrawShell has it mirrored.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A flat-fronted cab that sits over its engine.</summary>
public sealed record FlatCab(Paint Paint, Paint Trim) : TruckCab(Paint, Trim)
{
    private const float Half = 1.22f;
    private const float Front = 1.2f;
    private const float Belt = 2.2f;

    public override float Rear => Sleeper ? -1.45f : -0.9f;
    public override Vector3 Roof => V(0, 3.16f, 0.2f);
    public override Vector3 GrilleAt => V(0, 1.6f, Front);
    public override Vector3 HeadLampAt => V(0.88f, 0.98f, Front + 0.12f);
    public override Vector3 BonnetViewAt => V(0, 2.6f, Front + 0.15f);

    public override void DrawShell(MeshBuilder mesh)
    {
        var body = new Coachwork(
            Paint,
            0.85f,
            new(Rear, Half - 0.07f, Belt),
            new(Rear + 0.07f, Half, Belt),
            new(Front - 0.07f, Half, Belt),
            new(Front, Half - 0.07f, Belt)
        )
        {
            Shoulder = 0,
            Axles = [0],
            HubHeight = 0.55f,
            ArchRadius = 0.7f,
        };
        body.Draw(mesh);
        body.DrawFlares(mesh, Frame, 0.07f);
        var house = new Glasshouse(new(Belt, Half, Rear, Front), new(Roof.Y - 0.04f, Half - 0.07f, Rear, Front - 0.22f))
        {
            Pillar = 0.12f,
        };
        // Glasshouse takes windows as shares of the length, so the rear edge of the door window,
        // at Z -0.25, is converted: 0.65 / 2.1 = 0.31 without a sleeper, 1.2 / 2.65 = 0.45 with
        // one.
        float door = Progress(Rear, Front, -0.25f);
        house.Draw(mesh, Paint, (door, 0.92f), (door - 0.22f, door - 0.05f));
        if (!Sleeper)
            house.DrawRearWindow(mesh);
        // Centre and length both depend on Rear, so that the panel runs from Rear + 0.1 to 0.8 at
        // either cab length.
        mesh.Box(Trim, V(0, Roof.Y - 0.05f, (Rear + 0.9f) / 2), V(2.05f, 0.12f, 0.7f - Rear), 0.05f);
        mesh.Beam(Frame, V(0, 3.08f, 0.95f), V(0, 2.98f, 1.24f), 2.1f, 0.05f);
        mesh.Box(Frame, V(0, 0.84f, Front - 0.14f), V(2.52f, 0.62f, 0.52f), 0.09f);
        mesh.Box(Rubber, V(0, 0.98f, Front + 0.11f), V(1.05f, 0.18f, 0.04f));
        mesh.NumberPlate(V(0, 0.73f, Front + 0.12f));
        mesh.BothSides(() => DrawSide(mesh));
    }

    public override void DrawGrille(MeshBuilder mesh)
    {
        mesh.Grille(Alloy, GrilleAt, 1.55f, 0.72f, 4);
        // The slats stand 0.055 out from the grille's centre, so 0.065 puts the badge just in
        // front of them.
        mesh.Disc(Trim, GrilleAt + V(0, 0, 0.065f), Vector3.UnitZ, 0.13f, 6);
    }

    private void DrawSide(MeshBuilder mesh)
    {
        // Stops 0.08 short of either end, clear of the corners that the body cuts back over its
        // last 0.07.
        mesh.Box(Trim, V(Half, 1.82f, (Rear + Front) / 2), V(0.02f, 0.16f, Front - Rear - 0.16f));
        mesh.Box(Trim, V(Half, 1.66f, (Rear + Front) / 2), V(0.02f, 0.05f, Front - Rear - 0.16f));
        mesh.Box(Trim, V(0.98f, 1.82f, Front), V(0.32f, 0.16f, 0.02f));
        // The seams start at 1.3, just above the top of the wheel arch at 0.55 + 0.7 = 1.25.
        mesh.Door(Paint, Half, 1.3f, Belt - 0.04f, -0.3f, 1.05f);
        mesh.TruckMirror(V(Half, 2.58f, 0.95f));
        mesh.Box(Alloy, V(Half + 0.03f, 0.68f, 0.96f), V(0.14f, 0.05f, 0.34f));
        mesh.Pipework(Rubber, 0.018f, V(0.2f, 2.2f, Front + 0.03f), V(0.8f, 2.36f, Front + 0.01f));
        mesh.Box(Amber, V(0.55f, 3.07f, 1.14f), V(0.16f, 0.06f, 0.08f));
    }
}
