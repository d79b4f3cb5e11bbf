namespace Girder.Autopilot;

/// <summary>How to win <see cref="LiftTheCages"/>.</summary>
internal sealed class LiftTheCagesPlay() : Playthrough(Mode.Bridge, 9)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        // After a restart the lesson is not given again, and the same presses do no harm.
        foreach (string lever in new[] { "Hook down", "Slew right", "Slew left", "Trolley out" })
        {
            yield return player.WaitFor(() => player.CanPress(lever));
            yield return player.Hold(lever).For(0.6f);
        }
        yield return player.Shot("lesson");
        yield return player.Lift("first cage");
        yield return player.Lift("second cage");
        yield return player.Lift("last cage");
    }
}
