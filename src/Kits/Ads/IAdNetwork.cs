namespace Girder.Kits;

/// <summary>A source of ads in every format. Ads are asked for by unit: a name for one place that they appear in.</summary>
public interface IAdNetwork
{
    /// <summary>Everything that happens to an ad. It may be raised on any thread.</summary>
    event Action<AdReport> Reported;

    bool IsTablet { get; }
    float ScreenDensity { get; }

    /// <summary>Starts the network. <paramref name="ready"/> may be called on any thread.</summary>
    void Start(Action ready);

    void SetOption(string name, string value);

    /// <summary>Fetches a full-screen ad, which can then be shown once.</summary>
    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    void Show(string unit);

    /// <summary>Makes a banner or a rectangle. It stays out of sight until its unit is set visible.</summary>
    void CreateView(string unit, AdView view);

    void DestroyView(string unit);

    void SetVisible(string unit, bool visible);

    /// <summary>Opens a screen that lists the units and their states.</summary>
    void ShowDebugger();
}
