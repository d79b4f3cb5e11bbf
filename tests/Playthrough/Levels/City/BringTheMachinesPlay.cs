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
        // A crane turned a few degrees on the deck by a late tap may wedge on its way down; the game then puts it
        // back by the gate, and it is parked from there.
        yield return player.Hold(Key.S).Until(() => player.Task.StartsWith("Park")).ExpectingRecovery();
        yield return player.Park();
    }
}
