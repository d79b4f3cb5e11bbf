/*
 * Draws a truck cab from a few fixed measurements, with Z falling from Nose through Cowl to
 * SeatBack. DrawShell lays down the bonnet, the lower body and the glazed upper part, then closes
 * the back with either a sleeper or a rear window, and mirrors the side fittings. The inherited
 * Sleeper flag decides both that choice and Rear, so the two must change together. DrawGrille
 * works separately, from GrilleAt.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A cab that sits behind a long bonnet, between round wings.</summary>
public sealed record BonnetCab(Paint Paint, Paint Trim) : TruckCab(Paint, Trim)
{
    private const float Half = 1.12f;
    private const float Nose = 0.9f;
    private const float Cowl = -0.95f;
    private const float SeatBack = -2.45f;
    private const float Belt = 2.15f;

    public override float Rear => Sleeper ? -3.65f : SeatBack;
    public override Vector3 Roof => V(0, 3, -1.8f);
    public override Vector3 GrilleAt => V(0, 1.46f, Nose + 0.02f);
    public override Vector3 HeadLampAt => V(0.96f, 1.12f, Nose - 0.04f);
    public override Vector3 BonnetViewAt => V(0, 2.65f, Cowl + 0.25f);

    public override void DrawShell(MeshBuilder mesh)
    {
        new Coachwork(
            Paint,
            0.85f,
            new(Cowl, 0.86f, Belt - 0.04f),
            new(Nose - 0.25f, 0.68f, 2.02f),
            new(Nose, 0.66f, 1.96f)
        )
        {
            Shoulder = 0.14f,
            Crown = 0.04f,
            Stripe = Trim,
        }.Draw(mesh);
        // Reaches from 1.06 up to 2.22, so it overlaps the foot of the glasshouse at Belt by 0.07
        // and leaves no gap.
        mesh.Box(Paint, V(0, 1.64f, (Cowl + SeatBack) / 2), V(Half * 2, 1.16f, Cowl - SeatBack), 0.07f);
        var house = new Glasshouse(new(Belt, Half, SeatBack, Cowl), new(Roof.Y, Half - 0.08f, SeatBack, Cowl - 0.28f))
        {
            Pillar = 0.11f,
        };
        house.Draw(mesh, Paint, (0.2f, 0.9f));
        // The post follows the windscreen's slope, about 0.01 in front: at Y 2.92 the glass has
        // leant back 0.254 from Cowl and the post 0.245.
        mesh.Beam(Paint, V(0, Belt, Cowl + 0.01f), V(0, Roof.Y - 0.08f, Cowl - 0.245f), 0.07f, 0.05f);
        mesh.Beam(Chrome, V(0, 2.98f, Cowl - 0.3f), V(0, 2.87f, Cowl + 0.02f), 2, 0.04f);
        for (int i = -2; i <= 2; i++)
            mesh.Box(Amber, V(i * 0.38f, Roof.Y + 0.02f, Cowl - 0.42f), V(0.1f, 0.07f, 0.14f));
        mesh.Box(Chrome, V(0, 0.7f, Nose + 0.02f), V(2.5f, 0.42f, 0.3f), 0.07f);
        mesh.NumberPlate(V(0, 0.7f, Nose + 0.17f));
        if (Sleeper)
            DrawSleeper(mesh);
        else
            house.DrawRearWindow(mesh);
        mesh.BothSides(() => DrawSide(mesh));
    }

    public override void DrawGrille(MeshBuilder mesh)
    {
        mesh.Grille(Chrome, GrilleAt, 1.22f, 1.06f, 7);
        mesh.Box(Chrome, GrilleAt, V(0.07f, 1, 0.13f));
    }

    private void DrawSleeper(MeshBuilder mesh)
    {
        // Needs Sleeper to be set: Rear is then 1.2 behind SeatBack, while without it this length
        // would be zero.
        float middle = (SeatBack + Rear) / 2;
        mesh.Box(Paint, V(0, 2.05f, middle), V(2.4f, 2, SeatBack - Rear), 0.1f);
        mesh.Box(Trim, V(0, 1.8f, middle), V(2.42f, 0.18f, SeatBack - Rear - 0.2f));
        mesh.BothSides(() =>
            Glasshouse.Pane(
                mesh,
                V(0, 2.5f, middle),
                V(1.2f, 2.35f, middle - 0.3f),
                V(1.2f, 2.35f, middle + 0.3f),
                V(1.2f, 2.75f, middle + 0.3f),
                V(1.2f, 2.75f, middle - 0.3f)
            )
        );
    }

    private void DrawSide(MeshBuilder mesh)
    {
        mesh.Mudguard(Paint, V(0.94f, 0.55f, 0), 0.68f, 0.62f, 0.12f);
        mesh.Box(Paint, V(0.94f, 1.08f, Nose - 0.28f), V(0.6f, 0.36f, 0.44f), 0.06f);
        // Shares the height of the sleeper's trim band, so the two read as one line.
        mesh.Box(Trim, V(Half, 1.8f, (Cowl + SeatBack) / 2), V(0.02f, 0.18f, Cowl - SeatBack - 0.14f));
        mesh.Door(Paint, Half, 1.15f, Belt - 0.03f, SeatBack + 0.25f, Cowl - 0.12f);
        mesh.TruckMirror(V(Half, 2.5f, Cowl - 0.22f));
        mesh.Steps(V(1.1f, 0.95f, -1.65f), 1.1f);
        mesh.Tube(Chrome, V(1, 1.4f, Cowl + 0.22f), V(1, 2.08f, Cowl + 0.22f), 0.17f);
        // Each slat steps in by 0.018 to follow the bonnet, which narrows from 0.86 to 0.68 over
        // 1.6 of length: 0.1125 x 0.16 = 0.018.
        for (int i = 0; i < 4; i++)
            mesh.Box(Chassis, V(0.755f - i * 0.018f, 1.68f, -0.1f + i * 0.16f), V(0.04f, 0.26f, 0.06f));
    }
}
