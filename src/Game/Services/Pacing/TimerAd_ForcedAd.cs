namespace Girder.Game;

/// <summary>Counts real seconds on a thread of its own, then stops the game and offers coins for an ad.</summary>
public sealed class TimerAd_ForcedAd : ForcedBreak
{
    public const int DealCoins = 500;

    public static TimerAd_ForcedAd? instance;

    public required SceneObject THANKS_pop;

    private TickingThread? timerThread;
    private int secondsCounted;
    private bool hasStoppedTheGame;

    public float elapsedTime => Volatile.Read(ref secondsCounted);

    public void Check_show_ad()
    {
        if (IsProtectedPanelOpen)
        {
            ResetTimer();
            return;
        }
        hasStoppedTheGame |= Clock.Scale > 0;
        Clock.Scale = 0;
        adBreak.Active = true;
    }

    public void AcceptDeal()
    {
        ShowAd();
        PrefKeys.SetCoins(DealCoins);
        THANKS_pop.Active = true;
        ResetTimer();
    }

    public void RejectDeal()
    {
        ShowAd();
        ResetTimer();
    }

    /// <summary>Closes the popup and counts afresh. A game that something else has paused stays paused.</summary>
    public void ResetTimer()
    {
        adBreak.Active = false;
        Volatile.Write(ref secondsCounted, 0);
        if (hasStoppedTheGame)
            Clock.Scale = 1;
        hasStoppedTheGame = false;
    }

    protected override void OnWake() => instance = instance.IfAlive() ?? this;

    protected override void OnStart()
    {
        ReadPeriod();
        if (AdAfterTime > 0)
            timerThread = new TickingThread("Ad break", Clock.Host, TimeSpan.FromSeconds(1), CountSecond);
    }

    protected override void OnDisabled() => StopThread();

    protected override void OnAppQuit() => StopThread();

    private void StopThread()
    {
        timerThread?.Dispose();
        timerThread = null;
    }

    // On the timer's thread.
    private void CountSecond()
    {
        if (IsCounting && Interlocked.Increment(ref secondsCounted) >= AdAfterTime)
            ZorvaMainThread.Post(CheckIfStillDue);
    }

    // The player may have answered, or left the level, while this job waited in the queue.
    private void CheckIfStillDue()
    {
        if (IsRunning && elapsedTime >= AdAfterTime)
            Check_show_ad();
    }
}
