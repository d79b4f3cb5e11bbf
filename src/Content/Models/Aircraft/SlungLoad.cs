/*
 * Hangs a container from the helicopter by two separate means: a tether joint that holds the load,
 * and a lighter chain of segments that is drawn as the rope. Both run from the eye above the
 * container to the helicopter's hook. The constructor builds the whole rig under an inactive root,
 * along with a second container that stays inactive until the load is let go. Dress gives both
 * containers their mesh and collider.
 */
namespace Girder.Content;

/// <summary>A container that swings on a rope under the helicopter. It starts switched off.</summary>
internal sealed class SlungLoad
{
    /// <summary>From the helicopter's skids down to the container's floor.</summary>
    public const float Drop = 10;

    private const int Segments = 4;
    private const float Mass = 260;
    private const float SwingDamping = 0.6f;
    /// <summary>
    /// Steady puts this in place of the 0.15 that the body starts with, twenty times the drag.
    /// Nothing in this class sets it back.
    /// </summary>
    private const float SteadiedDrag = 3;
    private const float Length = 6.1f;

    /// <summary>
    /// The point where the slings meet, 2.2 above the roof. The tether, the rope's lower end and
    /// the drawn slings share it, so they stay together when it moves.
    /// </summary>
    private static readonly Vector3 Eye = V(0, Cabins.ContainerHeight + 2.2f, 0);
    private static readonly Vector3 Size = V(Cabins.ContainerWidth, Cabins.ContainerHeight, Length);

    private readonly Body body;

    /// <param name="at">Where the container stands as it is hooked, with the helicopter straight above it.</param>
    public SlungLoad(SceneObject parent, Body helicopter, Pose at)
    {
        Root = parent.AddChild("Sling", active: false).At(at);
        Root.Layer = ObjectLayer.Cargo;
        // The hook's place in the sling's frame as the load is picked up: 10 up to the skids and
        // 0.5 on to the hook, so 10.5. The tether's length is what remains from the eye to there.
        var top = V(0, Drop, 0) + HelicopterModel.Hook;
        var load = Dress(Root.AddChild("Container"), slings: true);
        body = load.Add(
            new Body
            {
                Mass = Mass,
                Drag = 0.15f,
                AngularDrag = 4,
                Friction = 0.2f,
            }
        );
        // The tether bears the weight, which the rope's light segments could not.
        load.Add(
            new Joint
            {
                ConnectedBody = helicopter,
                Anchor = Eye,
                ConnectedAnchor = HelicopterModel.Hook,
                Tether = top.Y - Eye.Y,
                Damper = Mass * SwingDamping,
            }
        );
        AddRope(helicopter, top);

        // As a child of the hanging container it goes wherever that swings, and being kinematic it
        // is not pulled away by forces meanwhile.
        Released = Dress(load.AddChild("Released container", active: false), slings: false);
        Released.Add(
            new Body
            {
                Mass = 2000,
                IsKinematic = true,
                Drag = 0.3f,
                AngularDrag = 1,
            }
        );
    }

    public SceneObject Root { get; }

    /// <summary>The same container without its slings, which takes the hanging one's place when that is let go.</summary>
    public SceneObject Released { get; }

    public static SceneObject Dress(SceneObject target, bool slings)
    {
        // The flag is the cache's key, so there are two meshes, one with slings and one without.
        // Anything else that alters the drawing would have to join the key.
        target.Show(MeshCache.Of(slings, Draw));
        target.Add(new BoxCollider { Centre = V(0, Size.Y / 2, 0), Size = Size });
        return target;
    }

    /// <summary>Calms the swing, for setting it down.</summary>
    public void Steady() => body.Drag = SteadiedDrag;

    private static void Draw(MeshBuilder mesh, bool slings)
    {
        mesh.Add(Cabins.Container(Palette.Yellow, Length).Near);
        // It stands out 0.01 beyond each wall, and the patches lie 0.02 above the roof, so that no
        // faces coincide and flicker.
        mesh.Box(Finishes.Gloom, V(0, 0.05f, 0), V(Size.X + 0.02f, 0.1f, Length + 0.02f));
        foreach (float z in Forms.Across(Length - 0.4f, 0.8f))
            mesh.Patch(Palette.Yellow * 0.88f, V(0, Size.Y + 0.02f, z), 2.1f, 0.28f);
        if (!slings)
            return;
        mesh.Blob(Palette.Red, Eye, new(0.24f), lumpiness: 0);
        foreach (var corner in Forms.Corners(Size.X - 0.2f, Length - 0.2f, Size.Y))
            mesh.Strut(Finishes.Gloom, corner, Eye, 0.07f);
    }

    private void AddRope(Body helicopter, Vector3 top)
    {
        var rope = Root.AddChild("Rope");
        // Four segments need five points, from the eye at index 0 to the hook at index 4. The cast
        // matters: whole-number division would put the first four on the eye.
        SceneObject[] segments =
        [
            .. Enumerable
                .Range(0, Segments + 1)
                .Select(i => rope.AddChild("Segment", Mix(Eye, top, (float)i / Segments))),
        ];
        rope.Add(
            new RopeController
            {
                segmentLength = 2,
                ropeMass = 1,
                ropeSpring = 240,
                ropeDamping = 2,
            }
        );
        // The order of the points decides the ends: the first is tied to the container, the last
        // to the helicopter.
        segments[0].Add(new Joint { ConnectedBody = body, ConnectedAnchor = Eye });
        segments[^1].Add(new Body { Mass = 5 });
        segments[^1]
            .Add(
                new Joint
                {
                    ConnectedBody = helicopter,
                    ConnectedAnchor = HelicopterModel.Hook,
                    AngularLimit = Vector3.Zero,
                }
            );
        rope.Add(new Line { Colour = Finishes.Gloom.Colour, Width = 0.11f });
        rope.Add(new RopeLine { Through = segments });
    }
}
