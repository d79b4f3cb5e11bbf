/*
 * Parks and then reverses into each of the level's places in turn, and waits before a last shot.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="SandBed"/>.</summary>
internal sealed class SandBedPlay() : Playthrough(Mode.City, 6)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        foreach (var place in SandBed.Places)
        {
            yield return player.Park();
            yield return player.ReverseInto(place);
            // The first place is done when told to pull out, any other when the sand "is laid".
            yield return player.Obey(until: place == SandBed.Places[0] ? "Pull out" : "is laid");
        }
        yield return player.Wait(6);
        yield return player.Shot("raked");
    }
}
