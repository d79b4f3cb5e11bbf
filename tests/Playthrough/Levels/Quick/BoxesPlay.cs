namespace Girder.Autopilot;

/// <summary>How to win <see cref="Boxes"/>.</summary>
internal sealed class BoxesPlay() : Playthrough(Mode.Quick, 1)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        // A tap may go astray, such as a late press of the hand-brake's key, which loads a crate too: so it taps
        // until all are aboard and the guidance leads on, as a player watching the crates would.
        yield return new Step("load the crates", Loading(player)).Until(
            () => player.Goal != null && player.CanDrive,
            "the guidance shows again"
        );
        yield return player.Park();
    }

    private static IEnumerable<Step> Loading(Player player)
    {
        for (int crate = 0; ; crate++)
        {
            if (crate == 3)
            {
                yield return player.Wait(0.25f);
                yield return player.Shot("loading");
            }
            yield return player.Click("Load a crate");
        }
    }
}
