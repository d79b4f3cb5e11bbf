namespace Girder.Content;

/// <summary>A tractor from the garage, with every part that can be fitted to it. It starts in its stock parts.</summary>
public sealed class GarageTruck : VehicleModel
{
    /// <summary>From the deck's front edge to the tail.</summary>
    public const float DeckLength = 3.35f;

    private readonly SceneObject cab;

    /// <summary>Builds truck <paramref name="index"/> on <paramref name="root"/>, which takes the truck's name.</summary>
    public GarageTruck(SceneObject root, int index)
        : this(root, TruckDesign.All[index]) { }

    private GarageTruck(SceneObject root, TruckDesign design)
        : base(root, design.Chassis.Mass, design.Chassis.Hull)
    {
        var (chassis, shape, stock) = (design.Chassis, design.Cab, design.Stock);
        var axle = V(0, 0, chassis.FrontAxle);
        (Design, Coats, root.Name) = (design, design.Coats, design.Name);
        root.AddPainted("Body", MeshCache.Of(design, DrawBody), Coats);
        cab = root.AddChild("Cab", axle);
        Silencer = AddSlot("Silencer", Silencers.All, stock.Silencer);
        Hood = AddSlot("Hood", Hoods.All, stock.Hood);
        Lights = AddSlot("Lights", LightSets.All, stock.Lights);
        Grille = AddSlot("Grille", Grilles.All, stock.Grille);
        Extras = [.. Accessories.All.Select(part => AddPart(cab, part, fitted: false))];
        AddWheels();
        this.AddHeadLight(shape.Lamp + axle);
        AddBonnetView(shape.Eye + axle);
        AddBox(Across(2.3f, 1.2f, shape.Roof.Y, chassis.CabWall, shape.Roof.Front + 0.2f + axle.Z));
        chassis.AddTailTo(this);
        Deck = root.AddChild("Deck", V(0, TractorModel.CouplingHeight, Hull.Min.Z + DeckLength));
    }

    public TruckDesign Design { get; }

    /// <summary>The paintable materials: body, then trim.</summary>
    public Material[] Coats { get; }
    public PartSlot Silencer { get; }
    public PartSlot Hood { get; }
    public PartSlot Lights { get; }
    public PartSlot Grille { get; }

    /// <summary>The roof's accessories.</summary>
    public SceneObject[] Extras { get; }
    public SceneObject[] Tyres => [.. Wheels.Select(wheel => wheel.Hub)];

    /// <summary>By tyre. The first rim of each is the stock one.</summary>
    public RimSet[] Rims { get; private set; } = [];

    /// <summary>The middle of the front edge of the clear space behind the cab, where a bed or a load may lie.</summary>
    public SceneObject Deck { get; }

    /// <summary>Makes it the player's vehicle, parked until <see cref="MotorVehicle.TakesInput"/> is set.</summary>
    public MotorVehicle MakeDrivable() => this.MakeDrivable(Drivetrain.Tractor);

    private static void DrawBody(MeshBuilder mesh, TruckDesign design)
    {
        mesh.Weather();
        design.Chassis.Draw(mesh);
        using (mesh.At(V(0, 0, design.Chassis.FrontAxle)))
            design.Cab.Draw(mesh);
    }

    private static void DrawWheel(MeshBuilder mesh, (WheelStyle Style, int Side, bool IsRim) wheel)
    {
        using var mirrored = mesh.At(Matrix4x4.CreateScale(wheel.Side, 1, 1));
        if (wheel.IsRim)
            wheel.Style.DrawRim(mesh);
        else
            wheel.Style.DrawTyre(mesh);
    }

    private SceneObject AddPart(SceneObject parent, TruckPart part, bool fitted)
    {
        var mesh = MeshCache.Of((Part: part, Design.Cab), static (mesh, fit) => fit.Part.Draw(mesh, fit.Cab));
        return parent.AddPainted(part.Name, mesh, Coats, fitted);
    }

    private PartSlot AddSlot(string name, TruckPart[] parts, TruckPart stock)
    {
        var slot = cab.AddChild(name);
        return slot.Add(
            new PartSlot
            {
                Stock = AddPart(slot, stock, fitted: true),
                Choices = [.. parts.Except([stock]).Select(part => AddPart(slot, part, fitted: false))],
            }
        );
    }

    private void AddWheels()
    {
        RimStyle[] styles = [.. RimStyle.All.OrderBy(style => style != Design.Stock.Rims)];
        foreach (float z in Design.Chassis.RearAxles.Prepend(Design.Chassis.FrontAxle))
        foreach (int side in Sides.Both)
        {
            bool steered = z == Design.Chassis.FrontAxle;
            var tyre = (steered ? WheelStyle.Truck(default) : WheelStyle.TwinTruck(default)) with
            {
                Lugs = Design.Lugs,
            };
            var hub = Owner.AddPart(
                "Wheel",
                MeshCache.Of((tyre, side, false), DrawWheel),
                V(side * (2.54f - tyre.Width) / 2, tyre.Radius, z)
            );
            SceneObject[] rims =
            [
                .. styles.Select(style =>
                    hub.AddPart(style.Name, MeshCache.Of((style.On(tyre), side, true), DrawWheel))
                ),
            ];
            rims.ShowOnly(0);
            Wheels.Add(new(hub, tyre.Radius, steered));
            Rims = [.. Rims, new RimSet { rims = rims }];
        }
    }
}
