/*
 * Runs the night haul of concrete as one chain of stages: fill under the chute, drive to the plot,
 * reverse to TippingPlace, dump, and show the finished base. The places on the plot all derive
 * from the crane's position, and the shuttering and the concrete are both drawn round BaseMiddle,
 * so they stay aligned.
 */
namespace Girder.Content;

/// <summary>Haul concrete from the plant by night, and tip it into the shuttering for the tower crane's base.</summary>
internal sealed class ConcreteRun() : CityLevel(8, "Concrete run")
{
    private const float BaseSide = 5.6f;
    private const float BaseHeight = 0.3f;

    /// <summary>The middle of the base, from where the concrete lands.</summary>
    private static readonly Vector3 BaseMiddle = V(0, 0, 0.7f - BaseSide / 2);
    /// <summary>
    /// BaseMiddle is (0, 0, -2.1), and stepping back by it puts the middle of the base on the
    /// crane's position. The concrete then lands 0.7 inside the nearest board.
    /// </summary>
    private static readonly Pose Landing = new Pose(BuildingPlot.Crane.Position, Yard.West).Offset(-BaseMiddle);

    /// <summary>
    /// Stepping back by the tail's offset brings the truck's tail, not its origin, to the landing
    /// point.
    /// </summary>
    public static readonly Pose TippingPlace = Landing.Offset(-Hauling.Tail);

    internal override Postcard Postcard =>
        Hauling.Postcard(Dumper.Under(Quarry.ConcreteChute), FillingType.ConcreteChk) with
        {
            Bearing = 22,
            Light = HaulLight.Night,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Quarry.ConcreteChute.Offset(V(0, 0, -16)),
            minutes: 8,
            "The tower crane's base must be poured tonight. Fill up at the concrete plant, take the highway to the plot and reverse up to the shuttering."
        );
        level.Site.Lay("Shuttering", MeshCache.Of(DrawShuttering), Landing);
        level.Site.Stand(Onlookers.Worker(3, Stance.Waving), Landing.Offset(V(-3.8f, 0, 0.5f), yaw: 20));

        level
            .Bay(Dumper.Under(Quarry.ConcreteChute), BaySize.Truck, "Stop under the concrete chute")
            .Fills(FillingType.ConcreteChk)
            .Then(level.Bay(Hauling.AheadOf(TippingPlace), BaySize.Truck, "Haul the concrete to the plot"))
            .Advising("Wet concrete does not wait. The highway along the coast is the quick way.")
            .ThenReversesTo(TippingPlace)
            .Dumps(FillingType.ConcreteChk, MeshCache.Of(DrawConcrete))
            .Then(level.Stage("The base is poured"))
            .Showing(level.Shot("Base view", Landing.PointToWorld(V(-8, 7, -9)), Landing.Position));
    }

    private static void DrawConcrete(MeshBuilder mesh)
    {
        using var middle = mesh.At(BaseMiddle);
        mesh.Walls(Bulk.WetConcrete, default, V(BaseSide, BaseHeight - 0.1f, BaseSide));
        // The sides stop at 0.2, which is 0.1 below the top of the boards, and the mound starts
        // from there.
        using var top = mesh.At(V(0, BaseHeight - 0.1f, 0));
        mesh.Add(Bulk.Mound(Bulk.WetConcrete, V(BaseSide, 0.14f, BaseSide)));
    }

    private static void DrawShuttering(MeshBuilder mesh)
    {
        for (int side = 0; side < 4; side++)
        {
            using var turned = mesh.At(BaseMiddle, side * 90);
            // The extra 0.16 is two board thicknesses: half of 5.76 is 2.88, just where the outer
            // face of the next side's board lies, so the corners close.
            mesh.Block(Finishes.Plank, V(0, 0, BaseSide / 2 + 0.04f), V(BaseSide + 0.16f, BaseHeight, 0.08f));
            foreach (float x in Forms.Row(5, 1.2f))
            {
                mesh.Block(Palette.Timber, V(x, 0, BaseSide / 2 + 0.13f), V(0.1f, BaseHeight + 0.12f, 0.1f));
                // Each rod spans the whole base, so two sides draw both directions and the other
                // two would only repeat them.
                if (side < 2)
                    mesh.Strut(Finishes.Rust, V(x, 0.1f, -BaseSide / 2), V(x, 0.1f, BaseSide / 2), 0.05f);
            }
        }
    }
}
