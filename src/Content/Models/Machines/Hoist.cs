/*
 * Builds and moves a crane's hoist: a trolley, its cables, and either a spreader or a grapple as
 * the tool. The two static methods choose the tool, and the private constructor builds the rest
 * and moves everything to Rest. The tool hangs on the crane, not on the trolley, so Reach has to
 * set the tool, the trolley and the length of the cables together.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>A trolley that runs along X on a crane's beam, with a tool on its cables.</summary>
internal sealed class Hoist
{
    private const float JawSwing = 32;

    private readonly SceneObject trolley;
    private readonly SceneObject cables;
    private readonly List<SceneObject> jaws = [];

    private Hoist(SceneObject crane, float height, Vector2 footprint, Action<MeshBuilder> drawTool)
    {
        trolley = crane.AddPart("Trolley", MeshCache.Of(footprint, DrawTrolley), V(0, height, 0));
        cables = trolley.AddPart("Cables", MeshCache.Of(footprint, DrawCables));
        Tool = crane.AddPart("Tool", MeshCache.Of(drawTool));
        Winch = crane.Loop(MachineSounds.Winch, volume: 0.6f);
        Rest = V(0, height - 3.5f, 0);
        // Needs the tool, the trolley and the cables, so it comes after them. It leaves the cables
        // 3.5 - 0.4 = 3.1 long.
        Reach(Rest);
    }

    /// <summary>Its origin is where it meets the top of a load.</summary>
    public SceneObject Tool { get; }
    public SoundSource Winch { get; }

    /// <summary>Where the tool waits.</summary>
    public Vector3 Rest { get; }

    public static Hoist WithSpreader(SceneObject crane, float height) =>
        new(crane, height, new(1.8f, 3.4f), DrawSpreader);

    public static Hoist WithGrapple(SceneObject crane, float height)
    {
        var hoist = new Hoist(crane, height, new(0.5f, 0.5f), DrawGrappleHead);
        // Both jaws use one mesh, and the second hinge is turned by 180 degrees. The same roll
        // therefore swings either jaw outwards.
        foreach (int yaw in new[] { 0, 180 })
            hoist.jaws.Add(
                hoist.Tool.AddChild("Hinge", V(0, 0.45f, 0), yaw).AddPart("Jaw", MeshCache.Of(DrawJaw), V(0.45f, 0, 0))
            );
        return hoist;
    }

    /// <summary>Moves the tool to a point in the crane's space.</summary>
    public void Reach(Vector3 point)
    {
        Tool.LocalPosition = point;
        // The trolley follows in X alone. The point's Z moves just the tool, while the cables stay
        // under the trolley.
        trolley.LocalPosition = trolley.LocalPosition with { X = point.X };
        // The cable mesh is 1 long, so its scale is its length. It stops 0.4 above the tool's
        // origin, inside the tool's body. The point must lie more than 0.4 below the trolley, or
        // the scale falls to zero or turns negative.
        cables.LocalScale = V(1, trolley.LocalPosition.Y - point.Y - 0.4f, 1);
    }

    /// <summary>From 0 with the jaws shut to 1.</summary>
    public void Open(float share)
    {
        // Half open is 16 degrees. A spreader has no jaws, so the loop then does nothing.
        foreach (var jaw in jaws)
            jaw.LocalAngles = V(0, 0, JawSwing * share);
    }

    /// <summary>The sound of a load coming to rest.</summary>
    public void SetDown()
    {
        // The thud plays through the winch's own source, so the loop is ended first.
        Winch.Stop();
        Winch.PlayOnce(SiteSounds.Thud);
    }

    private static void DrawTrolley(MeshBuilder mesh, Vector2 footprint)
    {
        mesh.Box(Palette.Orange, V(0, -0.45f, 0), V(footprint.X + 1.4f, 0.8f, footprint.Y + 1.2f), bevel: 0.1f);
        mesh.Tube(Gloom, V(0, -0.85f, -footprint.Y / 2 - 0.2f), V(0, -0.85f, footprint.Y / 2 + 0.2f), 0.35f);
    }

    private static void DrawCables(MeshBuilder mesh, Vector2 footprint)
    {
        // The footprint's Y is a length along Z, here as in DrawTrolley.
        foreach (var corner in Corners(footprint.X, footprint.Y))
            mesh.Strut(Gloom, corner, corner - Vector3.UnitY, 0.07f);
    }

    private static void DrawSpreader(MeshBuilder mesh)
    {
        mesh.Box(Palette.Yellow, V(0, 0.45f, 0), V(2.1f, 0.6f, 3.8f), bevel: 0.08f);
        foreach (int side in Sides.Both)
        {
            mesh.Box(Palette.Yellow, V(side * 0.6f, 0.25f, 0), V(0.3f, 0.35f, 9));
            mesh.HazardStripes(V(0, 0.22f, side * 4.45f), V(2.5f, 0.42f, 0.3f), Palette.Yellow, Gloom);
        }
    }

    private static void DrawGrappleHead(MeshBuilder mesh)
    {
        mesh.Box(Palette.Red, V(0, 0.5f, 0), V(1.1f, 0.5f, 1.9f), bevel: 0.08f);
        mesh.Drum(Iron, V(0, 0.75f, 0), 0.42f, 0.3f);
    }

    private static void DrawJaw(MeshBuilder mesh)
    {
        // Shut, the tips are 0.45 + 0.5 = 0.95 from the middle, so the jaws close round a load
        // about 1.9 wide.
        foreach (float z in Row(2, 1.5f))
            mesh.Pipework(Palette.Red, 0.1f, V(0, 0, z), V(0.62f, -0.2f, z), V(0.8f, -0.75f, z), V(0.5f, -1.2f, z));
    }
}
