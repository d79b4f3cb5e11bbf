/*
 * Builds a road car from a design: solid boxes for body and cabin, two axles, lamps and, if asked
 * for, a driver and a light bar. The constructor places the parts, while the body mesh comes
 * through MeshCache with the design as its input, so whatever differs between bodies has to be in
 * the design. Body sections run from tail to nose and axles from rear to front, and the code picks
 * them by position.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>What sets one car apart: its body, cabin and wheels, and whatever else <paramref name="Dress"/> draws on it.</summary>
public sealed record CarDesign(
    float Mass,
    Coachwork Body,
    Glasshouse Cabin,
    WheelStyle Wheel,
    Action<MeshBuilder> Dress
)
{
    /// <summary>Where the red and blue lamps of a police car flash.</summary>
    public Vector3? LightBar { get; init; }

    /// <summary>Where the driver's shoulders show in a car without a roof.</summary>
    public Vector3? OpenSeat { get; init; }
}

/// <summary>A road car, built to a <see cref="CarDesign"/>.</summary>
public sealed class CarModel : VehicleModel
{
    // Higher than the sills look, so that a low car does not ground on a kerb or a trailer's ramp.
    private const float Clearance = 0.4f;

    /// <summary>
    /// The base call cannot use the instance, so the measurements come from static helpers. With a
    /// half width of 0.93 and a belt at 0.98, this box is 1.86 wide and reaches from 0.4 to 0.98;
    /// the narrower one added below carries on to the roof.
    /// </summary>
    public CarModel(SceneObject root, CarDesign design)
        : base(root, design.Mass, Across(Width(design), Clearance, design.Cabin.Belt.Y, Tail(design).Z, Nose(design).Z))
    {
        var (nose, tail, roof) = (Nose(design), Tail(design), design.Cabin.Roof);
        root.AddPart("Body", MeshCache.Of(design, DrawBody));
        AddAxle(design.Wheel, design.Body.Axles[1], Width(design) + 0.04f, steered: true);
        AddAxle(design.Wheel, design.Body.Axles[0], Width(design) + 0.04f);
        AddBox(Across(roof.HalfWidth * 2, design.Cabin.Belt.Y, roof.Y, roof.Rear, roof.Front));
        AddBonnetView(V(0, roof.Y - 0.05f, design.Cabin.Belt.Front));
        this.AddHeadLamps(V(nose.HalfWidth - 0.26f, nose.Top - 0.15f, nose.Z), 0.34f, 0.1f);
        this.AddTailLamps(V(tail.HalfWidth - 0.3f, tail.Top - 0.16f, tail.Z), 0.46f, 0.11f);
        if (design.OpenSeat is { } seat)
            SeatedDriver.AddTo(root, seat);
        // Only the light bar's parts may follow this return, as anything added below it is missing
        // from cars without one.
        if (design.LightBar is not { } bar)
            return;
        root.AddPart("Light bar", MeshCache.Of(DrawLightBar), bar);
        root.AddChild("Red lamp", bar + V(-0.4f, 0.14f, 0)).AddFlash(0xFF3324, 0);
        root.AddChild("Blue lamp", bar + V(0.4f, 0.14f, 0)).AddFlash(0x2F7BFF, 0.5f);
    }

    private static BodySection Nose(CarDesign design) => design.Body.Sections[^1];

    private static BodySection Tail(CarDesign design) => design.Body.Sections[0];

    private static float Width(CarDesign design) => design.Body.Sections.Max(section => section.HalfWidth) * 2;

    private static void DrawBody(MeshBuilder mesh, CarDesign design)
    {
        var (nose, tail, sill, belt) = (Nose(design), Tail(design), design.Body.Sill, design.Cabin.Belt);
        mesh.Weather(0.9f);
        design.Body.Draw(mesh);
        design.Body.DrawFlares(mesh, design.Body.Paint, 0.035f);
        mesh.Box(Chassis, V(0, sill + 0.05f, nose.Z - 0.1f), V(nose.HalfWidth * 2 + 0.1f, 0.16f, 0.34f), 0.04f);
        mesh.Box(Chassis, V(0, sill + 0.08f, tail.Z + 0.1f), V(tail.HalfWidth * 2 + 0.06f, 0.22f, 0.32f), 0.04f);
        // Taking off 0.94 makes room for the head lamps: a nose of half width 0.82 gives a grille
        // 0.7 wide that ends at 0.35, with the lamps centred at 0.56. The nose's half width has to
        // stay above 0.47.
        mesh.Grille(Frame, V(0, nose.Top - 0.16f, nose.Z), nose.HalfWidth * 2 - 0.94f, 0.22f, 1);
        mesh.NumberPlate(V(0, tail.Top - 0.2f, tail.Z), 0.38f);
        mesh.BothSides(() =>
        {
            mesh.CarMirror(design.Body.Paint, V(belt.HalfWidth, belt.Y + 0.08f, belt.Front - 0.3f));
            mesh.Tube(Chrome, V(0.5f, sill + 0.06f, tail.Z), V(0.5f, sill + 0.06f, tail.Z - 0.11f), 0.05f, 6);
        });
        // Nothing above draws the cabin, so Dress has to draw its walls and glass as well as any
        // markings.
        design.Dress(mesh);
    }

    private static void DrawLightBar(MeshBuilder mesh)
    {
        mesh.Box(Chassis, V(0, 0.02f, 0), V(1.2f, 0.06f, 0.22f));
        mesh.Box(White, V(0, 0.1f, 0), V(0.26f, 0.11f, 0.24f));
        mesh.Box(new Paint(0xF03022, Glow: Glow.Always), V(-0.36f, 0.11f, 0), V(0.46f, 0.13f, 0.26f), 0.035f);
        mesh.Box(new Paint(0x2468F0, Glow: Glow.Always), V(0.36f, 0.11f, 0), V(0.46f, 0.13f, 0.26f), 0.035f);
    }
}
