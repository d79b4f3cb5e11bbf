using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>Tanks, columns and a flare round a loop that takes tankers through the filling gantry.</summary>
public static class Refinery
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.RefineryGate);

    /// <summary>Under the spout, which ends <see cref="RefineryPlant.SpoutHeight"/> up. The way out is on and round to the left.</summary>
    public static readonly Pose Gantry = Pads.Refinery.At(12, 14, West);

    /// <summary>The far end of the loop, halfway round.</summary>
    public static readonly Pose Turn = Pads.Refinery.At(-22, 0, South);

    /// <summary>On the way out, facing the gate.</summary>
    public static readonly Pose Start = Pads.Refinery.At(28, -12, East);

    /// <summary>A trailer left in line with <see cref="Start"/>.</summary>
    public static readonly Pose TrailerStand = Pads.Refinery.At(8, -12, East);

    public static readonly Pose WorksView = Pads.Refinery.View(V(56, 20, 24), V(-14, 12, -24));

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Refinery);
        yard.Gateway("REFINERY", Palette.Red, Gate);
        yard.Fence(Fences.Wire, (59, GateReach), (59, 73), (-59, 73), (-59, -73), (59, -73), (59, -GateReach));
        yard.Put(Sheds.Booth(Palette.Red), 55, 15);
        yard.Put(Barriers.WarningSign, 55, -12, East);
        yard.Put(Landmarks.Offices("VALLEY OIL", Trim, Palette.Red), 42, -34);
        yard.Pave(Palette.Asphalt * 1.12f, 14, 0, 92, 46);
        yard.Wear();
        yard.Put(RefineryPlant.FillingGantry, Gantry);
        yard.Put(Onlookers.Crew(5), 26, 22, East);
        yard.Put(Onlookers.Worker(2), 52.5f, 15, South);
        yard.Lane(Palette.Yellow, Gantry, 5.5f, 34);
        yard.Write(Trim, "FILL", Gantry.Offset(V(0, 0, -14)), 1.2f);
        yard.Write(Trim, "EXIT", Start.Offset(V(0, 0, 10)), 1.2f);
        // None where the trailer stands: under its shade a white mark reads as something hanging below it.
        foreach (var arrow in new[] { Gantry.Offset(V(0, 0, -24)), Gantry.Offset(V(0, 0, 22)), Turn })
            yard.Write(Trim, "^", arrow, 4);
        yard.Fence(RefineryPlant.PipeRack, (36, 30), (-36, 30), (-36, -32), (24, -32));
        yard.Floodlights((44, 25), (-31, 25), (-31, -26), (26, -26), (-4, -26));

        yard.Line(
            [Tanks.Storage(11, 14, Palette.Red), Tanks.Storage(11, 11, Azure), Tanks.Storage(11, 14, Palette.Red)],
            (-42, 54),
            (12, 54),
            South
        );
        yard.Fence(length => Barriers.Blocks(length), (-57, 38), (28, 38), (28, 71));
        yard.Line(Tanks.Sphere(6.5f), 2, (44, 42), (44, 61));
        yard.Line(Tanks.Storage(7, 12, Palette.Yellow), 3, (-49, 20), (-49, -20), East);
        yard.Line(
            [RefineryPlant.Column(2.4f, 34), RefineryPlant.Column(1.8f, 27), RefineryPlant.Column(1.5f, 20)],
            (-26, -42),
            (-8, -42)
        );
        yard.Put(RefineryPlant.ProcessFrame, 10, -44);
        yard.Line(Tanks.Stack(1.8f, 38), 2, (-20, -63), (-10, -63));
        yard.Plume("Refinery Steam", Plumes.Smoke, -10, 38, -63);
        yard.Put(Sheds.Warehouse(V(26, 8, 12), Teal, Trim, "PUMP HOUSE"), 14, -63);
        yard.Line(Tanks.Lying(Palette.White, 1.8f, 13), 3, (-52, -56), (-40, -56));
        yard.Line(Supplies.Barrels, 4, (50, 22), (56, 28));
        yard.Put(RefineryPlant.Flare, 42, -64);
        yard.Line([Parked.Car(2), Parked.Car(5), Parked.Van(Palette.Red)], (44, -25), (52, -25), South);
        yard.Put(Tanks.Lying(Palette.Orange, 1.4f, 12), 6, 1.5f, East);
        yard.Line(Supplies.Barrels, 2, (15, 1.5f), (17, 2));
        yard.Line(Barriers.Bollard, 2, (20, 1.5f), (-3, 1.5f));
        yard.Plume("Flare", Plumes.Flame, 42, RefineryPlant.FlareHeight + 1, -64);
    }
}
