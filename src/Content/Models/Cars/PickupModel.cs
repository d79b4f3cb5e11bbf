/*
 * Builds the pickup and lends its shell to the monster truck. DrawShell draws the shell and
 * FitShell adds its lamps, cab box and bonnet view from the same constants, so the two agree as
 * long as both are raised by the same lift. DrawBody adds what belongs to the pickup alone;
 * anything put into DrawShell shows on the monster truck too. Heights are measured from the
 * ground, and +Z is forward.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The foreman's double-cab pickup, with a beacon on its roof and a tool chest in its bed.</summary>
public sealed class PickupModel : VehicleModel
{
    private const float Half = 0.98f;
    private const float Nose = 2.6f;
    private const float Tail = -2.7f;
    private const float Belt = 1.3f;
    private const float BedFloor = 1.02f;
    private const float CabRear = -0.95f;
    private const float FrontAxle = 1.68f;
    private const float RearAxle = -1.62f;
    private static readonly WheelStyle Wheel = new(0.43f, 0.32f, Alloy, Chassis) { Lugs = 0.022f, Spokes = 6 };

    public PickupModel(SceneObject root)
        : base(root, 2200, Across(2, 0.42f, Belt, Tail, Nose + 0.1f))
    {
        root.AddPart("Body", MeshCache.Of(DrawBody));
        AddAxle(Wheel, FrontAxle, 2.06f, steered: true);
        AddAxle(Wheel, RearAxle, 2.06f);
        FitShell(this, lift: 0);
        // The height is the top of the white roof plate in DrawBody: 1.94 plus half of 0.06.
        root.AddBeacon(V(0, 1.97f, -0.1f));
    }

    /// <summary>The lamps, cab box and bonnet view of a shell that is drawn <paramref name="lift"/> metres higher.</summary>
    internal static void FitShell(VehicleModel model, float lift)
    {
        model.AddBox(Across(1.7f, Belt + lift, 1.92f + lift, CabRear, 0.9f));
        model.AddBonnetView(V(0, 1.75f + lift, 1.1f));
        model.AddHeadLamps(V(0.69f, 1.02f + lift, Nose), 0.36f, 0.17f);
        model.AddTailLamps(V(0.74f, 0.95f + lift, Tail), 0.4f, 0.2f);
    }

    /// <summary>The cab, bonnet and open bed, which the monster truck wears too.</summary>
    internal static void DrawShell(MeshBuilder mesh, Paint paint, Paint trim)
    {
        // Sections run from tail to nose. Two of them are only 2 cm apart at the cab's rear, where
        // the top jumps from 1.02 to 1.3: that makes the nearly upright back of the cab and keeps
        // the bed low.
        var body = new Coachwork(
            paint,
            0.5f,
            new(Tail, Half - 0.02f, BedFloor),
            new(CabRear - 0.02f, Half, BedFloor),
            new(CabRear, Half, Belt),
            new(1.1f, Half, Belt),
            new(Nose - 0.25f, Half, 1.25f),
            new(Nose, Half - 0.08f, 1.17f)
        )
        {
            Shoulder = 0.05f,
            Axles = [RearAxle, FrontAxle],
            HubHeight = Wheel.Radius,
            ArchRadius = 0.53f,
        };
        body.Draw(mesh);
        body.DrawFlares(mesh, Chassis, 0.065f);
        var house = new Glasshouse(new(Belt, Half - 0.06f, CabRear, 1.2f), new(1.93f, 0.78f, CabRear + 0.14f, 0.58f))
        {
            Pillar = 0.07f,
        };
        house.Draw(mesh, paint, (0.08f, 0.43f), (0.47f, 0.94f));
        house.DrawRearWindow(mesh);
        // The lambda lowers the plate by 4 cm for each metre forwards, the same slope as the
        // bonnet under it, which falls from 1.3 to 1.25 over 1.25 m.
        mesh.Box(trim, V(0, 1.27f, 1.8f), V(0.8f, 0.07f, 1.05f), 0.025f, p => p with { Y = p.Y - p.Z * 0.04f });
        mesh.Grille(Chrome, V(0, 0.97f, Nose), 0.92f, 0.36f, 2);
        mesh.Box(Frame, V(0, 0.62f, Nose - 0.06f), V(1.96f, 0.3f, 0.36f), 0.07f);
        mesh.NumberPlate(V(0, 0.62f, Nose + 0.12f), 0.44f);
        mesh.Box(Alloy, V(0, 0.6f, Tail), V(1.94f, 0.2f, 0.26f), 0.05f);
        mesh.NumberPlate(V(0, 0.86f, Tail), 0.44f);

        // The middle is -1.825 and the length 1.75. The coachwork stops at floor height here, so
        // the tailgate and side walls are boxes of their own.
        var (bed, length) = ((Tail + CabRear) / 2, CabRear - Tail);
        mesh.Box(Chassis, V(0, BedFloor, bed), V(1.76f, 0.03f, length - 0.1f));
        mesh.Box(paint, V(0, 1.16f, Tail + 0.045f), V(1.86f, 0.36f, 0.09f), 0.02f);
        mesh.Box(Chassis, V(0, 1.2f, Tail), V(0.3f, 0.06f, 0.03f));
        mesh.BothSides(() =>
        {
            mesh.Box(paint, V(Half - 0.065f, 1.15f, bed), V(0.13f, 0.38f, length), 0.02f);
            mesh.Box(Chassis, V(Half - 0.065f, 1.345f, bed), V(0.13f, 0.03f, length));
            mesh.Box(trim, V(Half, 1.1f, -0.15f), V(0.012f, 0.09f, 4.9f));
            mesh.Door(paint, Half, 0.58f, 1.25f, 0.03f, 1.05f);
            mesh.Door(paint, Half, 0.58f, 1.25f, -0.85f, 0.03f);
            mesh.CarMirror(Chassis, V(Half - 0.04f, 1.38f, 0.95f));
            mesh.Box(Alloy, V(Half, 0.47f, 0.03f), V(0.2f, 0.05f, 1.9f));
            // The bar starts at x = 0, so its two mirrored halves meet in the middle.
            mesh.Pipework(Chassis, 0.045f, V(0, 1.9f, -1.12f), V(0.68f, 1.9f, -1.12f), V(0.88f, 1.34f, -1.1f));
            mesh.Pipework(Chassis, 0.04f, V(0.68f, 1.9f, -1.12f), V(0.9f, 1.34f, -1.95f));
        });
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.Weather(1.2f);
        DrawShell(mesh, Orange, White);
        mesh.Box(White, V(0, 1.94f, -0.12f), V(1.3f, 0.06f, 1.15f), 0.025f);
        mesh.Box(Alloy, V(0, 1.22f, -1.35f), V(1.5f, 0.4f, 0.5f), 0.04f);
        mesh.Tube(Orange, V(0.5f, BedFloor, -2.2f), V(0.5f, 1.65f, -2.2f), 0.17f, 8, 0.035f);
        // The cone narrows from 0.17 to 0.035, so at the ends of this band it measures about 0.099
        // and 0.074. Radii of 0.105 and 0.08 keep the band some 6 mm outside it, and the cone
        // fills the open ends.
        mesh.Tube(White, V(0.5f, 1.35f, -2.2f), V(0.5f, 1.47f, -2.2f), 0.105f, 8, 0.08f, caps: false);
        mesh.Box(Red, V(-0.45f, 1.22f, -2.2f), V(0.22f, 0.42f, 0.36f), 0.04f);
    }
}
