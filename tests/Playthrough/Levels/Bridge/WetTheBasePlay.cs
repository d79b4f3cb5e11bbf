/*
 * Sprays along one lane towards lower x, fills up, then sprays the opposite lane back towards
 * higher x.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="WetTheBase"/>.</summary>
internal sealed class WetTheBasePlay() : Playthrough(Mode.Bridge, 14)
{
    public override IEnumerable<Step> Play(Player player)
    {
        const float Lane = WetTheBase.LaneMiddle;
        yield return player.Click("OK");
        yield return player.Click("Spray");
        yield return player.Follow(At(90, Lane)).AtMost(22);
        yield return player.Shot("spraying");
        // The leg ends when the task asks for a fill-up, which the Park after it answers.
        yield return player.Follow(At(40, Lane)).AtMost(22).Until(() => player.Task.Contains("Fill up"));
        yield return player.Park();
        yield return player.Wait(2);
        yield return player.Shot("filling");
        // Driving on has to wait here until the game gives the controls back.
        yield return player.WaitForControls();
        yield return player.DriveTo(BridgePlan.OnRoad(44, -Lane, Yard.East));
        yield return player.Click("Spray");
        yield return player.Follow(At(140, -Lane)).AtMost(22).Until(() => !player.CanDrive);
    }

    private static Vector3 At(float x, float z) => BridgePlan.OnRoad(x, z).Position;
}
