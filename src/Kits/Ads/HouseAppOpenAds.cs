/*
 * Load answers after the same delay as HouseAds, with an Ad if the internet can be reached and an
 * error text if not. Each Ad can be shown once, through the full-screen panel, whose events it
 * sorts into Paid and Reported.
 */
namespace Girder.Kits;

/// <summary>The game's own cards again, served as the second network's app-open ads.</summary>
public sealed class HouseAppOpenAds : Component, IAppOpenNetwork
{
    public required FullScreenAd FullScreen;

    /// <summary>These ads have no other thread to report on.</summary>
    public bool ReportsOnMainThread { get; set; }

    public void Start(Action<bool> done) => CallAfter(0, () => done(true));

    public void Load(string unit, Action<IAppOpenAd?, string?> done) =>
        CallAfter(HouseAds.LoadSeconds, () => FinishLoading(unit, done));

    private void FinishLoading(string unit, Action<IAppOpenAd?, string?> done)
    {
        if (Internet.IsReachable)
            done(new Ad(FullScreen, unit), null);
        else
            done(null, "There is no connection.");
    }

    private sealed class Ad(FullScreenAd fullScreen, string unit) : IAppOpenAd
    {
        public event Action<AdEvent, string?>? Reported;
        public event Action<AdPayment?>? Paid;

        public string Response => $"a house ad for {unit}";
        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // An ad refused because another is open keeps CanShow and can be tried again; a used
            // one cannot.
            if (!CanShow || fullScreen.IsOpen)
            {
                Reported?.Invoke(AdEvent.OpenFailed, CanShow ? "Another ad is open." : "The ad has been used.");
                return;
            }
            // Set before opening, because Open reports to listeners before it returns.
            CanShow = false;
            fullScreen.Open(AdFormat.AppOpen, Report);
        }

        /// <summary>
        /// Spends the ad as showing does, so a later Show reports OpenFailed. It does not close an
        /// ad already on screen.
        /// </summary>
        public void Dispose() => CanShow = false;

        private void Report(AdEvent happened)
        {
            if (happened == AdEvent.Paid)
                Paid?.Invoke(new AdPayment(0, "USD"));
            else
                Reported?.Invoke(happened, null);
        }
    }
}
