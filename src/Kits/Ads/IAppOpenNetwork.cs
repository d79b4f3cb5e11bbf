namespace Girder.Kits;

/// <summary>A second source of ads, which serves only the one that greets the player.</summary>
public interface IAppOpenNetwork
{
    /// <summary>Whether its callbacks wait for the main thread.</summary>
    bool ReportsOnMainThread { get; set; }

    /// <summary>Starts the network, and tells <paramref name="done"/> whether that worked.</summary>
    void Start(Action<bool> done);

    /// <summary>Fetches an ad, and hands <paramref name="done"/> either the ad or an error.</summary>
    void Load(string unit, Action<IAppOpenAd?, string?> done);
}

/// <summary>A loaded app-open ad. Disposing it gives it back unseen.</summary>
public interface IAppOpenAd : IDisposable
{
    /// <summary>What happened, with the error's text if the ad failed to open.</summary>
    event Action<AdEvent, string?> Reported;
    event Action<AdPayment?> Paid;

    /// <summary>What the network said when it sent the ad.</summary>
    string Response { get; }
    bool CanShow { get; }

    void Show();
}

/// <summary>What an ad earned, in millionths of the currency's unit.</summary>
public sealed record AdPayment(long Millionths, string Currency);
