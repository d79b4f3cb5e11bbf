/*
 * Builds the crane as a chain of parts, so that each movement is one change to one part: the jib
 * turns on the mast, the trolley runs along the jib, and the rope and hook hang side by side from
 * the trolley. PayOut keeps rope and hook in step. BringHookTo works back through the chain from a
 * point in the world: first the slew, then the trolley, then the rope. The drawing methods work in
 * the space of their own part, so the jib's heights count from the slewing ring.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The tower crane: a lattice mast, a slewing jib, and a trolley with its rope and hook.</summary>
public sealed class TowerCraneModel : Component
{
    private const float CounterJib = 13;
    private const float MastHalfWidth = 0.9f;
    private const float JibFloor = 0.7f;

    /// <param name="height">From the ground to the slewing ring.</param>
    public TowerCraneModel(SceneObject root, float height = 30, float jibLength = 45)
    {
        JibLength = jibLength;
        // 0.9 * 2 + 0.3 = 2.1 wide and as deep, which leaves 0.15 around the lattice on each side.
        Mast = VehicleModel.Across(MastHalfWidth * 2 + 0.3f, 0, height, -MastHalfWidth - 0.15f, MastHalfWidth + 0.15f);
        root.AddPart("Mast", MeshCache.Of(height, DrawMast));
        Jib = root.AddPart("Jib", MeshCache.Of(jibLength, DrawJib), V(0, height, 0));
        Jib.AddChild("Warning lamp", V(0, 7.3f, 0)).AddFlash(0xFF3324, 0);
        // Starts halfway along the counter jib. With a jib of 45 the lamps stand at -6.5, 3.5,
        // 13.5, 23.5, 33.5 and 43.5.
        for (float z = -CounterJib / 2; z < JibLength; z += 10)
            Jib.AddChild("Work lamp", V(0, 0.3f, z)).Add(new Halo { Radius = 1.6f });
        Trolley = Jib.AddPart("Trolley", MeshCache.Of(DrawTrolley), V(0, 0.2f, JibLength / 2));
        Rope = Trolley.AddPart("Rope", MeshCache.Of(DrawRope));
        // One unit down in the rope's own space. The rope's scale stretches this offset as well,
        // so with a length of 10 it lies 10 metres below the trolley.
        RopeEnd = Rope.AddChild("Rope end", -Vector3.UnitY);
        Hook = Trolley.AddPart("Hook", MeshCache.Of(DrawHook));
        Sling = Hook.AddChild("Sling", V(0, -1.45f, 0));
        // Needs both Rope and Hook to exist. At the default height of 30 it lets out 10 metres.
        PayOut(height / 3);
        root.Add(this);
    }

    public float JibLength { get; }

    /// <summary>The boxes that the mast and its footing fill.</summary>
    public Bounds Mast { get; }
    /// <summary>
    /// DrawMast takes its concrete block from this box, so the two agree. Its top at 0.9 is where
    /// the lattice and the struts start.
    /// </summary>
    public static Bounds Footing => VehicleModel.Across(5, -0.6f, 0.9f, -2.5f, 2.5f);

    /// <summary>Slews by yaw.</summary>
    public SceneObject Jib { get; }

    /// <summary>Its local Z is its distance from the mast, from 4 to a metre short of the jib's length.</summary>
    public SceneObject Trolley { get; }

    /// <summary>Its local Y scale is its length in metres.</summary>
    public SceneObject Rope { get; }
    public SceneObject RopeEnd { get; }

    /// <summary>Not a child of the rope, whose scale would stretch it: keep it at <see cref="RopeEnd"/>.</summary>
    public SceneObject Hook { get; }

    /// <summary>The throat of the hook, where a load's slings meet.</summary>
    public SceneObject Sling { get; }

    /// <summary>The trolley's distance from the mast.</summary>
    public float Reach => Jib.PointToLocal(Trolley.Position).Z;

    /// <summary>Slews, runs the trolley and pays out so that the throat of the hook is at a point in the world.</summary>
    public void BringHookTo(Vector3 point)
    {
        // Without its height the offset gives a pure yaw, so the jib stays level.
        var offset = Flat(point - Jib.Position);
        Jib.Rotation = Rotations.Yaw(Heading(offset));
        // Comes after the slew, because turning the jib carries the trolley with it. The jib now
        // points at the target, so this only moves the trolley along the jib. The distance is not
        // limited here: the caller picks a point within the trolley's run.
        Trolley.Position = point with { Y = Trolley.Position.Y };
        // The throat is 1.45 below the hook's origin, so the rope must be that much shorter. With
        // the trolley at 30.2 and the point at 2, the length is 30.2 - 2 - 1.45 = 26.75; the hook
        // hangs at 3.45 and its throat at 2. The point has to be at least 1.45 below the trolley,
        // or the length turns negative.
        PayOut(Trolley.Position.Y - point.Y + Sling.LocalPosition.Y);
    }

    /// <summary>Sets the rope's length and hangs the hook at its end.</summary>
    public void PayOut(float length)
    {
        // X and Z stay at 1, so a longer rope does not get thicker.
        Rope.LocalScale = V(1, length, 1);
        Hook.LocalPosition = V(0, -length, 0);
    }

    private static void DrawMast(MeshBuilder mesh, float height)
    {
        const float Half = MastHalfWidth;
        mesh.Box(Concrete, Footing.Centre, Footing.Size, 0.15f);
        mesh.Latticework(
            Yellow,
            V(0, 0.9f, 0),
            V(0, height - 0.4f, 0),
            2,
            V(-Half, 0, -Half),
            V(Half, 0, -Half),
            V(Half, 0, Half),
            V(-Half, 0, Half)
        );
        // This collar spans the lattice's upper end at height - 0.4 and hides the open tops of its
        // posts.
        mesh.Box(Yellow, V(0, height - 0.5f, 0), V(2.3f, 0.35f, 2.3f), 0.05f);
        mesh.Tube(Frame, V(0, height - 0.35f, 0), V(0, height + 0.1f, 0), 1.2f, 12);
        foreach (int x in Sides.Both)
        foreach (int z in Sides.Both)
        {
            mesh.Box(Frame, V(x * 2, 0.95f, z * 2), V(0.55f, 0.14f, 0.55f));
            mesh.Tube(Yellow, V(x * 2, 0.9f, z * 2), V(x * Half, 4.9f, z * Half), 0.13f, 4, caps: false);
        }
    }

    private static void DrawJib(MeshBuilder mesh, float length)
    {
        var peak = V(0, 7, 0);
        mesh.Box(Yellow, V(0, 0.4f, 0), V(2.1f, 0.6f, 2.1f), 0.06f);
        mesh.Latticework(
            Yellow,
            V(0, JibFloor, 0.9f),
            V(0, JibFloor, length),
            1.9f,
            V(-0.65f, 0, 0),
            V(0.65f, 0, 0),
            V(0, 1.4f, 0)
        );
        mesh.HazardStripes(V(0, JibFloor + 0.1f, length), V(1.5f, 0.6f, 0.12f), White, Red);
        mesh.Box(Frame, V(0, JibFloor, -CounterJib / 2), V(1.4f, 0.1f, CounterJib));
        // Spans 7.1 to 7.4, around the warning lamp that the constructor puts at 7.3. Move the two
        // together.
        mesh.Box(RedLens, peak + V(0, 0.25f, 0), new(0.3f));
        // The stays end on the counter jib at -11 and on the jib's top chord, 1.4 above its floor.
        // With a length of 45 those two are at 15.75 and 33.75.
        foreach (
            var anchor in new[]
            {
                V(0, JibFloor, 2 - CounterJib),
                V(0, JibFloor + 1.4f, length * 0.35f),
                V(0, JibFloor + 1.4f, length * 0.75f),
            }
        )
            mesh.Tube(Frame, peak, anchor, 0.06f, 4, caps: false);
        // Blocks 0.6 thick at steps of 0.66 leave gaps of 0.06. The rearmost ends at -12.9, just
        // within the counter jib.
        for (int i = 0; i < 4; i++)
            mesh.Box(Concrete, V(0, 0.1f, 0.4f - CounterJib + i * 0.66f), V(1.9f, 2.8f, 0.6f), 0.08f);
        mesh.Box(Red, V(0, JibFloor + 0.55f, -7.6f), V(1.2f, 1, 1.2f), 0.08f);
        mesh.Tube(Rubber, V(-0.55f, JibFloor + 0.55f, -6.2f), V(0.55f, JibFloor + 0.55f, -6.2f), 0.48f, 10);
        mesh.BothSides(() =>
        {
            mesh.Box(Yellow, V(0.75f, JibFloor - 0.05f, -CounterJib / 2), V(0.2f, 0.4f, CounterJib));
            mesh.Pipework(Yellow, 0.04f, V(0.8f, JibFloor + 1.1f, -0.7f), V(0.8f, JibFloor + 1.1f, -10.2f));
            // Gives posts at -2.2, -4.2, -6.2, -8.2 and -10.2, the last at the end of the rail.
            // The limit lies 0.3 beyond it, so rounding in the steps cannot drop that post.
            for (float z = -2.2f; z > -10.5f; z -= 2)
                mesh.Tube(Yellow, V(0.8f, JibFloor, z), V(0.8f, JibFloor + 1.1f, z), 0.04f, 4, caps: false);
            foreach (int end in Sides.Both)
                mesh.Tube(Yellow, V(0.85f, JibFloor, end * 0.85f), peak, 0.14f, 4);
        });

        // Moves the origin to the driver's cab for the rest of the method, so anything in the
        // jib's own space has to be drawn above.
        using var cab = mesh.At(V(1.85f, -0.9f, 0.6f));
        mesh.Box(White, V(0, 0.3f, 0), V(1.5f, 0.7f, 2), 0.08f);
        new Glasshouse(new(0.6f, 0.75f, -1, 1), new(2, 0.75f, -1, 1.25f)).Draw(mesh, White, (0.35f, 0.93f));
        mesh.Box(Red, V(0, 2.02f, 0.15f), V(1.6f, 0.12f, 2.4f), 0.04f);
    }

    private static void DrawTrolley(MeshBuilder mesh)
    {
        mesh.Box(Red, V(0, 0.15f, 0), V(1.5f, 0.3f, 1.6f), 0.06f);
        foreach (int end in Sides.Both)
            mesh.BothSides(() => mesh.Tube(Frame, V(0.7f, 0.48f, end * 0.55f), V(0.86f, 0.48f, end * 0.55f), 0.22f));
    }

    /// <summary>
    /// Exactly one metre long and hanging from the origin. PayOut relies on this when it uses a
    /// length as the scale.
    /// </summary>
    private static void DrawRope(MeshBuilder mesh)
    {
        foreach (int end in Sides.Both)
            mesh.Tube(Chassis, V(0, 0, end * 0.26f), V(0, -1, end * 0.26f), 0.04f, 4, caps: false);
    }

    private static void DrawHook(MeshBuilder mesh)
    {
        mesh.Prism(
            Yellow,
            0,
            0.36f,
            [(-0.42f, 0.1f), (-0.42f, -0.35f), (-0.15f, -0.75f), (0.15f, -0.75f), (0.42f, -0.35f), (0.42f, 0.1f)],
            0.05f
        );
        mesh.Tube(Chassis, V(-0.21f, -0.22f, 0), V(0.21f, -0.22f, 0), 0.2f);
        // The bend's lowest point is at -1.55 and the pipe's radius is 0.075, so Sling at -1.45
        // lies just above the metal.
        mesh.Pipework(
            Red,
            0.075f,
            V(0, -0.7f, 0),
            V(0, -1, 0),
            V(0, -1.15f, -0.2f),
            V(0, -1.4f, -0.22f),
            V(0, -1.55f, 0),
            V(0, -1.45f, 0.22f),
            V(0, -1.22f, 0.28f)
        );
    }
}
