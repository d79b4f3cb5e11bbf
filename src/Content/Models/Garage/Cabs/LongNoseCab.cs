/*
 * Builds the mesh and mounting points of a sleeper cab whose bonnet runs 2.45 forward of the
 * windscreen. Shape passes Draw on to the truck, which calls it with the mesh moved to the front
 * axle, so z = 0 is that axle and +z is forward. Draw adds the centre-line parts, then DrawSide
 * through BothSides, which mirrors, so DrawSide works in positive x. The constants are shared by
 * the panels and by Shape, so changing one also moves the fitted parts.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A low, square cab with a bunk, behind the longest bonnet on the road.</summary>
internal static class LongNoseCab
{
    private const float Nose = 0.95f;
    private const float Cowl = -1.5f;
    private const float SeatBack = -2.75f;
    private const float Rear = -3.9f;
    private const float Half = 1.05f;
    private const float Belt = 2.15f;
    private const float Top = 2.82f;

    public static readonly CabShape Shape = new(
        Draw,
        new(Top, 1, Rear, Cowl - 0.12f),
        V(0, 1.52f, Nose + 0.02f),
        new(1.3f, 1.14f),
        V(1, 1.42f, 0.8f),
        V(0, 2.6f, Cowl + 0.3f)
    )
    {
        HasBonnet = true,
    };

    private static void Draw(MeshBuilder mesh)
    {
        new Coachwork(BodyCoat, 0.85f, new(Cowl, 0.8f, Belt - 0.03f), new(Nose, 0.7f, 2.1f))
        {
            Shoulder = 0.08f,
            Stripe = TrimCoat,
        }.Draw(mesh);
        // Spans 1.05 to 2.19 in height, so it laps 0.04 over the belt line where the glasshouse
        // starts and leaves no gap.
        mesh.Box(BodyCoat, V(0, 1.62f, (Cowl + SeatBack) / 2), V(Half * 2, 1.14f, Cowl - SeatBack), 0.05f);
        new Glasshouse(new(Belt, Half, SeatBack, Cowl), new(Top, 1, SeatBack, Cowl - 0.12f)).Draw(
            mesh,
            BodyCoat,
            (0.15f, 0.9f)
        );
        // Follows the lean of the windscreen: 0.59 up its 0.67 rise the glass has gone back 0.106,
        // so ending at Cowl - 0.085 keeps the bar 0.02 in front all the way.
        mesh.Beam(Chrome, V(0, Belt, Cowl + 0.02f), V(0, Top - 0.08f, Cowl - 0.085f), 0.06f, 0.05f);
        mesh.Box(
            BodyCoat,
            V(0, (Top + 1.05f) / 2, (SeatBack + Rear) / 2),
            V(2.44f, Top - 1.05f, SeatBack - Rear),
            0.09f
        );
        mesh.Box(Chrome, V(0, 0.62f, Nose + 0.1f), V(2.55f, 0.58f, 0.22f), 0.05f);
        mesh.NumberPlate(V(0, 0.55f, Nose + 0.21f));
        mesh.Prism(Chrome, 0, 0.05f, [(Nose - 0.3f, 2.1f), (Nose - 0.05f, 2.1f), (Nose, 2.27f)]);
        mesh.BothSides(() => DrawSide(mesh));
    }

    private static void DrawSide(MeshBuilder mesh)
    {
        const float Bunk = (SeatBack + Rear) / 2;
        mesh.Mudguard(TrimCoat, V(0.98f, 0.55f, 0), 0.68f, 0.6f, 0.09f);
        mesh.Box(Chrome, V(0.97f, 1.42f, 0.66f), V(0.58f, 0.3f, 0.26f), 0.06f);
        mesh.Tube(Chrome, V(0.98f, 1.25f, Cowl + 0.3f), V(0.98f, 2.15f, Cowl + 0.3f), 0.22f, 10);
        mesh.Tube(Frame, V(0.98f, 1.55f, Cowl + 0.3f), V(0.98f, 1.9f, Cowl + 0.3f), 0.228f, 10, caps: false);
        foreach (var (y, height) in new[] { (1.82f, 0.2f), (1.62f, 0.06f) })
        {
            mesh.Box(TrimCoat, V(Half, y, (Cowl + SeatBack) / 2), V(0.02f, height, Cowl - SeatBack - 0.1f));
            // Ends 0.1 short of the bunk at front and back, clear of the 0.09 rounding of its
            // corners.
            mesh.Box(TrimCoat, V(1.22f, y, Bunk), V(0.02f, height, SeatBack - Rear - 0.2f));
            // Tracks the bonnet's taper: its half width falls from 0.8 at the cowl to about 0.704
            // here.
            mesh.Beam(TrimCoat, V(0.795f, y, Cowl), V(0.702f, y, Nose - 0.1f), 0.025f, height);
        }
        mesh.Tube(Chrome, V(1.2f, 2.35f, Bunk), V(1.24f, 2.35f, Bunk), 0.24f, 10);
        mesh.Disc(Glass, V(1.25f, 2.35f, Bunk), Vector3.UnitX, 0.19f);
        mesh.Door(BodyCoat, Half, 1.15f, Belt - 0.03f, SeatBack + 0.15f, Cowl - 0.1f);
        mesh.TruckMirror(V(Half, 2.4f, Cowl - 0.15f));
        mesh.Steps(V(1.12f, 0.95f, -1.6f), 1.3f);
        mesh.SideMarkers(V(Half + 0.01f, 1.16f, Cowl - 0.2f), V(Half + 0.01f, 1.16f, SeatBack + 0.2f), 4);
    }
}
