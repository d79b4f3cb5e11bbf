/*
 * Simulates an ad network by moving named units through states on a timer. Load and CreateView
 * both start a unit as Loading, and FinishLoading makes it Ready or Failed by whether the internet
 * can be reached. A full-screen unit is then shown once through FullScreen and becomes Empty when
 * closed, while a banner or rectangle switches between Ready and Showing as SetVisible asks. What
 * happens to a unit reaches listeners through Report.
 */
namespace Girder.Kits;

/// <summary>How far an ad unit is with its next ad.</summary>
public enum AdUnitState
{
    Empty,
    Loading,
    Failed,
    Ready,
    Showing,
}

/// <summary>An ad network that needs no connection of its own: it serves the game's own cards, and they earn nothing.</summary>
public sealed class HouseAds : Component, IAdNetwork
{
    /// <summary>In scaled time, so that no ad turns up while the game is held for the player's consent.</summary>
    public const float LoadSeconds = 2.5f;

    private const string NetworkName = "house";

    public required FullScreenAd FullScreen;
    public required AdSlot[] Slots;
    public required SceneObject Debugger;

    private readonly OrderedDictionary<string, Unit> units = [];
    /// <summary>
    /// Kept apart from the units, so a wish made before a view exists, or while it loads, still
    /// holds when loading ends.
    /// </summary>
    private readonly HashSet<string> wantedVisible = [];
    private readonly Dictionary<string, string> options = [];

    public event Action<AdReport>? Reported;

    public bool IsTablet => false;
    public float ScreenDensity => 1;
    public IReadOnlyDictionary<string, string> Options => options;

    public IEnumerable<(string Name, AdFormat Format, AdUnitState State)> Units =>
        units.Values.Select(unit => (unit.Name, unit.Format, unit.State));

    public void Start(Action ready) => CallAfter(0, () => OnAnotherThread(ready));

    public void SetOption(string name, string value) => options[name] = value;

    public void Load(AdFormat format, string unit)
    {
        // A unit that is loading, ready or showing is left alone; a failed one is replaced by a
        // fresh Unit.
        if (StateOf(unit) is AdUnitState.Empty or AdUnitState.Failed)
            BeginLoading(new Unit(unit, format));
    }

    public bool IsReady(string unit) => StateOf(unit) == AdUnitState.Ready;

    public void Show(string unit)
    {
        if (!units.TryGetValue(unit, out var ad))
            return;
        // The state is not changed here, so a ready ad refused because another is open can be
        // shown later.
        if (ad.State != AdUnitState.Ready || FullScreen.IsOpen)
        {
            Report(ad, AdEvent.OpenFailed);
            return;
        }
        ad.State = AdUnitState.Showing;
        FullScreen.Open(ad.Format, happened => Report(ad, happened));
    }

    public void CreateView(string unit, AdView view)
    {
        // Hides the slot of an earlier view of the same name before its entry is replaced.
        DestroyView(unit);
        var slot = Slots.Single(slot => slot.Format == view.Format && slot.Position == view.Position);
        slot.Dress(view);
        BeginLoading(new Unit(unit, view.Format, slot));
    }

    public void DestroyView(string unit)
    {
        if (units.Remove(unit, out var view))
            view.Slot?.Owner.Active = false;
    }

    public void SetVisible(string unit, bool visible)
    {
        if (visible)
            wantedVisible.Add(unit);
        else
            wantedVisible.Remove(unit);
        if (units.TryGetValue(unit, out var view))
            Refresh(view);
    }

    public void ShowDebugger() => Debugger.Active = true;

    // Waiting for the thread makes its work land in the same frame in every run.
    private static void OnAnotherThread(Action work)
    {
        var thread = new Thread(work.Invoke) { Name = "House ads", IsBackground = true };
        thread.Start();
        thread.Join();
    }

    private AdUnitState StateOf(string unit) => units.GetValueOrDefault(unit)?.State ?? AdUnitState.Empty;

    private void BeginLoading(Unit unit)
    {
        units[unit.Name] = unit;
        CallAfter(LoadSeconds, () => FinishLoading(unit));
    }

    private void FinishLoading(Unit unit)
    {
        // The unit was destroyed or replaced during the wait. If a view is created twice within
        // 2.5 seconds, the first timer finds the second Unit here and stops.
        if (units.GetValueOrDefault(unit.Name) != unit)
            return;
        unit.State = Internet.IsReachable ? AdUnitState.Ready : AdUnitState.Failed;
        Report(unit, unit.State == AdUnitState.Ready ? AdEvent.Loaded : AdEvent.LoadFailed);
        // Opens a view that was set visible while it was still loading.
        Refresh(unit);
    }

    private void Refresh(Unit view)
    {
        bool visible = wantedVisible.Contains(view.Name);
        // Only a Ready view can be shown and only a Showing one hidden, so repeating a request
        // does nothing. Full-screen units have no slot and stop here too.
        if (view.Slot == null || view.State != (visible ? AdUnitState.Ready : AdUnitState.Showing))
            return;
        view.State = visible ? AdUnitState.Showing : AdUnitState.Ready;
        if (visible)
            view.Slot.Open(happened => Report(view, happened));
        else
            view.Slot.Owner.Active = false;
    }

    private void Report(Unit unit, AdEvent happened)
    {
        // Emptied before listeners hear of it, so a Closed handler can call Load for the same unit
        // at once.
        if (happened == AdEvent.Closed)
            unit.State = AdUnitState.Empty;
        var report = new AdReport(happened, unit.Format, unit.Name, NetworkName, Placement: unit.Name);
        // These four arrive on another thread while the caller is blocked in Join, so a handler
        // must not wait for the calling thread.
        if (happened is AdEvent.Loaded or AdEvent.LoadFailed or AdEvent.Paid or AdEvent.RewardEarned)
            OnAnotherThread(() => Reported?.Invoke(report));
        else
            Reported?.Invoke(report);
    }

    private sealed class Unit(string name, AdFormat format, AdSlot? slot = null)
    {
        public string Name => name;
        public AdFormat Format => format;
        public AdSlot? Slot => slot;
        public AdUnitState State { get; set; } = AdUnitState.Loading;
    }
}
