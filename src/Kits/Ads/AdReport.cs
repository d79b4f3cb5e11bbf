namespace Girder.Kits;

/// <summary>The shapes that ads come in.</summary>
public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>What can happen to an ad.</summary>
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
