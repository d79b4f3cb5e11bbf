/*
 * Parks once and then works the levers four times, with no driving step between the loads.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="LoadTheSand"/>.</summary>
internal sealed class LoadTheSandPlay() : Playthrough(Mode.Bridge, 2)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        for (int load = 0; load < 4; load++)
            yield return player.WorkLevers();
    }
}
