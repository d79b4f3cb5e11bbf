/*
 * Flies to the load and on to the drop with the same endless loop, which the task plate's words
 * stop each time, then lowers the load until the plate calls it delivered.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="SkyHook"/>.</summary>
internal sealed class SkyHookPlay() : Playthrough(Mode.Quick, 2)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return Fly(player).Until(() => player.Task.Contains("Hook"));
        yield return player.Click("Hook on");
        yield return player.Shot("hooked");
        yield return Fly(player).Until(() => player.Task.Contains("Lower"));
        yield return player.Shot("overhead");
        yield return player.Hold("Height down").Until(() => player.Task.Contains("delivered"));
        yield return player.Wait(2);
        yield return player.Shot("dropped");
    }

    /// <summary>
    /// Makes a new step at each call, so both flights have 180 seconds of their own.
    /// </summary>
    private static Step Fly(Player player) => new Step("fly where the arrows lead", Flying(player)).Within(180);

    /// <summary>
    /// Chooses the keys anew in each frame, with a dead band for each. A goal at bearing 20 and 5
    /// higher holds D, W and E together; at bearing 50 W is left out until the turn is nearly made.
    /// </summary>
    private static IEnumerable<Step> Flying(Player player)
    {
        var helicopter = The<Helicopter>().Owner;
        while (true)
        {
            var ahead = helicopter.Pose.PointToLocal(player.Goal?.Position ?? helicopter.Position);
            float bearing = Heading(ahead);
            if (Abs(bearing) > 6)
                player.Hands.Hold(bearing > 0 ? Key.D : Key.A);
            if (Abs(bearing) < 35)
                player.Hands.Hold(Key.W);
            if (Abs(ahead.Y) > 3)
                player.Hands.Hold(ahead.Y > 0 ? Key.E : Key.Q);
            yield return Step.Frame;
        }
    }
}
