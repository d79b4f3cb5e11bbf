/*
 * Builds the level that teaches the tower crane by having three cages lowered into the pillars'
 * formwork. Build creates the crane's controls with their tutorial and hands them three lifts,
 * each made by the local function Cage from a pillar number, a store and the words for its two
 * prompts.
 */
namespace Girder.Content;

/// <summary>Learn the tower crane, and lower a cage of reinforcing bars into the formwork of each pillar.</summary>
internal sealed class LiftTheCages() : BridgeLevel(9, "Lift the cages")
{
    internal override Postcard Postcard =>
        BridgeWorks.Crane.Lowering(Piers.Cage, BridgeWorks.Footing(0), world => BridgeWorks.Show(world, Index)) with
        {
            Bearing = 150,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TowerCrane,
            at: BridgeWorks.Crane.Foot,
            minutes: 5,
            "Up you go! Each pillar needs a cage of steel bars before it can be poured. Hook the three cages with the tower crane and lower them into the formwork in the river."
        );

        var crane = new CraneWork(level, BridgeWorks.Crane, hookAt: BridgePlan.At(48, -2).Position + V(0, 12, 0));
        crane.Panel.AddTutorial(level.Root);
        crane.Counts(
            Cage(0, BridgePlan.At(42, -12), "first", "near"),
            Cage(1, BridgePlan.At(48, -10), "second", "middle"),
            Cage(2, BridgePlan.At(47, -16), "last", "far")
        );

        // The pillar number picks the footing, while the words are plain text, so a change of
        // order has to be made in both. The reach grows with the height of the pillar, since the
        // cage goes down inside the formwork.
        CraneLift Cage(int pillar, Pose store, string which, string where) =>
            new(
                level,
                crane,
                Piers.Cage,
                from: (store, $"Hook the {which} cage"),
                to: (BridgeWorks.Footing(pillar), $"Lower it into the {where} pillar"),
                reach: Piers.Height + 0.9f
            );
    }
}
