/*
 * Builds a truck crane and keeps its boom and rope fitting together as they change length. The
 * house slews on the deck, the boom pitches on the house, and the stretching section and the head
 * both sit on the boom, with hanger, rope and hook below the head. Callers turn and stretch the
 * parts through the properties. After a change to the section's scale they call FitHead, and for
 * the rope they call PayOut.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The crane on a truck, with a slewing house and a boom that stretches.</summary>
public sealed class MobileCraneModel : OutriggerTruck
{
    /// <summary>The boom's pivot, which lies on the axis that the house slews round.</summary>
    public static readonly Vector3 Pivot = V(0, 3.65f, -2.4f);

    /// <summary>The stretching section at rest. It begins half that far from the pivot.</summary>
    public const float SectionLength = 5.4f;

    /// <summary>From the top of the hook block to its throat.</summary>
    public const float HookLength = 1;
    public const float ShortestRope = 0.6f;

    /// <summary>
    /// The length of the boom's fixed part in front of the pivot. At rest the section starts at
    /// 2.7, so 4.5 of it is hidden in here.
    /// </summary>
    private const float FootLength = 7.2f;

    private readonly SceneObject rope;

    public MobileCraneModel(SceneObject root)
        : base(root, Yellow, Chassis)
    {
        // The house's origin is on the deck, straight below Pivot. The boom is then raised by
        // Pivot.Y - Deck, which brings it to Pivot itself.
        House = root.AddPart("House", MeshCache.Of(DrawHouse), Pivot with { Y = Deck });
        AddBox(Across(2.4f, Deck, 3.2f, -4.5f, 0));
        Boom = House.AddPart("Boom", MeshCache.Of(DrawBoom), V(0, Pivot.Y - Deck, 0));
        Winch = House.AddPart("Winch", MeshCache.Of(DrawWinch), V(0, 1.5f, -1.55f));
        Section = Boom.AddPart("Section", MeshCache.Of(DrawSection), V(0, 0, SectionLength));
        // The mesh is 1 long, so this scale is the length. Since it grows both ways from the
        // middle, a section of length L has to be centred at 2.7 + L / 2 to keep its start in
        // place: 7.2 for a length of 9.
        Section.LocalScale = V(1, 1, SectionLength);
        Head = Boom.AddPart("Head", MeshCache.Of(DrawHead));
        Hanger = Head.AddChild("Hanger", V(0, -0.3f, 0.1f));
        rope = Hanger.AddPart("Rope", MeshCache.Of(DrawRope));
        Hook = Hanger.AddPart("Hook", MeshCache.Of(DrawHook));
        HydraulicRam.Between(House, V(0, 0.45f, 1.2f), Boom, V(0, -0.4f, 3.6f), 0.17f, 2.5f, Frame);
        // The head was added at the pivot and needs moving to the section's end, here 2.7 + 5.4 =
        // 8.1. FitHead reads only the scale and takes the section to start at 2.7.
        FitHead();
        PayOut(ShortestRope);
    }

    /// <summary>Slews by yaw.</summary>
    public SceneObject House { get; }

    /// <summary>A negative pitch raises it.</summary>
    public SceneObject Boom { get; }
    public SceneObject Winch { get; }

    /// <summary>Its local Z scale is its length in metres, and its origin is its middle.</summary>
    public SceneObject Section { get; }
    public SceneObject Head { get; }

    /// <summary>What the rope hangs from. Keep it level.</summary>
    public SceneObject Hanger { get; }
    /// <summary>
    /// Beside the rope and not under it, as the rope's scale would stretch it.
    /// </summary>
    public SceneObject Hook { get; }

    /// <summary>Puts the head on the end of the stretching section, whose scale would distort a child.</summary>
    public void FitHead() => Head.LocalPosition = V(0, 0, SectionLength / 2 + Section.LocalScale.Z);

    /// <summary>
    /// The rope's mesh is 1 long, so its Y scale is its length, and the hook moves down by the same
    /// amount. At the shortest rope the hook's throat is 0.6 + 1 = 1.6 below the hanger.
    /// </summary>
    public void PayOut(float length) => (rope.LocalScale, Hook.LocalPosition) = (V(1, length, 1), V(0, -length, 0));

    private static void DrawHouse(MeshBuilder mesh)
    {
        mesh.Tube(Frame, default, V(0, 0.25f, 0), 1.05f, 12);
        mesh.Box(Yellow, V(0, 0.42f, -0.1f), V(2.4f, 0.36f, 3.1f), 0.07f);
        mesh.Box(Frame, V(0, 0.72f, -1.9f), V(2.44f, 0.95f, 0.8f), 0.14f);
        mesh.HazardStripes(V(0, 0.6f, -2.3f), V(2.1f, 0.3f, 0.04f), Yellow, Chassis);
        mesh.Box(Yellow, V(0.9f, 0.95f, -0.1f), V(0.6f, 0.75f, 2.2f), 0.1f);
        // A block of its own, so that the quarter turn ends before the plates below are drawn.
        using (mesh.At(V(1.19f, 0.95f, -0.1f), yaw: 90))
            mesh.Grille(Frame, default, 1.4f, 0.45f, 3);
        // The plates' inner faces are 0.40 from the middle. The boom's foot reaches 0.38 and the
        // winch 0.39, so both fit between them.
        mesh.BothSides(() =>
            mesh.Prism(Yellow, 0.46f, 0.12f, [(-1.9f, 0.6f), (1, 0.6f), (0.3f, 2.35f), (-0.3f, 2.4f), (-1.9f, 1.6f)])
        );
        mesh.Tube(Frame, V(-0.6f, Pivot.Y - Deck, 0), V(0.6f, Pivot.Y - Deck, 0), 0.16f);

        // Holds until the method ends, so the rest is placed from the middle of the driver's cab.
        using var cab = mesh.At(V(-0.93f, 0, 0));
        mesh.Box(Yellow, V(0, 0.75f, 0.95f), V(0.82f, 0.5f, 1.9f), 0.05f);
        new Glasshouse(new(1, 0.4f, 0, 1.9f), new(1.95f, 0.37f, 0.05f, 1.4f)).Draw(mesh, Frame, (0.08f, 0.92f));
        mesh.Box(White, V(0, 1.97f, 0.72f), V(0.82f, 0.1f, 1.45f), 0.04f);
    }

    private static void DrawBoom(MeshBuilder mesh)
    {
        // Reaches from 0.5 behind the pivot to FootLength in front of it.
        mesh.Box(Yellow, V(0, 0, FootLength / 2 - 0.25f), V(0.76f, 0.82f, FootLength + 0.5f), 0.13f);
        mesh.Box(Chassis, V(0, 0, FootLength - 0.15f), V(0.84f, 0.9f, 0.35f), 0.13f);
        foreach (int side in Sides.Both)
            using (mesh.At(V(side * 0.39f, 0, 3.7f), side * 90))
                mesh.Text(Chassis, "GRAVEL & GIRDER", default, height: 0.36f);
    }

    private static void DrawSection(MeshBuilder mesh)
    {
        // Three stages of a third each fill the length from -0.5 to 0.5, with girths of 0.66, 0.56
        // and 0.46. One scale stretches them all alike.
        for (int part = 0; part < 3; part++)
        {
            float girth = 0.66f - part * 0.1f;
            mesh.Box(White, V(0, 0, (part - 1) / 3f), V(girth, girth, 1 / 3f));
            // A collar at the front end of each stage. Its thickness grows with the section: 0.014
            // becomes about 0.08 at a length of 5.4.
            mesh.Box(Chassis, V(0, 0, (part - 0.52f) / 3f), V(girth + 0.05f, girth + 0.05f, 0.014f));
        }
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
            mesh.Prism(Red, 0.26f, 0.07f, [(-0.4f, 0.3f), (0.3f, 0.4f), (0.4f, -0.5f), (-0.2f, -0.5f)])
        );
        foreach (float y in new[] { 0.2f, -0.3f })
            mesh.Tube(Frame, V(-0.2f, y, 0.1f), V(0.2f, y, 0.1f), 0.27f, 10);
    }

    private static void DrawWinch(MeshBuilder mesh)
    {
        mesh.Tube(Steel, V(-0.36f, 0, 0), V(0.36f, 0, 0), 0.27f);
        mesh.BothSides(() => mesh.Tube(Red, V(0.33f, 0, 0), V(0.39f, 0, 0), 0.38f, 6));
    }

    private static void DrawRope(MeshBuilder mesh) =>
        mesh.BothSides(() => mesh.Strut(Chassis, V(0.11f, 0, 0), V(0.11f, -1, 0), 0.05f));

    private static void DrawHook(MeshBuilder mesh)
    {
        mesh.Box(Red, V(0, -0.25f, 0), V(0.46f, 0.6f, 0.3f), 0.1f);
        mesh.Pipework(
            Steel,
            0.06f,
            V(0, -0.5f, 0),
            V(0, -0.68f, 0),
            V(0.17f, -0.85f, 0),
            V(0, -HookLength - 0.04f, 0),
            V(-0.18f, -0.86f, 0)
        );
    }
}
