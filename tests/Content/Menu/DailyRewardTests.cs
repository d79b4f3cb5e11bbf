/*
 * Drives the daily reward panel through MenuVisit, whose save folder survives restarts and whose
 * host clock the tests move. Saves with chosen claim times check which day is offered, a full week
 * of claims checks the payout and the reset, and the last test checks the extra coins from videos.
 * Coins are compared with the 1000 that a new save starts with.
 */
using com.quorvane.dailyrewards;

namespace Girder.Content.Tests;

/// <summary>Which day's reward is offered, and claiming it.</summary>
public sealed class DailyRewardTests
{
    // The rig's clock starts at noon on 2 March 2026.
    [Theory]
    [InlineData(2, "2026-03-01 12:00:30", 0, 2)]
    [InlineData(2, "2026-03-01 12:00:00", 3, 2)]
    [InlineData(4, "2026-02-23 13:00:00", 5, 4)]
    [InlineData(4, "2026-02-23 11:00:00", 1, 0)]
    [InlineData(7, "2026-03-02 09:00:00", 0, 7)]
    [InlineData(7, "2026-03-01 09:00:00", 1, 0)]
    [InlineData(3, "last Tuesday", 1, 0)]
    [InlineData(99, "2026-03-01 09:00:00", 1, 0)]
    [InlineData(-5, "9999-12-31 23:59:59", 1, 0)]
    public void The_save_decides_which_day_is_offered(int lastDay, string lastTime, int offered, int claimed)
    {
        // Against noon on 2 March, a claim at 12:00:30 the day before is still short of 24 hours
        // and offers nothing, while one at 12:00:00 offers day 3. A claim 6 days 23 hours old
        // still leads on to day 5, but one 7 days 1 hour old starts again at day 1, as do an
        // unreadable time and a day out of range.
        using var visit = new MenuVisit($$"""{"LastReward": {{lastDay}}, "LastRewardTime": "{{lastTime}}"}""");
        visit.Click("Daily rewards");

        Assert.Equal(
            offered,
            Scenes.FindAll<DailyRewardUI>().SingleOrDefault(tile => tile.modeHighlighter.Active)?.day ?? 0
        );
        Assert.Equal(offered > 0, visit.Offers("Claim"));
        Assert.Equal(claimed, visit.Rig.ShownTexts().Count(text => text == "Claimed"));
    }

    [Fact]
    public void A_week_pays_once_a_day_across_restarts_and_then_begins_again_with_clean_tiles()
    {
        using var visit = new MenuVisit();
        // Balances are running totals: the first day adds 500 to 1000, the seventh adds 5000 to
        // 11500. The second restart moves no time, so it proves that the claim was saved and can't
        // be repeated.
        foreach (int balance in (int[])[1500, 2500, 4000, 6000, 8500, 11500, 16500])
        {
            visit.Restart(hoursLater: 24);
            visit.Click("Daily rewards", "Claim");
            visit.Restart();
            visit.Click("Daily rewards");
            Assert.Equal((balance, false), (PrefKeys.GetCoins(), visit.Offers("Claim")));
        }

        // This leaves 30 seconds of the 24 hours, and running 31 takes the timer past the end. All
        // seven tiles are claimed by then, so no "Claimed" may remain.
        DailyTimer.Current.Now = DailyTimer.Current.LastClaimTime + new TimeSpan(23, 59, 30);
        visit.Rig.Frame();
        Assert.True(visit.Says("00:00:30") && visit.Says("Claimed"));
        visit.Rig.Run(31);
        Assert.True(visit.Offers("Claim") && !visit.Says("Claimed"));
    }

    [Theory]
    [InlineData(6, 1500 + 1000 + 1000)]
    [InlineData(1, 1500)]
    public void Videos_double_the_reward_and_give_free_coins_only_when_watched_to_the_end(double watched, int balance)
    {
        using var visit = new MenuVisit();
        visit.GoOnline();
        visit.Click("Daily rewards");
        // Clicked on the rig directly, because visit.Click would run on for 2.2 seconds and could
        // miss the coins reaching their target.
        visit.Rig.Click("Claim");
        visit.Rig.RunUntil(
            () => Scenes.FindAll<MoveCoins>().Any(coin => coin.Owner.Position == coin.target!.Position),
            2
        );
        visit.Rig.Run(2);
        Assert.True(visit.Says("You got a few coins") && !visit.Offers("Double it"));
        visit.Rig.Run(3);

        Watch("Double it");
        visit.Click("Close");
        visit.Rig.RunUntil(MaxAdsManager.instance!.isRewardedVideoAvailable);
        Watch("Free coins");

        Assert.True(visit.Says($"{balance}"));
        Assert.Empty(Scenes.FindAll<MoveCoins>());

        // Only the 6 second case gets as far as collecting; the 1 second case leaves the video
        // early with Escape and must stay at 1500.
        void Watch(string offer)
        {
            visit.Rig.Click(offer);
            visit.Rig.Run(watched);
            visit.Type(Key.Escape);
            if (watched > 5)
                visit.Click("Collect");
        }
    }
}
