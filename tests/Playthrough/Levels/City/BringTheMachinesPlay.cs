namespace Girder.Autopilot;

/// <summary>How to win <see cref="BringTheMachines"/>.</summary>
internal sealed class BringTheMachinesPlay() : Playthrough(Mode.City, 0)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.WalkTo();
        yield return player.Click("Ramp");
        yield return player.WaitForTask("Climb");
        yield return player.WalkTo();
        yield return player.WaitForTask("reverse");
        yield return player.Hold(Key.S).Until(() => player.Task.StartsWith("Park"));
        yield return player.Park();
    }
}
