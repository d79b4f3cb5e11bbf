/*
 * Runs one coroutine from OnStart until OnDisabled, and ends each full period with a call to
 * Check_show_ad. In each frame for which IsCounting holds, CountFrame adds to elapsedTime and then
 * does nothing more, updates the countdown or ends the period. ResetTimer hides the countdown and
 * sets the time to zero, and the same loop counts on from there.
 */
namespace Girder.Game;

/// <summary>Counts the seconds of play, shows the last five on screen, and then shows an ad without asking.</summary>
public sealed class TimerAd_ForcedAd_New : ForcedBreak
{
    private const float CountdownSeconds = 5;

    public static TimerAd_ForcedAd_New? instance;

    public required Label TimmerText;
    public float elapsedTime;

    private Routine? adTimerCoroutine;

    public void Check_show_ad()
    {
        // An open protected panel costs this break its ad: the timer restarts all the same, so the
        // next try comes a full period later.
        if (!IsProtectedPanelOpen)
            ShowAd();
        ResetTimer();
    }

    public void ResetTimer()
    {
        adBreak.Active = false;
        elapsedTime = 0;
    }

    protected override void OnWake()
    {
        if (instance.Exists())
            Owner.Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        if (!MaxAdsManager.instance.Exists())
            return;
        ReadPeriod();
        if (AdAfterTime > 0)
            StartAdTimer();
    }

    protected override void OnDisabled() => adTimerCoroutine?.Stop();

    private void StartAdTimer()
    {
        adTimerCoroutine?.Stop();
        adTimerCoroutine = Run(Count());
    }

    private IEnumerable<Wait> Count()
    {
        elapsedTime = 0;
        while (true)
        {
            if (IsCounting)
                CountFrame();
            yield return Wait.NextFrame;
        }
    }

    private void CountFrame()
    {
        elapsedTime += Clock.Delta;
        float left = AdAfterTime - elapsedTime;
        if (left <= 0)
        {
            Check_show_ad();
        }
        else if (left <= CountdownSeconds)
        {
            // Once up, the countdown stays up even if the connection drops.
            adBreak.Active = adBreak.Active || Internet.IsReachable;
            // Rounded up, so 4.2 seconds left reads 5, and 0 is never shown.
            TimmerText.Text = Numerals.Of(MathF.Ceiling(left));
        }
    }
}
