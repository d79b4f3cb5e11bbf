/*
 * Sets up a haul whose last stretch is an alley between stacked containers. Stacks gives their
 * places on the depot's pad, and Drive piles them up and then chains the checkpoints over the
 * river, to the gate and into the alley. The base class adds the delivery to the bay after the
 * stage that Drive returns.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>A container from the sawmill to the depot in the rain, to a bay at the end of a crooked alley.</summary>
internal sealed class BoxedIn()
    : CareerHaul(
        "Boxed in",
        Consignments.Container,
        HaulLight.Rain,
        new("Sawmill", Sawmill.Start),
        new("Depot", Depot.LoadingBay, Depot.Gate)
    )
{
    private static readonly Stretch RiverRoad = new(PassWest, PassEast, 280);

    /// <summary>
    /// The first two rows form the alley's first leg and the two columns its second, with the last
    /// stack across the gap between the columns. Order matters too, since a stack's position in the
    /// list sets its height and colours.
    /// </summary>
    private static readonly (float X, float Z, float Yaw)[] Stacks =
    [
        .. Forms.Row(4, 6.4f).Select(x => (x - 6, -6.6f, Yard.East)),
        .. Forms.Row(6, 6.4f).Select(x => (x, -17.4f, Yard.East)),
        .. Forms.Row(4, 6.4f).Select(z => (32.4f, z + 2, Yard.North)),
        .. Forms.Row(2, 6.4f).Select(z => (20.2f, z + 10, Yard.North)),
        (26, 19, Yard.East),
    ];

    protected override string Briefing =>
        "Take the container over the river and down the valley. The depot is packed today: the only way to your bay is an alley between the stacks, with a sharp corner in it.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        Prop[] containers = [.. Finishes.Freight.Select(paint => Cabins.Container(paint))];
        // Integer division gives 0, 0, 1 over and over, so every third stack is two high: stacks 0
        // and 1 have one container, stack 2 has two.
        foreach (var (number, (x, z, yaw)) in Stacks.Index())
            for (int tier = 0; tier <= number % 3 / 2; tier++)
                level.Put(
                    containers[(number * 3 + tier) % containers.Length],
                    Pads.Depot.At(x, z, yaw).Offset(V(0, tier * Cabins.ContainerHeight, 0))
                );
        // The alley's checkpoint is at z = -12, midway between the rows at -6.6 and -17.4.
        return aboard
            .Then(level.Checkpoint(RiverRoad.At(), "Cross the river"))
            .Then(level.Checkpoint(Depot.Gate, "Follow the valley to the depot"))
            .Then(level.Checkpoint(Pads.Depot.At(-6, -12, Yard.East), "Thread the container alley"))
            .Advising("Go slowly, and swing wide for the corner. C gives a view from above.");
    }
}
