namespace Girder.Content;

/// <summary>A wheel's object, which stands at its hub as the vehicle rests.</summary>
public readonly record struct ModelWheel(SceneObject Hub, float Radius, bool Steered);

/// <summary>
/// A collision box on a part; one on the slender layer is a rail that wheels do not ride on, and one round framework
/// is left out of the vehicle's balance.
/// </summary>
public readonly record struct ModelBox(SceneObject Part, Bounds Box, bool Slender = false, bool Framework = false);

/// <summary>
/// A vehicle or trailer as it looks, with the measurements that driving it takes. It stands on its object's origin,
/// faces +Z, and has no physics of its own, so it also serves in a showroom or a cutscene.
/// </summary>
public class VehicleModel : Component
{
    public VehicleModel(SceneObject root, float mass, Bounds hull)
    {
        (Mass, Hull) = (mass, hull);
        Lenses = root.AddChild("Lenses");
        HeadLamps = root.AddChild("Head lamps");
        BrakeLamps = root.AddChild("Brake lamps", active: false);
        ReverseLamps = root.AddChild("Reverse lamps", active: false);
        root.Add(this);
    }

    /// <summary>In kilograms.</summary>
    public float Mass { get; }

    /// <summary>The main collision box, as long and wide as the vehicle: what zones and gates notice.</summary>
    public Bounds Hull { get; }

    /// <summary>The further collision boxes: cabs, walls, ramps.</summary>
    public List<ModelBox> Boxes { get; } = [];
    public List<ModelWheel> Wheels { get; } = [];

    /// <summary>The glass of all the lamps, lit or not.</summary>
    public SceneObject Lenses { get; }

    /// <summary>The beams and glows that show after dark.</summary>
    public SceneObject HeadLamps { get; }
    public SceneObject BrakeLamps { get; }
    public SceneObject ReverseLamps { get; }

    /// <summary>A tractor's fifth wheel or a trailer's kingpin.</summary>
    public SceneObject? Coupling { get; set; }

    /// <summary>Where the bonnet camera sits; trailers have none.</summary>
    public SceneObject? BonnetView { get; private set; }

    /// <summary>A box that is centred across the vehicle.</summary>
    public static Bounds Across(float width, float bottom, float top, float rear, float front) =>
        new(V(-width / 2, bottom, rear), V(width / 2, top, front));

    public void AddBox(Bounds box, SceneObject? part = null) => Boxes.Add(new(part ?? Owner, box));

    /// <summary>A box that stops bodies but that no wheel stands on, such as a guide rail.</summary>
    public void AddRail(Bounds box, SceneObject? part = null) => Boxes.Add(new(part ?? Owner, box, Slender: true));

    /// <summary>
    /// A box round open framework high over the deck, such as an upper deck on its posts, that cameras keep out of: it
    /// stops bodies as the vehicle does, but no more weighs in where its mass lies than the framework would.
    /// </summary>
    public void AddFramework(Bounds box) => Boxes.Add(new(Owner, box, Framework: true));

    public void AddBonnetView(Vector3 at, SceneObject? part = null) =>
        BonnetView = (part ?? Owner).AddChild("Bonnet view", at);

    /// <summary>Two wheels whose outer walls are <paramref name="width"/> apart.</summary>
    public void AddAxle(WheelStyle style, float z, float width, bool steered = false)
    {
        foreach (int side in Sides.Both)
        {
            var hub = V(side * (width - style.Width) / 2, style.Radius, z);
            Wheels.Add(new(Owner.AddPart("Wheel", style.MeshFor(side), hub), style.Radius, steered));
        }
    }
}
