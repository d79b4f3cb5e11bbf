/*
 * Lifts two spans and then the plates through CraneDriving, clicking View between the lifts.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="LayTheDeck"/>.</summary>
internal sealed class LayTheDeckPlay() : Playthrough(Mode.Bridge, 12)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Lift("upper span");
        yield return player.Click("View");
        yield return player.Lift("last span");
        yield return player.Click("View");
        yield return player.Wait(2);
        yield return player.Shot("whole crane");
        yield return player.Click("View");
        yield return player.Lift("plates");
        // Lift has already taken its own shot of the plates being set, so this wait lets a later
        // moment be caught.
        yield return player.Wait(3.5f);
        yield return player.Shot("sliding");
    }
}
