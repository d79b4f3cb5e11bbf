/*
 * Hands the crane's limits, its stand and the camera views to one Lifting, then asks that object
 * for the stages in playing order: set up, fetch and set each block, admire the result. Lying says
 * where the blocks wait, and Groundworks.OpenBlocks where they go. BuildingSite passes those same
 * open places on when it draws the blocks for level 7, so the gaps in the ring and the targets of
 * the lifts come from one list.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Set the mobile crane up beside the pit and close the ring of base blocks, stretching the boom to reach.</summary>
internal sealed class BaseBlocks() : CityLevel(7, "Base blocks")
{
    /// <summary>
    /// Worked out from the crane's bay pose by StandFor. Lifting and the postcard both use the
    /// result, so the picture shows the crane where the job is done.
    /// </summary>
    private static readonly Pose Stand = MobileCrane.StandFor(At(-20, -1.5f, Yard.North));
    private static readonly Pose[] Lying =
    [
        At(-14.8f, 1.2f, Yard.West),
        At(-14.6f, -12.5f, Yard.West),
        At(-14.8f, -4.2f, Yard.West),
    ];

    internal override Postcard Postcard =>
        new(Stand, root => new MobileCraneModel(root).Spread(1))
        {
            Size = 12,
            Bearing = -50,
            Surroundings = world => BuildingSite.AddTo(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            MobileCrane.Slot,
            at: BuildingPlot.Gate.Offset(V(0, 0, 10)),
            minutes: 6,
            "Three base blocks are missing from the front. Stand the mobile crane beside the pit, set its outriggers and lift them in. Stretch the boom for whatever is far away."
        );
        var duty = new CraneDuty(
            new(BuildingParts.BaseBlock, BuildingParts.BlockSize),
            Section: 13.7f,
            Boom: (28, 52, 64),
            Lift: (1.4f, 5),
            DegreesPerSecond: 11,
            HoistSpeed: 1.7f,
            Tolerance: 0.65f
        );
        var lifting = new Lifting(
            level,
            duty,
            Stand,
            (At(-17, -33).Position + V(0, 11, 0), At(-14, -6).Position + V(0, 1, 0)),
            later:
            [
                (At(2, 18).Position + V(0, 10, 0), At(-13, -7).Position + V(0, 2.5f, 0)),
                (At(10, -13).Position + V(0, 9, 0), At(-12, -4).Position + V(0, 2.5f, 0)),
            ]
        );
        level.Site.Stand(Onlookers.Worker(2, Stance.Waving), At(-4.5f, 0, Yard.West));
        level.Site.Stand(Onlookers.Crew(7), At(-17, 11));

        var last = lifting.SettingUp("Stop in the bay beside the pit");
        // Zip pairs by position and stops at the shorter list, so a block added to Lying alone
        // would never be lifted. Fetching runs before Setting within the statement, which is why
        // the block it gives out can be passed straight on.
        foreach (var (lying, place) in Lying.Zip(Groundworks.OpenBlocks))
            last = last.Then(lifting.Fetching(lying, out var block)).Then(lifting.Setting(block, place));
        var closing = level.Shot("Closing view", At(6, -20).Position + V(0, 9, 0), At(-11, 0).Position + V(0, 2, 0));
        last.Then(lifting.Admiring("The base is closed", closing));
    }
}
