/*
 * Builds the helicopter as a tree: the root stands on the skids, the airframe is its child at
 * pivot height, and the hull with its rotors and beacon belongs to the airframe. The constructor
 * alone gives a model with turning rotors. MakeFlyable then adds the body, collision, blur, sound
 * and downwash, and hands the airframe to a Helicopter component, apart from the root. The Draw
 * methods work in the frame of the hull or of a rotor, so the constructor's offsets have to agree
 * with their shapes.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The firm's lifting helicopter, standing on its skids.</summary>
internal sealed class HelicopterModel : VehicleModel
{
    /// <summary>Where a rope hangs from.</summary>
    public static readonly Vector3 Hook = V(0, 0.5f, 0);

    /// <summary>
    /// The airframe is raised by this much and the hull lowered by it again, so a level hull has
    /// its y = 0 back at the skids.
    /// </summary>
    private const float Pivot = 1.6f;
    private const float BladeLength = 6.2f;

    private static readonly Material Blur = new() { Blend = Blend.Translucent, Unlit = true };
    private static readonly ParticleStyle Wash = new()
    {
        StartColour = Sand.Colour.WithAlpha(0.28f),
        EndColour = Sand.Colour.WithAlpha(0),
        StartSize = 1,
        EndSize = 3.5f,
        PerSecond = 40,
        Lifetime = 1,
        Area = V(9, 0.2f, 9),
        Scatter = 5,
        Drag = 1.2f,
    };

    private readonly SceneObject airframe;
    private readonly SceneObject rotor;

    public HelicopterModel(SceneObject root)
        : base(root, 2000, Across(2.4f, 0, 3.2f, -2.4f, 3.2f))
    {
        // The airframe leans about its middle, not about its skids.
        airframe = root.AddChild("Airframe", V(0, Pivot, 0));
        var hull = airframe.AddPart("Hull", MeshCache.Of(DrawHull), V(0, -Pivot, 0));
        // 3.85 is the height at which the mast in DrawHull ends, so the two move together.
        rotor = hull.AddPart("Rotor", MeshCache.Of(DrawRotor), V(0, 3.85f, 0));
        rotor.Add(new AutoRotate { DegreesPerSecond = V(0, 1010, 0) });
        hull.AddPart("Tail rotor", MeshCache.Of(DrawTailRotor), V(0.28f, 3.5f, -7.75f))
            .Add(new AutoRotate { DegreesPerSecond = V(1500, 0, 0) });
        hull.AddBeacon(V(0, 3.22f, -1.7f));
    }

    /// <summary>
    /// Call it once for a model, as nothing stops a second call from adding another body and
    /// component. The sound and the downwash belong to the owner, so they do not tilt with the
    /// airframe.
    /// </summary>
    public Helicopter MakeFlyable()
    {
        (Owner.Tag, Owner.Layer) = (Tags.Player, ObjectLayer.Vehicle);
        Owner.Add(new Body { Mass = Mass });
        this.MakeSolid();
        rotor.AddChild("Blur").Show(MeshCache.Of(DrawBlur), Blur).CastsShadow = false;
        return Owner.Add(
            new Helicopter
            {
                Airframe = airframe,
                Rotor = Owner
                    .AddChild("All Audio Sources")
                    .SoundWhenShown(EngineSounds.Helicopter, loops: true, volume: 0.6f),
                Downwash = Owner.AddChild("Downwash").Add(new Particles { Style = Wash }),
            }
        );
    }

    private static void DrawHull(MeshBuilder mesh)
    {
        // The pairs of a profile are (z, y), and the shape is drawn out across X.
        mesh.Prism(Red, 0, 2.1f, [(-1.9f, 0.7f), (2.5f, 0.7f), (3.4f, 1.15f), (3.3f, 1.55f), (-2.9f, 1.55f)], 0.2f);
        mesh.Box(White, V(0, 1.52f, 0.05f), V(2.13f, 0.16f, 5.6f), 0.04f);
        var cabin = new Glasshouse(new(1.55f, 1.03f, -2.8f, 3.1f), new(2.7f, 0.85f, -2.5f, 1.7f));
        cabin.Draw(mesh, Red, (0.3f, 0.48f), (0.52f, 0.7f), (0.74f, 0.95f));
        mesh.Box(White, V(0, 2.92f, -0.6f), V(1.3f, 0.6f, 3.3f), 0.2f);
        mesh.Tube(Frame, V(0, 3.1f, 0), V(0, 3.85f, 0), 0.13f);
        // Three tubes make the boom. Each later one starts at the centre and radius where the one
        // before it ends, so moving a joint means changing two lines.
        mesh.Tube(Red, V(0, 2.1f, -2.5f), V(0, 2.45f, -5.8f), 0.58f, endRadius: 0.32f);
        mesh.Tube(White, V(0, 2.45f, -5.8f), V(0, 2.53f, -6.5f), 0.32f, endRadius: 0.27f);
        mesh.Tube(Red, V(0, 2.53f, -6.5f), V(0, 2.62f, -7.5f), 0.27f, endRadius: 0.18f);
        mesh.Prism(
            Red,
            0,
            0.16f,
            [(-6.8f, 2.6f), (-7.6f, 4.1f), (-8.2f, 4.1f), (-7.7f, 2.6f), (-7.9f, 1.8f), (-7.5f, 1.8f)],
            0.03f
        );
        mesh.Box(White, V(0, 2.45f, -5.5f), V(2.8f, 0.08f, 0.7f), 0.03f);
        mesh.Tube(Yellow, Hook, Hook + V(0, 0.3f, 0), 0.16f, 6);
        mesh.Disc(ClearLens, V(0, 1.33f, 3.38f), Vector3.UnitZ, 0.13f);
        mesh.BothSides(() =>
        {
            mesh.Box(Red, V(1.4f, 2.5f, -5.5f), V(0.07f, 0.65f, 0.7f), 0.02f);
            mesh.Tube(Chassis, V(0.35f, 2.95f, -2.1f), V(0.5f, 3.05f, -2.75f), 0.18f);
            mesh.Disc(Chassis, V(0.33f, 2.93f, 1.06f), Vector3.UnitZ, 0.14f);
            // The skid's centre is 0.07 up and its radius is 0.07, so its underside lies at y = 0,
            // the level that the root stands on.
            mesh.Pipework(Alloy, 0.07f, V(1.2f, 0.07f, -1.9f), V(1.2f, 0.07f, 2.2f), V(1.2f, 0.35f, 2.75f));
            foreach (float z in new[] { -1.1f, 1.4f })
                mesh.Pipework(Frame, 0.06f, V(1.2f, 0.07f, z), V(1.1f, 0.55f, z), V(0.7f, 0.8f, z));
        });
    }

    private static void DrawRotor(MeshBuilder mesh)
    {
        mesh.Tube(Frame, V(0, -0.1f, 0), V(0, 0.16f, 0), 0.36f, endRadius: 0.2f);
        for (int blade = 0; blade < 4; blade++)
            using (mesh.At(default, 20 + blade * 90))
            {
                // The dark part runs from 0 to 5.6 and the yellow tip from 5.6 to 6.2, which
                // together fill BladeLength, the radius of the blur.
                mesh.Box(Tread, V(0, 0, BladeLength / 2 - 0.3f), V(0.34f, 0.05f, BladeLength - 0.6f));
                mesh.Box(Yellow, V(0, 0, BladeLength - 0.3f), V(0.34f, 0.05f, 0.6f));
            }
    }

    private static void DrawBlur(MeshBuilder mesh) =>
        mesh.Disc(Tread.Colour.WithAlpha(0.13f), V(0, -0.04f, 0), Vector3.UnitY, BladeLength, 24);

    private static void DrawTailRotor(MeshBuilder mesh)
    {
        // With the part's offset of 0.28 the hub starts at x = 0.03, inside the fin's half width
        // of 0.08, so no gap shows.
        mesh.Tube(Frame, V(-0.25f, 0, 0), V(0.06f, 0, 0), 0.09f, 6);
        mesh.Box(Tread, default, V(0.04f, 1.9f, 0.16f));
        mesh.Box(Tread, default, V(0.04f, 0.16f, 1.9f));
    }
}
