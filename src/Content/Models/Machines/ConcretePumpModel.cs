/*
 * Builds a concrete pump as a chain of scene objects and poses it. The turret stands on the truck,
 * the first arm on the turret, and each further arm, then the hose and its outlet, on the part
 * before, so a turn at one joint carries what hangs beyond it. The constructor puts the chain
 * together and ends with Unfold(0), since the parts are added without a pose. From then on a
 * caller sets the pose through Unfold and finds the hose's end at Outlet.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The truck that pumps concrete along a folding boom of three arms.</summary>
public sealed class ConcretePumpModel : OutriggerTruck
{
    private const float ArmLength = 6.4f;
    private const float HoseLength = 2.4f;
    /// <summary>
    /// The sideways step from one arm to the next, which lets folded arms lie beside each other.
    /// The joint at an arm's end reaches 0.3 to the side, and the next arm's plate starts at 0.46 -
    /// 0.14 = 0.32.
    /// </summary>
    private const float ArmGap = 0.46f;

    // Each arm's pitch on the one before it. Folded, they lie side by side along the deck.
    private static readonly float[] Folded = [-1, 180, -180];
    /// <summary>
    /// Added up along the chain these come to -44, 0 and 35 degrees: the first arm climbs, the
    /// second runs level and the third dips.
    /// </summary>
    private static readonly float[] Reaching = [-44, 44, 35];

    private readonly SceneObject turret;
    private readonly SceneObject[] arms = new SceneObject[3];
    private readonly SceneObject hose;

    public ConcretePumpModel(SceneObject root)
        : base(root, White, Red)
    {
        root.AddPart("Pump", MeshCache.Of(DrawPump));
        AddBox(Across(2.2f, Deck, 3.3f, -4.5f, 2));
        turret = root.AddPart("Turret", MeshCache.Of(DrawTurret), V(0, Deck, 1.5f));
        // Steps of -0.46, 0.46 and 0.46 put the arms at -0.46, 0 and 0.46, so the set is centred
        // on the turret. Their depths are 0.6, 0.48 and 0.36.
        for (int i = 0; i < arms.Length; i++)
            arms[i] = (i == 0 ? turret : arms[i - 1]).AddPart(
                "Arm",
                MeshCache.Of(0.6f - i * 0.12f, DrawArm),
                i == 0 ? V(-ArmGap, 1.75f, 0) : V(ArmGap, 0, ArmLength)
            );
        HydraulicRam.Between(turret, V(-ArmGap, 0.4f, 0.55f), arms[0], V(0, -0.3f, 2.2f), 0.13f, 1.5f, Frame);
        hose = arms[^1].AddPart("Hose", MeshCache.Of(DrawHose), V(0, 0, ArmLength));
        Outlet = hose.AddChild("Outlet", V(0, -HoseLength, 0));
        Unfold(0);
    }

    public SceneObject Outlet { get; }

    /// <summary>Poses the boom, from folded (0) to reaching out (1) so many degrees clockwise from the truck's nose.</summary>
    public void Unfold(float share, float bearing = 0)
    {
        // Folded, the turret faces back over the deck. It waits until a share of 0.2, when the
        // first arm is already rising, and has come round by 0.6.
        turret.LocalAngles = V(0, Mix(180, bearing, Smooth(0.2f, 0.6f, share)), 0);
        // The first arm stands up high while the others swing out under it.
        float raised = Mix(Mix(Folded[0], -72, Smooth(0, 0.3f, share)), Reaching[0], Smooth(0.7f, 1, share));
        arms[0].LocalAngles = V(raised, 0, 0);
        // The arms open in turn: arm 1 between shares of 0.3 and 0.8, arm 2 between 0.5 and 1.
        for (int i = 1; i < arms.Length; i++)
            arms[i].LocalAngles = V(Mix(Folded[i], Reaching[i], Smooth(0.1f + 0.2f * i, 0.6f + 0.2f * i, share)), 0, 0);
        // Cancels the turns of the chain above, so that the hose hangs straight down. This has to
        // come after the arms are set, as turning them would tilt it again.
        hose.Rotation = Quaternion.Identity;
        hose.LocalScale = V(1, Mix(0.25f, 1, share), 1);
    }

    private static void DrawPump(MeshBuilder mesh)
    {
        mesh.Box(White, V(0, Deck + 0.35f, -1.5f), V(2.2f, 0.7f, 3.6f), 0.1f);
        mesh.Box(Red, V(0, Deck + 0.4f, -1.5f), V(2.23f, 0.18f, 3.3f));
        mesh.Tube(Blue, V(-0.95f, Deck + 1.05f, -0.5f), V(0.95f, Deck + 1.05f, -0.5f), 0.38f, 10);
        mesh.Taper(Red, V(0, Deck, -4.05f), V(0.9f, 0.8f, 0.6f), 2, 1.2f);
        mesh.Patch(Bulk.WetConcrete, V(0, Deck + 0.78f, -4.05f), 1.95f, 1.16f);
        foreach (float x in Forms.Row(7, 0.3f))
            mesh.Strut(Frame, V(x, Deck + 0.82f, -4.65f), V(x, Deck + 0.82f, -3.45f), 0.05f);
        mesh.Box(Frame, V(0, Deck + 1.42f, -3), V(1.6f, 0.12f, 0.2f));
        mesh.BothSides(() => mesh.Strut(Frame, V(0.7f, Deck, -3), V(0.7f, Deck + 1.4f, -3), 0.14f));
        mesh.Pipework(
            Steel,
            0.09f,
            V(0.6f, Deck + 0.2f, -3.9f),
            V(1.2f, Deck + 0.15f, -3.3f),
            V(1.2f, Deck + 0.15f, 0.8f),
            V(0.3f, Deck + 0.3f, 1.5f)
        );
    }

    private static void DrawTurret(MeshBuilder mesh)
    {
        mesh.Tube(Frame, default, V(0, 0.4f, 0), 0.8f, 12);
        mesh.Prism(Red, -0.1f, 1.2f, [(-0.55f, 0.4f), (0.45f, 0.4f), (0.2f, 1.5f), (-0.4f, 1.5f)], 0.08f);
        mesh.Tube(Frame, V(-0.75f, 1.75f, 0), V(-0.15f, 1.75f, 0), 0.36f, 10);
    }

    private static void DrawArm(MeshBuilder mesh, float depth)
    {
        // Half the depth at the arm's ends. A depth of 0.6 gives 0.36 at the ends and the full 0.6
        // at 1.8 along.
        float end = depth * 0.3f;
        mesh.Prism(
            Red,
            0,
            0.28f,
            [(0, -end), (1.8f, -depth / 2), (ArmLength, -end), (ArmLength, end), (1.8f, depth / 2), (0, end)],
            0.04f
        );
        mesh.Tube(Steel, V(0.2f, 0, 0), V(0.2f, 0, ArmLength), 0.07f, 6);
        foreach (float z in Forms.Row(4, 1.5f))
            mesh.Box(White, V(0.05f, 0, ArmLength / 2 + z), V(0.44f, 0.2f, 0.1f));
        mesh.Tube(Frame, V(-0.2f, 0, ArmLength), V(0.3f, 0, ArmLength), depth * 0.45f, 8);
    }

    private static void DrawHose(MeshBuilder mesh) => mesh.Tube(Rubber, default, V(0, -HoseLength, 0), 0.11f, 6);
}
