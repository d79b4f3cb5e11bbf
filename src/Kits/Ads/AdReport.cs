namespace Girder.Kits;

public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opened,
    OpenFailed,
    Seen,
    Clicked,
    Paid,
    RewardEarned,
    Closed,
}

/// <summary>One thing that happened to an ad, with its revenue in dollars if it was paid for.</summary>
public sealed record AdReport(
    AdEvent Event,
    AdFormat Format,
    string Unit,
    string Network = "",
    string Placement = "",
    double Revenue = 0
);
