/*
 * Builds a cargo plane from one fixed airframe mesh and separate ramp and propeller parts that can
 * move, with colliders, wheels, sound and lights around them. The constructor leaves the ramp
 * shut, the propellers spinning and the drone set to loop; OpenUp later changes those same three
 * through their fields. The static Draw methods and the constructor share the constants, but some
 * positions are plain numbers that have to be kept in step by hand.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A high-winged cargo plane with two propellers and a ramp under its tail. Its origin is between the main wheels.</summary>
internal sealed class FreighterModel : VehicleModel
{
    /// <summary>Along Z, where the lowered ramp ends.</summary>
    public const float RampEnd = Door - RampLength;

    private const float Door = -5;
    private const float RampLength = 3;
    /// <summary>
    /// Degrees about the hinge, which lift the free end of the 3 m ramp by about 1.85 m; at zero it
    /// lies level with the floor.
    /// </summary>
    private const float RampShut = 38;
    private const float Floor = 1.5f;
    private const float Axis = 2.6f;
    private const float Radius = 1.85f;
    /// <summary>
    /// Equal to Axis + Radius, 2.6 + 1.85, so the wing lies across the top of the fuselage.
    /// </summary>
    private const float Wing = 4.45f;
    private const float HalfSpan = 13;
    /// <summary>
    /// The blades reach 1.8 m from the hub, so their tips pass 3 m from the middle, clear of the
    /// fuselage's 1.85 m.
    /// </summary>
    private const float Engines = 4.8f;

    // Floodlit, so that its shape still reads after dark.
    private static readonly Paint Skin = new(0xAEB6C4, 0.4f, Glow.AtNight);
    private static readonly Paint Livery = Finishes.Teal.Backlit();

    private readonly SceneObject ramp;
    private readonly SoundSource drone;
    private readonly AutoRotate[] propellers;

    public FreighterModel(SceneObject root)
        : base(root, 14000, Across(3.7f, 0.3f, Wing, Door, 10.5f))
    {
        root.Layer = ObjectLayer.Vehicle;
        root.AddPart("Airframe", MeshCache.Of(DrawAirframe));
        AddBox(Across(2 * HalfSpan, Wing - 0.2f, Wing + 0.3f, -0.6f, 2.4f));
        // Matches the lowered ramp, with its top at floor height, and does not swing with the ramp
        // part.
        AddBox(Across(2.4f, 0.3f, Floor, RampEnd + 0.3f, Door));
        // The part's origin is the hinge at the door sill, and DrawRamp draws backwards from
        // there, so turning the part swings the ramp.
        ramp = root.AddPart("Ramp", MeshCache.Of(DrawRamp), V(0, Floor, Door));
        ramp.LocalAngles = V(RampShut, 0, 0);
        Hold = root.AddChild("Hold", V(0, Floor, Door + 1.6f));
        var wheel = new WheelStyle(0.5f, 0.4f, Alloy, Frame);
        foreach (float z in Forms.Row(2, 1.15f))
            AddAxle(wheel, z, 4.5f);
        AddAxle(wheel with { Radius = 0.4f, Width = 0.25f }, 8, 0.7f);
        propellers =
        [
            .. Sides.Both.Select(side =>
                root.AddPart("Propeller", MeshCache.Of(DrawPropeller), V(side * Engines, Wing - 0.3f, 4.5f))
                    .Add(new AutoRotate { DegreesPerSecond = V(0, 0, 1300) })
            ),
        ];
        drone = root.Add(
            new SoundSource
            {
                Clip = EngineSounds.Propellers,
                Loops = true,
                PlaysWhenEnabled = true,
                IsPositional = true,
                NearDistance = 60,
                FarDistance = 500,
            }
        );
        this.AddHeadLight(V(1.2f, 1.6f, 9.4f));
        // Just above the fin's flat top, which DrawAirframe puts at a height of 9 between Z -9.8
        // and -11.6.
        root.AddBeacon(V(0, 9.05f, -10.6f));
        root.AddChild("Port light", V(-HalfSpan, Wing + 0.2f, 1)).Add(new Halo { Colour = 0xFF3B2A, Radius = 1.6f });
        root.AddChild("Starboard light", V(HalfSpan, Wing + 0.2f, 1))
            .Add(new Halo { Colour = 0x3BFF6A, Radius = 1.6f });
    }

    /// <summary>Just inside the door, on the floor.</summary>
    public SceneObject Hold { get; }

    /// <summary>Stops the engines and lowers the ramp.</summary>
    public void OpenUp()
    {
        drone.Stop();
        // The propellers drop at once to a quarter turn a second and do not stand still.
        foreach (var propeller in propellers)
            propeller.DegreesPerSecond = V(0, 0, 90);
        // The angle runs from RampShut to zero, 19 degrees at half way, whatever angle the ramp
        // had before the call.
        Tween.Over(ramp, 3, share => ramp.LocalAngles = V(RampShut * (1 - share), 0, 0));
    }

    private static void DrawAirframe(MeshBuilder mesh)
    {
        const int Facets = 14;
        var axis = V(0, Axis, 0);
        // Darkens the underside: 0.55 of the colour up to a height of 0.5, rising to all of it at
        // 4.75.
        mesh.Tint = (at, colour) => colour * (0.55f + 0.45f * Smooth(0.5f, Wing + 0.3f, at.Y));
        mesh.Lathe(Skin, axis, Vector3.UnitZ, Facets, (Radius, Door), (Radius, 7), (1.6f, 8.6f), (1.05f, 9.9f));
        // Starts with the ring that the skin ends on, 1.05 at 9.9, so the nose joins without a
        // gap.
        mesh.Lathe(Frame, axis, Vector3.UnitZ, Facets, (1.05f, 9.9f), (0.5f, 10.6f), (0, 10.8f));
        mesh.Disc(Chassis, axis + V(0, 0, Door), -Vector3.UnitZ, Radius, Facets);
        mesh.Box(Finishes.Glazing, V(0, 3.62f, 8.3f), V(2.2f, 0.7f, 1.7f), 0.2f, p => p with { Y = p.Y - p.Z * 0.3f });
        // The boom starts 0.2 m inside the fuselage; towards the tail it narrows to a quarter of
        // its width and rises 0.9 m.
        mesh.Box(Skin, V(0, 3.85f, -8), V(3.1f, 1.1f, 6.4f), 0.25f, p => Tapered(p, Progress(3.2f, -3.2f, p.Z)));
        mesh.Prism(Livery, 0, 0.3f, [(-6.5f, 4.5f), (-9.8f, 9), (-11.6f, 9), (-11.2f, 4.8f)], 0.08f);
        mesh.Box(Skin, V(0, 5.05f, -10.2f), V(9, 0.2f, 1.9f), 0.08f);
        mesh.BothSides(() =>
        {
            // Reaches from the middle to one tip. The chord shrinks from about 3.23 m at the root
            // to 1.89 m at the tip, which the 1.95 m cap below just covers.
            mesh.Box(
                Skin,
                V(HalfSpan / 2, Wing, 1),
                V(HalfSpan, 0.45f, 3.2f),
                0.16f,
                p => p with { Z = p.Z * (0.8f - p.X * 0.032f) }
            );
            mesh.Box(Livery, V(HalfSpan, Wing, 1), V(0.6f, 0.46f, 1.95f), 0.15f);
            mesh.Lathe(
                Livery,
                V(Engines, Wing - 0.3f, 0),
                Vector3.UnitZ,
                10,
                (0, -1.2f),
                (0.65f, 0.6f),
                (0.7f, 3.4f),
                (0.35f, 4.4f)
            );
            mesh.Box(Skin, V(1.75f, 1.25f, 0), V(1.2f, 1.1f, 4.6f), 0.35f);
            mesh.Box(Livery, V(Radius - 0.06f, Axis - 0.2f, 1), V(0.16f, 0.4f, 12));
            mesh.Sheet(Skin, V(1.5f, Floor, Door), V(1.5f, 3.5f, Door), V(1.1f, 3.8f, Door - 2.5f));
            foreach (float z in Forms.Row(7, 1.5f))
                mesh.Disc(Finishes.LitPane, V(Radius - 0.02f, Axis + 0.45f, z + 1.2f), V(1, 0.22f, 0), 0.2f, 8);
        });
        // Starts at the nose wheel's hub, so it must move with the axle that the constructor adds
        // at Z 8.
        mesh.Tube(Alloy, V(0, 0.4f, 8), V(0, 1.2f, 8), 0.1f, 6);

        static Vector3 Tapered(Vector3 point, float aft) =>
            V(point.X * Mix(1, 0.25f, aft), point.Y * Mix(1, 0.55f, aft) + aft * 0.9f, point.Z);
    }

    private static void DrawRamp(MeshBuilder mesh)
    {
        mesh.Box(Skin * 0.6f, V(0, -0.11f, -RampLength / 2), V(2.5f, 0.2f, RampLength), 0.04f);
        foreach (float z in Forms.Row(7, 0.4f))
            mesh.Box(Frame, V(0, -0.01f, z - RampLength / 2), V(2.1f, 0.03f, 0.1f));
        mesh.HazardStripes(V(0, -0.11f, -RampLength), V(2.4f, 0.18f, 0.04f), Amber, Chassis);
    }

    private static void DrawPropeller(MeshBuilder mesh)
    {
        // Begins 0.1 m behind the part's origin, which is where the engine housing ends.
        mesh.Tube(Alloy, V(0, 0, -0.1f), V(0, 0, 0.6f), 0.34f, endRadius: 0);
        mesh.Box(Tread, V(0, 0, 0.1f), V(3.6f, 0.26f, 0.05f));
        mesh.Box(Tread, V(0, 0, 0.1f), V(0.26f, 3.6f, 0.05f));
    }
}
