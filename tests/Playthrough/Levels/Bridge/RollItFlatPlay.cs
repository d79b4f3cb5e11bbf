/*
 * Rolls four passes at different Z, alternating between westward and eastward, then drives on for
 * as long as the game guides.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="RollItFlat"/>.</summary>
internal sealed class RollItFlatPlay() : Playthrough(Mode.Bridge, 16)
{
    /// <summary>
    /// Both turning points lie 2 beyond the ends of the strip, so a pass runs over its full length.
    /// </summary>
    private const float East = RollItFlat.EastEnd + 2;
    private const float West = RollItFlat.WestEnd - 2;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        (float From, float To, float Z)[] passes =
        [
            (East, West, RollItFlat.Side),
            (West, East, -3),
            (East, West, 1.5f),
            (West, East, -RollItFlat.Side),
        ];
        foreach (var (from, to, z) in passes)
        {
            yield return player.DriveTo(BridgePlan.At(from, z, to > from ? Yard.East : Yard.West));
            yield return player.Follow(BridgePlan.At((from + to) / 2, z).Position).AtMost(20);
            yield return player.Shot("rolling");
            // Losing the controls also ends a pass, so the far point need not be reached.
            yield return player.Follow(BridgePlan.At(to, z).Position).AtMost(20).Until(() => !player.CanDrive);
        }
        yield return player.DriveOnWhileGuided();
    }
}
