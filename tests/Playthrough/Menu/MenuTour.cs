/*
 * Clicks through the front end in one long chain and takes a picture at each stop. Look does the
 * clicking, settling and picturing, and Watch does the same for offers paid with a rewarded video.
 * The order is fixed: each stop starts from the panel that the one before left open, and the coins
 * earned halfway pay for a later purchase.
 */
namespace Girder.Autopilot;

/// <summary>A new player looks at every panel and popup of the front end.</summary>
internal sealed class MenuTour() : Playthrough(Mode.Menu, 0)
{
    private const float SettleSeconds = 2.2f;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("Accept");
        yield return player.WaitFor(() => player.CanPress("Play"));
        yield return player.Wait(10);
        yield return player.Shot("main");

        // The first click of many stops closes the panel of the stop before, such as Save or
        // Later.
        yield return Look(player, "settings", "Settings");
        yield return Look(player, "steering", "Steering");
        yield return Look(player, "profile", "Save", "Profile");
        yield return Look(player, "rate us", "Save", "Rate us");
        yield return Look(player, "more games", "Later", "More games");
        yield return Look(player, "privacy", "Later", "Privacy");
        yield return Look(player, "exit", "Later", "Exit");
        yield return Look(player, "rankings", "Stay", "Rankings");

        yield return Look(player, "modes", "Back", "Play", "Bridge construction");
        yield return Look(player, "bridge levels", "Next");
        yield return Look(player, "oil levels", "Back", "Oil transport", "Next", "LEVEL 1");
        yield return Look(player, "city levels", "Back", "City building", "Next");
        yield return Look(player, "purchase", "Back", "Unlock");
        // This purchase comes before the rewards are collected, and it is tried again after them.
        yield return Look(player, "not enough coins", "Buy for 1500 coins");

        yield return Look(player, "daily rewards", "Close", "Back", "Daily rewards");
        yield return player.Click("Claim");
        // Short, to catch the coins still in flight; the offer to double them is waited for only
        // afterwards.
        yield return player.Wait(0.8f);
        yield return player.Shot("coins flying");
        yield return player.WaitFor(() => player.CanPress("Double it"));
        yield return player.Shot("reward claimed");
        yield return Watch(player, "Double it", "reward doubled");
        yield return player.Click("Close");
        yield return Watch(player, "Free coins", "free coins");
        // Buys what was out of reach above, so the claimed, doubled and free coins have to come
        // first.
        yield return Look(player, "transport levels", "Play", "Unlock", "Buy for 1500 coins", "Next");

        yield return Look(player, "drivers", "Back", "Career", "Next");
        yield return Look(player, "driver", "Driver 2");
        yield return Look(player, "trucks", "Okay", "Next");
        yield return Look(player, "customising", "Customise");
        yield return Look(player, "paint", "Body paint", "Teal");
        yield return Look(player, "silencer", "Silencer", "Cannon");
        yield return Look(player, "hood", "Hood", "Rack");
        yield return Look(player, "lights", "Lights", "Rally");
        yield return Look(player, "grille", "Grille", "Bull bar");
        yield return Look(player, "rims", "Rims", "Gold");
        yield return Look(player, "extras", "Extras", "Spotlights", "Beacons");
        yield return Look(player, "tour done", "Done");
        yield return Look(player, "career", "Next");
        yield return Look(player, "locked job", "Job 8");

        yield return Look(player, "loading", "Back", "Back", "Back", "Truckers Mode", "Next");
        yield return Look(player, "quick garage", "Truck 3");
        yield return Look(player, "quick levels", "Next");
        yield return Look(player, "quick level chosen", "Level 1");
    }

    /// <summary>
    /// Leaves the last panel open for the next call to close. Without any clicks it only waits and
    /// takes the picture, which is how Watch uses it.
    /// </summary>
    private static Step Look(Player player, string shot, params string[] clicks) =>
        new(shot, [.. clicks.Select(player.Click), player.Wait(SettleSeconds), player.Shot(shot)]);

    private static Step Watch(Player player, string offer, string shot)
    {
        return new(shot, Steps());

        // Runs lazily, so the flag below changes when its turn comes and not when the step is
        // built.
        IEnumerable<Step> Steps()
        {
            yield return player.WaitFor(() => MaxAdsManager.instance!.isRewardedVideoAvailable());
            // Holds only while this video runs. It goes back to true before the reward is
            // pictured, as the rest of the tour shares the same player.
            player.ClosesAdvertisements = false;
            yield return player.Click(offer);
            yield return player.Wait(6);
            player.ClosesAdvertisements = true;
            yield return Look(player, shot);
            yield return player.Click("Collect");
        }
    }
}
