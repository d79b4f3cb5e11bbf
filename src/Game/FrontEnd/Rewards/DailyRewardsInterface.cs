/*
 * Draws the daily rewards from a DailyTimer, which owns the available day, the last claimed day
 * and the time remaining. OnClaimClick asks the timer to claim; its Claimed event leads to
 * OnClaimPrize, which pays and schedules the follow-up panels. OnStart subscribes to that event
 * and OnDestroyed unsubscribes. OnFrame either refreshes the countdown or, once the time is up,
 * lets the timer check for a new day and redraws the tiles if the days changed.
 */
using Girder.Game;

namespace com.quorvane.dailyrewards;

/// <summary>The daily-rewards panel: seven tiles, one claim a day, and the countdown to the next.</summary>
public sealed partial class DailyRewardsInterface : Component
{
    private const float YouGotAfterSeconds = 2;
    /// <summary>
    /// Counted from the claim, like YouGotAfterSeconds, so the double offer opens 3 seconds after
    /// the "You got" panel appears.
    /// </summary>
    private const float OfferAfterSeconds = 5;
    private const float CloseSeconds = 1.2f;

    public required DailyTimer _dailyRewards;

    /// <summary>The day tiles, each with a <see cref="DailyRewardUI"/>.</summary>
    public required SceneObject[] dailyRewardPrefab;
    public required SceneObject panelReward;
    public required Label txtReward;
    public required Button btnClaim_1;
    public required Button btnClaim_2;
    public required Button btnClaim_3;
    public required Button btnClaim_4;
    public required Button btnClaim_5;
    public required Button btnClaim_6;
    public required Button btnClaim_7;
    public required Button doubleRewardBtn;
    public required SceneObject rewardSuccessPanel;
    public required SceneObject doubleRewardTextPanel;
    public required Label rewardSuccessfulText;
    public required SceneObject CoinsParticles;
    public required Label txtTimeDue;
    public required Label mainMenuTextTimeDue;
    public required SceneObject dailyrewardpanel;
    public required SceneObject FreecoinsPopup_Reward;

    /// <summary>The tile claimed last.</summary>
    private int currentDay;
    /// <summary>
    /// The timer's days as last drawn by UpdateUI; OnFrame compares against them to avoid redrawing
    /// seven tiles each frame once the countdown is over.
    /// </summary>
    private (int Available, int Last) shownDays;
    private TimeSpan shownRemaining;

    /// <summary>What each day of the cycle pays.</summary>
    public static IReadOnlyList<int> DayCoins { get; } = [500, 1000, 1500, 2000, 2500, 3000, 5000];

    /// <summary>
    /// Days are counted from 1 and tiles from 0. With Available 4 and Last 3, tiles 0 to 2 show as
    /// claimed and only tile 3 has a working button.
    /// </summary>
    public void UpdateUI()
    {
        shownDays = (_dailyRewards.AvailableDay, _dailyRewards.LastDay);
        Button[] claimButtons = [btnClaim_1, btnClaim_2, btnClaim_3, btnClaim_4, btnClaim_5, btnClaim_6, btnClaim_7];
        // DailyTimer.Days must not exceed the number of buttons listed above or of entries in
        // dailyRewardPrefab, as both are indexed by it.
        for (int i = 0; i < DailyTimer.Days; i++)
        {
            var tile = Tile(i);
            tile.day = i + 1;
            tile.isAvailable = claimButtons[i].Interactable = shownDays.Available == tile.day;
            tile.isClaimed = i < shownDays.Last;
            tile.Refresh();
        }
        // An available day of 0 means that there is nothing to claim now, the one case in which
        // the panel's countdown shows.
        txtTimeDue.Owner.Active = shownDays.Available == 0;
    }

    public void OnClaimClick()
    {
        Clicks.Play();
        _dailyRewards.Claim(_dailyRewards.AvailableDay);
        CoinsParticles.Active = true;
        UpdateUI();
    }

    /// <summary>
    /// Takes a day counted from 1: day 3 sets currentDay to 2 and pays DayCoins[2], 1500.
    /// currentDay has to be set first, since the text, the payment and a later doubling all read
    /// it.
    /// </summary>
    public void OnClaimPrize(int day)
    {
        currentDay = day - 1;
        CallAfter(YouGotAfterSeconds, FirstPanelActivate);
        txtReward.Text = "You got " + Tile(currentDay).rewardTitleValue;
        Pay(DayCoins[currentDay]);
        // Withdraws any offer left from an earlier claim; only a tile marked isConsumeable gets a
        // new one, through SecondPanelActivate.
        OfferDouble(false);
        if (Tile(currentDay).isConsumeable)
            CallAfter(OfferAfterSeconds, SecondPanelActivate);
    }

    public void OnCloseRewardsClick() => panelReward.Active = false;

    public void OnBack()
    {
        Clicks.Play();
        dailyrewardpanel.Get<PanelAnimator>().PlayOutro();
        // The panel stays active while its outro plays, because deactivating it at once would cut
        // the animation off.
        CallAfter(CloseSeconds, OnBackDelay);
    }

    public void Open()
    {
        Clicks.Play();
        dailyrewardpanel.Active = true;
    }

    public void OnResetClick()
    {
        _dailyRewards.Reset();
        Recheck();
    }

    public void OnAdvanceDayClick() => Advance(TimeSpan.FromDays(1));

    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    protected override void OnStart()
    {
        _dailyRewards.Claimed += OnClaimPrize;
        Recheck();
    }

    /// <summary>
    /// While time remains, the labels are rewritten only when the value changes. At zero or below,
    /// Check runs every frame, but UpdateUI follows only if it moved one of the days.
    /// </summary>
    protected override void OnFrame()
    {
        var remaining = _dailyRewards.Remaining;
        if (remaining <= TimeSpan.Zero)
        {
            _dailyRewards.Check();
            if (shownDays != (_dailyRewards.AvailableDay, _dailyRewards.LastDay))
                UpdateUI();
        }
        else if (remaining != shownRemaining)
        {
            shownRemaining = remaining;
            txtTimeDue.Text = mainMenuTextTimeDue.Text = Countdown(remaining);
        }
    }

    /// <summary>
    /// Without this the timer would go on holding this component and calling it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroyed() => _dailyRewards.Claimed -= OnClaimPrize;

    // Whole hours, so that the first second after a claim reads 24:00:00 and not 00:00:00.
    private static string Countdown(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    private static void Pay(int coins)
    {
        PrefKeys.SetCoins(coins);
        MainMenu_Manager.instance.IfAlive()?.updateCashAndDiamondText();
    }

    private DailyRewardUI Tile(int index) => dailyRewardPrefab[index].Get<DailyRewardUI>();

    private void FirstPanelActivate() => panelReward.Active = true;

    private void SecondPanelActivate()
    {
        OfferDouble(true);
        UpdateUI();
    }

    private void OfferDouble(bool offered) => doubleRewardBtn.Interactable = doubleRewardTextPanel.Active = offered;

    private void OnBackDelay() => dailyrewardpanel.Active = false;

    private void Advance(TimeSpan span)
    {
        // Moves the timer's own clock forward, then rechecks at once so that the tiles reflect the
        // new time.
        _dailyRewards.Now += span;
        Recheck();
    }

    private void Recheck()
    {
        _dailyRewards.Check();
        UpdateUI();
    }
}
