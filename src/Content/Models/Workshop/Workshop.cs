using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>The garage that the menu and the quick mode both stand in, with the eight trucks on its turntable.</summary>
internal sealed class Workshop
{
    private const float TableRadius = 5.4f;
    private const float TableHeight = 0.14f;

    /// <summary>Shows the trucks' right front corner to a camera in the south.</summary>
    private const float TruckYaw = 142;

    /// <summary>Beside the valley's road, and raised over its verge.</summary>
    private static readonly Vector3 Site = V(0, 0.9f, -26);

    /// <summary>Daylight with soft shade, as from many lamps, so that a truck looks well from every side.</summary>
    private static readonly Sky Light = Sky.Day with
    {
        ToSun = Unit(V(-0.22f, 0.78f, -0.6f)),
        SunLight = new(0.9f, 0.78f, 0.56f),
        SkyLight = new(0.5f, 0.56f, 0.72f),
        GroundLight = new(0.58f, 0.52f, 0.46f),
    };

    public Workshop(Scene scene)
    {
        Lighting.Current.Sky = Light;
        Valley.AddTo(scene);
        Valley.Put(scene, Supplies.Heap(Palette.Sand, 4.5f), -13, 16);
        Valley.Put(scene, Supplies.Girders, 2, 15, 75);
        Valley.Put(scene, Supplies.Heap(Palette.Rock, 3.4f), 14, 18);
        Hall = scene.Add("Workshop", Site);
        // The roof casts no shadow: the sun stands in for the lamps.
        var shell = Hall.Show(MeshCache.Of(WorkshopHall.Draw));
        (shell.IsStatic, shell.CastsShadow) = (true, false);
        Hall.Show(MeshCache.Of(WorkshopFurniture.Draw)).IsStatic = true;
        foreach (var lamp in WorkshopHall.Lamps)
            Hall.AddChild("Lamp", lamp - V(0, 0.2f, 0))
                .Add(
                    new Halo
                    {
                        Colour = new(1, 0.85f, 0.6f, 0.5f),
                        Radius = 1.5f,
                        OnlyWhenDark = false,
                    }
                );
        _ = new PersonModel(Hall.AddChild("Mechanic", V(-10.4f, 0, 13.6f), yaw: 150), Looks.Mechanic);

        Turntable = Hall.AddPart("Turntable", MeshCache.Of(DrawTurntable));
        Turntable.Show(MeshCache.Of(DrawRingLight), RingLight);
        Stand = Hall.AddChild("Trucks", V(0, TableHeight, 0), TruckYaw);
        Trucks =
        [
            .. Enumerable
                .Range(0, TruckDesign.All.Length)
                .Select(index => new GarageTruck(Stand.AddChild("Truck", active: false), index)),
        ];
    }

    /// <summary>The middle of the floor; the door is to the north.</summary>
    public SceneObject Hall { get; }
    public SceneObject Turntable { get; }

    /// <summary>The light round the turntable's edge.</summary>
    public Material RingLight { get; } = new() { Colour = Theme.Gold, Unlit = true };

    /// <summary>The trucks' parent. They start switched off.</summary>
    public SceneObject Stand { get; }
    public GarageTruck[] Trucks { get; }
    public SceneObject[] TruckObjects => [.. Trucks.Select(truck => truck.Owner)];

    private static void DrawTurntable(MeshBuilder mesh)
    {
        const int Facets = 40;
        mesh.Lathe(
            Gloom,
            default,
            Vector3.UnitY,
            Facets,
            (TableRadius + 0.45f, 0),
            (TableRadius + 0.2f, TableHeight),
            (TableRadius, TableHeight)
        );
        for (int i = 0; i < Facets; i++)
            mesh.Floor(
                new Paint(0x77839A, 0.35f) * (i / 2 % 2 == 0 ? 1 : 0.93f),
                V(0, TableHeight, 0),
                Edge(i),
                Edge(i + 1)
            );

        static Vector3 Edge(int i) =>
            V(Sin((i + 0.5f) * Tau / Facets) * TableRadius, TableHeight, Cos((i + 0.5f) * Tau / Facets) * TableRadius);
    }

    private static void DrawRingLight(MeshBuilder mesh) =>
        mesh.Lathe(
            Colour.White,
            V(0, TableHeight, 0),
            Vector3.UnitY,
            40,
            (TableRadius + 0.1f, 0),
            (TableRadius + 0.08f, 0.025f),
            (TableRadius - 0.06f, 0.025f)
        );
}
