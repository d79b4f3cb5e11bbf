/*
 * Builds a loader whose bucket hangs on lift arms, which in turn hang on the body. The constructor
 * makes the arms before the bucket, and both before the rams that join them. Lift is what poses
 * the machine: it pitches the arms and then turns the bucket against them, so the bucket's tilt is
 * set in relation to the body and not to the arms. Wrist is shared by the bucket's mounting and
 * the drawing of the arms, which keeps the bucket at their ends.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The big-wheeled shovel, which carries a wide bucket on two lift arms.</summary>
public sealed class WheelLoaderModel : VehicleModel
{
    private const float Axle = 1.5f;
    private const float Radius = 0.78f;
    private const float BucketWidth = 2.8f;
    /// <summary>
    /// In the space of the arms, whose pivot is 2.1 high and 0.85 ahead. With the arms down the
    /// bucket's pivot is therefore 0.35 high and 2.9 ahead.
    /// </summary>
    private static readonly Vector3 Wrist = V(0, -1.75f, 2.05f);
    /// <summary>
    /// In the bucket's space: where the tilting ram takes hold, 0.75 above the wrist, which gives
    /// it a lever to turn the bucket with.
    /// </summary>
    private static readonly Vector3 Crank = V(0, 0.75f, 0);

    private readonly SceneObject arms;

    public WheelLoaderModel(SceneObject root)
        : base(root, 11000, Across(2.5f, 0.55f, 1.6f, -3.4f, 2.2f))
    {
        var wheel = new WheelStyle(Radius, 0.62f, Yellow, Frame) { Lugs = 0.07f, RimShare = 0.48f };
        AddAxle(wheel, Axle, 2.6f, steered: true);
        AddAxle(wheel, -Axle, 2.6f);
        root.AddPart("Body", MeshCache.Of(DrawBody));
        AddBox(Across(1.8f, 1.6f, 3.3f, -3.3f, 0.5f));
        AddBonnetView(V(0, 2.9f, 0.6f));
        root.AddBeacon(V(0.5f, 3.42f, -0.8f));
        this.AddHeadLamps(V(0.52f, 3.28f, 0.5f), 0.3f, 0.14f);
        this.AddTailLamps(V(0.72f, 1.3f, -3.42f), 0.4f, 0.14f);

        arms = root.AddPart("Lift arms", MeshCache.Of(DrawArms), V(0, 2.1f, 0.85f));
        Bucket = arms.AddPart("Bucket", MeshCache.Of(DrawBucket), Wrist);
        // Tied to the bucket and given in its space, so the box follows the bucket as it is lifted
        // and tipped.
        AddBox(Across(BucketWidth, 0.1f, 0.8f, 0, 1), Bucket);
        foreach (int side in Sides.Both)
            HydraulicRam.Between(
                root,
                V(side * 0.48f, 1.1f, 0.8f),
                arms,
                V(side * 0.48f, -0.75f, 1.2f),
                0.1f,
                1,
                Frame
            );
        HydraulicRam.Between(arms, V(0, 0.1f, 0.6f), Bucket, Crank, 0.11f, 1.1f, Frame);
    }

    public SceneObject Bucket { get; }

    /// <summary>Poses the bucket: from flat on the ground to raised and rolled back, and from there to tipped out.</summary>
    public void Lift(float raised, float tipped)
    {
        // A negative pitch raises the arms. At -84 degrees the wrist has gone from 0.35 to about
        // 3.96 high, yet is still about 2.8 ahead, so the bucket rises almost straight.
        float pitch = -84 * raised;
        arms.LocalAngles = V(pitch, 0, 0);
        // Taking away the arms' pitch cancels it, so the Mix is the tilt seen from the body. Fully
        // raised, the local angle is -32 + 84 = 52 when carried and 42 + 84 = 126 when tipped,
        // which show as -32 and 42. The roll back is complete at 0.4 raised, and tipping blends
        // from whatever roll has been reached.
        Bucket.LocalAngles = V(Mix(-32 * Smooth(0, 0.4f, raised), 42, tipped) - pitch, 0, 0);
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.Weather();
        mesh.Box(Chassis, V(0, 0.95f, -0.5f), V(1.1f, 0.7f, 5), 0.08f);
        mesh.Prism(
            Yellow,
            0,
            1.75f,
            [(-3.3f, 1.3f), (-0.9f, 1.3f), (-0.9f, 2.5f), (-2.7f, 2.4f), (-3.3f, 2.05f)],
            0.14f
        );
        mesh.Box(Frame, V(0, 1.05f, -2.95f), V(2.3f, 0.8f, 0.92f), 0.14f);
        mesh.HazardStripes(V(0, 0.92f, -3.41f), V(1.9f, 0.24f, 0.04f), Yellow, Chassis);
        // Turned round so that the grille faces backward.
        using (mesh.At(V(0, 1.75f, -3.29f), yaw: 180))
            mesh.Grille(Frame, default, 1.25f, 0.5f, 4);
        mesh.ExhaustStack(V(0.45f, 2.4f, -1.7f), 0.9f);
        mesh.Drum(Chassis, V(-0.4f, 2.4f, -1.5f), 0.16f, 0.4f);
        mesh.Box(Yellow, V(0, 1.7f, -0.25f), V(1.6f, 0.8f, 1.5f), 0.08f);
        var house = new Glasshouse(new(2.05f, 0.78f, -0.98f, 0.52f), new(3.3f, 0.7f, -0.92f, 0.36f)) { Pillar = 0.07f };
        house.Draw(mesh, Frame, (0.06f, 0.4f), (0.46f, 0.94f));
        house.DrawRearWindow(mesh);
        mesh.Box(White, V(0, 3.34f, -0.25f), V(1.6f, 0.16f, 1.55f), 0.06f);
        mesh.BothSides(() =>
        {
            // These posts carry the arms: their tops surround the pivot at 2.1 high and 0.85
            // ahead. Their outer faces at 0.55 meet the inner faces of the arms.
            mesh.Prism(Yellow, 0.45f, 0.2f, [(0.55f, 1), (1.6f, 1), (1.05f, 2.25f), (0.65f, 2.25f)], 0.04f);
            mesh.Mudguard(Yellow, V(0.99f, Radius, Axle), Radius + 0.17f, 0.62f);
            mesh.Mudguard(Frame, V(0.99f, Radius, -Axle), Radius + 0.17f, 0.62f);
            mesh.AccessLadder(Chassis, V(1.2f, 0.45f, -0.1f), V(0.88f, 1.9f, -0.1f), V(0, 0, 0.25f));
            mesh.TruckMirror(V(0.76f, 2.8f, 0.35f));
            using var onSide = mesh.At(V(0.86f, 2.05f, -1.9f), yaw: 90);
            mesh.Grille(Frame, default, 1.2f, 0.4f, 3);
        });
    }

    private static void DrawArms(MeshBuilder mesh)
    {
        var knee = V(0, -0.5f, 1.15f);
        mesh.Tube(Yellow, knee - V(0.6f, 0, 0), knee + V(0.6f, 0, 0), 0.15f);
        mesh.Box(Yellow, V(0, -0.15f, 0.75f), V(0.2f, 0.65f, 0.5f), 0.05f);
        mesh.BothSides(() =>
        {
            var aside = V(0.62f, 0, 0);
            // Runs 6 percent past the knee, so the corner where the lower beam sets off is filled.
            mesh.Beam(Yellow, aside, aside + knee * 1.06f, 0.14f, 0.4f, 0.03f);
            mesh.Beam(Yellow, aside + knee, aside + Wrist, 0.13f, 0.34f, 0.03f);
            // The pin passes through both post and arm at the arms' origin, and so stays in place
            // as they turn.
            mesh.Tube(Frame, V(0.3f, 0, 0), V(0.74f, 0, 0), 0.13f);
        });
    }

    private static void DrawBucket(MeshBuilder mesh)
    {
        (float Z, float Y)[] shell = [(0.5f, 0.95f), (0.1f, 0.75f), (0, 0.1f), (0.25f, -0.22f), (1.3f, -0.24f)];
        // Starts at 1 because each plate joins a point to the one before it: five points make four
        // plates.
        for (int i = 1; i < shell.Length; i++)
            mesh.Beam(
                Frame * 1.15f,
                V(0, shell[i - 1].Y, shell[i - 1].Z),
                V(0, shell[i].Y, shell[i].Z),
                BucketWidth,
                0.07f
            );
        mesh.Box(Alloy, V(0, -0.24f, 1.25f), V(BucketWidth + 0.06f, 0.09f, 0.2f));
        foreach (float x in Forms.Row(7, 0.43f))
            mesh.Tube(Yellow, V(x, -0.24f, 1.3f), V(x, -0.25f, 1.6f), 0.085f, 4, 0.02f);
        // The side plates take the same outline as the shell, so a change to the profile keeps the
        // bucket closed.
        mesh.BothSides(() => mesh.Prism(Yellow, BucketWidth / 2, 0.07f, shell));
    }
}
