/*
 * Plays the ad networks and the attribution service: requests are noted in lists, loads with the
 * clock's time, and answers depend on settings that a test can change. Serve wires one instance
 * into both ad managers, so their calls land in the same lists, and Report sends an event the
 * other way. Calls that take a callback answer it before they return.
 */
using Girder.Kits;

namespace Girder.Game.Tests;

/// <summary>Both ad networks and the attribution service, doing only what a test tells them to.</summary>
internal sealed class ScriptedNetwork : IAdNetwork, IAppOpenNetwork, IAttribution
{
    public event Action<AdReport>? Reported;

    public bool IsStocked { get; set; } = true;
    public bool RefusesRecords { get; set; }
    public int SecondNetworkStarts { get; private set; }
    public List<(string Unit, double At)> Loads { get; } = [];
    public List<string> Shown { get; } = [];
    public HashSet<string> Visible { get; } = [];
    public List<AdImpression> Impressions { get; } = [];
    public bool IsTablet => false;
    public float ScreenDensity => 1;
    public bool ReportsOnMainThread { get; set; }
    public string InstallationId => "";

    /// <summary>Adds the services on this network, and runs until every format is set up.</summary>
    public MaxAdsManager Serve(Rig rig, TimerChecker? policy = null)
    {
        rig.Add(new ZorvaMainThread());
        rig.Add(policy ?? new TimerChecker());
        // The inner Add runs while this argument is being built, so the second manager joins the
        // rig before the one that refers to it.
        var ads = rig.Add(
            new MaxAdsManager
            {
                Network = this,
                Attribution = this,
                admobAdsManager = rig.Add(new AdmobAdsManager(" second ") { Network = this, Attribution = this }),
                bannerAdUnitId = "banner",
                Sec_bannerAdUnitId = "banner 2",
                mrecAdUnitId = "rectangle",
                Interstitial_id = "interstitial",
                ForcedInterstitial_id = "forced",
                RewardedVideo_id = "rewarded",
            }
        );
        rig.Run(15);
        // Forgets only what was shown during set-up; Loads keeps its entries from those 15
        // seconds.
        Shown.Clear();
        return ads;
    }

    /// <summary>Reports from a thread that is not the game's.</summary>
    public void Report(AdFormat format, AdEvent happened, double revenue = 0)
    {
        var thread = new Thread(() => Reported!(new AdReport(happened, format, "unit", "seller", "place", revenue)));
        thread.Start();
        // Waits until the listeners have returned on that thread, so their direct effects can be
        // checked at once; work they hand to the main thread still needs a frame.
        thread.Join();
    }

    public void Start(Action ready) => ready();

    public void Load(AdFormat format, string unit) => Loads.Add((unit, Clock.Now));

    public bool IsReady(string unit) => IsStocked;

    public void Show(string unit) => Shown.Add(unit);

    public void SetVisible(string unit, bool visible) => _ = visible ? Visible.Add(unit) : Visible.Remove(unit);

    public void Start(Action<bool> done)
    {
        SecondNetworkStarts++;
        done(true);
    }

    public void Load(string unit, Action<IAppOpenAd?, string?> done)
    {
        Loads.Add((unit, Clock.Now));
        done(null, "sold out");
    }

    /// <summary>
    /// The throw happens while the argument is worked out, so a refused impression is not added to
    /// the list.
    /// </summary>
    public void Record(AdImpression impression) =>
        Impressions.Add(RefusesRecords ? throw new IOException("refused") : impression);

    public void SetOption(string name, string value) { }

    public void CreateView(string unit, AdView view) { }

    public void DestroyView(string unit) { }

    public void ShowDebugger() { }

    public void Prepare(string appKey) { }

    public void Start(string appKey, string userCode, bool debugs) { }
}
