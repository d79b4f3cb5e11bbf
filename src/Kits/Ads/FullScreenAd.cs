/*
 * Open takes a callback, shows the panel, pauses the application and at once reports Opened, Seen
 * and Paid. For a rewarded ad, OnFrame then counts real seconds and reports RewardEarned after
 * five; Close unpauses and reports Closed. The held callback doubles as the open flag.
 */
namespace Girder.Kits;

/// <summary>Shows one full-screen ad at a time, and pauses the application until the player closes it.</summary>
public sealed class FullScreenAd : Component
{
    public const int RewardSeconds = 5;

    public required SceneObject Panel;

    /// <summary>The wait for a reward, and the word that it has been earned.</summary>
    public required SceneObject RewardPending;
    public required SceneObject RewardEarned;
    public required Image RewardBar;
    public required Label SecondsLeft;

    private Action<AdEvent>? report;
    private double openedAt;

    public bool IsOpen => report != null;

    protected override bool WorksWhileAppPaused => true;

    public void Click() => report?.Invoke(AdEvent.Clicked);

    /// <summary>
    /// Clears the callback before reporting, so a Closed handler already finds IsOpen false and can
    /// open another ad. Closing twice reports once.
    /// </summary>
    public void Close()
    {
        (var reportTo, report) = (report, null);
        Panel.Active = RewardPending.Active = false;
        App.SetPaused(this, false);
        reportTo?.Invoke(AdEvent.Closed);
    }

    internal void Open(AdFormat format, Action<AdEvent> reportTo)
    {
        (report, openedAt) = (reportTo, Clock.RealNow);
        (Panel.Active, RewardPending.Active, RewardEarned.Active) = (true, format == AdFormat.Rewarded, false);
        ShowWait(0);
        App.SetPaused(this, true);
        report(AdEvent.Opened);
        report(AdEvent.Seen);
        report(AdEvent.Paid);
    }

    protected override void OnFrame()
    {
        // An active RewardPending means the reward is still owed; switching it off below makes
        // RewardEarned fire once per opening.
        if (!IsOpen || !RewardPending.Active)
            return;
        float watched = (float)(Clock.RealNow - openedAt);
        ShowWait(watched);
        if (watched < RewardSeconds)
            return;
        (RewardPending.Active, RewardEarned.Active) = (false, true);
        report!(AdEvent.RewardEarned);
    }

    private void ShowWait(float watched)
    {
        RewardBar.Fill = watched / RewardSeconds;
        // Rounds up: 4.2 seconds watched leaves 0.8, shown as 1.
        SecondsLeft.Text = Numerals.Of(MathF.Ceiling(Math.Max(0, RewardSeconds - watched)));
    }
}
