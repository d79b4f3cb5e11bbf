using System.Globalization;

namespace Girder.Kits;

/// <summary>Decides which day's reward may be claimed, and when. It keeps its own clock and outlives scene loads.</summary>
public sealed class DailyTimer : Component
{
    public const int Days = 7;
    public const string DayKey = "LastReward";
    public const string TimeKey = "LastRewardTime";

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static DailyTimer? live;

    private float unspentSeconds;

    /// <summary>Raised with the day, before the claim is stored.</summary>
    public event Action<int>? Claimed;

    public event Action<int>? AlreadyClaimed;

    /// <summary>The run's one timer, made when it is first asked for.</summary>
    public static DailyTimer Current => live.IfAlive() ?? Scenes.Persistent.Add("Daily timer").Add(new DailyTimer());

    /// <summary>From 1 to <see cref="Days"/>, or 0 while there is nothing to claim.</summary>
    public int AvailableDay { get; private set; }

    /// <summary>The day claimed last in this cycle, or 0.</summary>
    public int LastDay { get; private set; }

    /// <summary>Starts at the local time and follows the game's scaled time, so resetting the computer's clock mid-run gains nothing.</summary>
    public DateTime Now { get; set; }

    public DateTime LastClaimTime { get; set; }

    /// <summary>Zero or less once a claim is due.</summary>
    public TimeSpan Remaining => LastClaimTime - Now + TimeSpan.FromDays(1);

    /// <summary>Works out the available day from the save. A time that cannot be read counts as no claim.</summary>
    public void Check()
    {
        bool hasClaimed = DateTime.TryParseExact(
            Preferences.GetText(TimeKey),
            TimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        );
        LastClaimTime = hasClaimed ? time : DateTime.MinValue;
        int stored = Preferences.GetInt(DayKey);
        int daysSince = (Now - LastClaimTime).Duration().Days;
        bool beginsAnew = daysSince >= Days || stored is < 0 or > Days || (daysSince > 0 && stored == Days);
        LastDay = beginsAnew ? 0 : stored;
        AvailableDay = daysSince > 0 ? LastDay + 1 : 0;
    }

    public void Claim(int day)
    {
        if (day > 0 && day == AvailableDay)
        {
            Claimed?.Invoke(day);
            Preferences.SetInt(DayKey, day);
            Preferences.SetText(TimeKey, Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
            Preferences.Save();
        }
        else if (day <= LastDay)
            AlreadyClaimed?.Invoke(day);
        Check();
    }

    /// <summary>Forgets every claim.</summary>
    public void Reset()
    {
        Preferences.Remove(DayKey);
        Preferences.Remove(TimeKey);
    }

    protected override void OnWake()
    {
        if (!this.PersistIfFirst(ref live))
        {
            Remove();
            return;
        }
        var local = Clock.Host.GetLocalNow().DateTime;
        Now = local.AddTicks(-(local.Ticks % TimeSpan.TicksPerSecond));
        Check();
    }

    protected override void OnFrame()
    {
        for (unspentSeconds += Clock.Delta; unspentSeconds >= 1; unspentSeconds--)
            Now = Now.AddSeconds(1);
    }
}
