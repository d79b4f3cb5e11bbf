/*
 * OnReported receives the network's reports, possibly on another thread, and splits them in two.
 * Paid reports become analytics and attribution records, built on a worker thread and sent from
 * the main-thread queue. The rest are posted to Answer, which reloads spent ads, spaces out
 * retries after failed loads and runs the reward. Because Answer runs as a posted job, the retry
 * counters and RewardedFun need no lock.
 */
namespace Girder.Game;

// Answers what the network reports: reloads, retries, the reward and the revenue.
public sealed partial class MaxAdsManager
{
    private const int MostRetryDoublings = 6;

    /// <summary>
    /// Failed loads in a row. The three interstitial units share this one count, and a successful
    /// load of one of them sets it back to 0.
    /// </summary>
    private int retryAttempt_inter;
    private int retryAttempt_Rewarded;

    public void firebaseAd_ImpressionEvent(AdReport adInfo) =>
        BuildThenSend<(string, object)[]>(
            () =>
                [
                    ("ad_platform", "AppLovin"),
                    ("ad_source", adInfo.Network),
                    ("ad_unit_name", adInfo.Unit),
                    ("ad_format", adInfo.Format.ToString()),
                    ("value", adInfo.Revenue),
                    ("currency", "USD"),
                ],
            parameters => Analytics.Service?.Record("ad_impression", parameters)
        );

    /// <summary>
    /// Revenue is for one impression and is sent per thousand, the scale AdmobAdsManager uses too:
    /// 0.004 goes out as 4.
    /// </summary>
    public void solarEvent(AdReport adInfo, int AdType) =>
        BuildThenSend(
            () => new AdImpression(adInfo.Network, "max", null, adInfo.Placement, AdType, adInfo.Revenue * 1000, "USD"),
            Attribution.Record
        );

    private static void BuildThenSend<T>(Func<T> build, Action<T> send)
    {
        // The queue is read on the calling thread, then tested on the worker; if it is gone by
        // then, the payload is dropped.
        var queue = ZorvaMainThread.wkr;
        Task.Run(() =>
        {
            var payload = build();
            queue.IfAlive()?.AddJob(() => send(payload));
        });
    }

    private static int TypeCode(AdFormat format) =>
        format switch
        {
            AdFormat.Rewarded => 1,
            AdFormat.Interstitial => 3,
            AdFormat.Banner => 5,
            AdFormat.Rectangle => 10,
            _ => 0,
        };

    /// <summary>
    /// Doubles the wait with each failure up to a ceiling: 1 failure gives 2 seconds, 3 give 8, and
    /// 6 or more give 64.
    /// </summary>
    private static float RetrySeconds(int failures) => 1 << Math.Min(MostRetryDoublings, failures);

    private static void RestartPacing()
    {
        TimerChecker.Instance.IfAlive()?.ResetTimer();
        TimerAd_ForcedAd.instance.IfAlive()?.ResetTimer();
    }

    // Any thread.
    private void OnReported(AdReport report)
    {
        if (report.Event == AdEvent.Paid)
        {
            firebaseAd_ImpressionEvent(report);
            solarEvent(report, TypeCode(report.Format));
        }
        else
        {
            ZorvaMainThread.Post(() => Answer(report));
        }
    }

    private void Answer(AdReport report)
    {
        switch (report.Format, report.Event)
        {
            case (AdFormat.Interstitial, _):
                KeepLoaded(report.Event, ref retryAttempt_inter, LoadInterstitial);
                break;
            // The callback is taken out of the field before it runs, so a repeated report pays
            // nothing and a reward that asks for another video can store its own callback.
            case (AdFormat.Rewarded, AdEvent.RewardEarned):
                (var reward, RewardedFun) = (RewardedFun, null);
                reward?.Invoke();
                break;
            case (AdFormat.Rewarded, _):
                KeepLoaded(report.Event, ref retryAttempt_Rewarded, LoadRewardedAd);
                break;
            case (AdFormat.AppOpen, AdEvent.OpenFailed or AdEvent.Closed):
                loadAppOpen();
                break;
        }
    }

    private void KeepLoaded(AdEvent happened, ref int failures, Action load)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                failures = 0;
                break;
            case AdEvent.LoadFailed:
                // The count rises first, so the first retry waits 2 seconds, not 1. Loading skips
                // units that are ready, so a retry for one interstitial does not request the
                // others needlessly.
                CallAfter(RetrySeconds(++failures), load, load.Method.Name);
                break;
            case AdEvent.OpenFailed:
                load();
                break;
            case AdEvent.Closed:
                // Pacing restarts when the ad closes, so the time spent watching it does not count
                // towards the next one.
                RestartPacing();
                load();
                break;
        }
    }
}
