/*
 * Builds what two-axle site trucks share: cab, frame, wheels, lamps and one tall box for whatever
 * is carried. A subclass passes its paint and adds its own load after this constructor has run,
 * placing it by FrontAxle, Tail and Deck.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A four-wheeled site truck's cab and chassis, which a tank or a hopper is set on.</summary>
public abstract class SiteTruckModel : VehicleModel
{
    protected const float FrontAxle = 2.2f;
    protected const float Tail = -3.3f;
    protected const float Deck = 1.3f;

    private const float RearAxle = -1.7f;

    protected SiteTruckModel(SceneObject root, Paint paint)
        : base(root, 10000, Across(2.45f, 0.5f, Deck, Tail, FrontAxle + 1.3f))
    {
        var cab = new FlatCab(paint, White);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Chassis", MeshCache.Of(DrawChassis));
        AddAxle(WheelStyle.Truck(paint), FrontAxle, 2.52f, steered: true);
        AddAxle(WheelStyle.TwinTruck(paint), RearAxle, 2.56f);
        // Stands on top of the hull, which ends at Deck, and fills the load's place in collisions
        // whichever load a subclass draws.
        AddBox(Across(2.3f, Deck, 3, Tail + 0.2f, 1.1f));
        this.AddTailLamps(V(0.88f, 1, Tail));
        foreach (int side in Sides.Both)
            root.AddBeacon(cab.Roof + V(side * 0.75f, 0, FrontAxle), side * 0.25f);
    }

    private static void DrawChassis(MeshBuilder mesh)
    {
        mesh.Weather();
        mesh.LadderFrame(Tail + 0.1f, FrontAxle + 0.8f, top: Deck);
        mesh.RearBumper(Tail);
        // RearAxle also places the wheels and the mudguards, so the three move together.
        mesh.AxleBeam(RearAxle);
        mesh.FuelTank(V(-0.88f, 0.82f, 0.25f), 1.4f);
        mesh.ToolBox(Frame, V(0.88f, 0.85f, 0.25f), 1.4f);
        mesh.BothSides(() => mesh.Mudguard(Frame, V(0.96f, 0.55f, RearAxle), 0.72f, 0.66f));
    }
}
