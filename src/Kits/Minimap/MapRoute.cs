namespace Girder.Kits;

/// <summary>
/// The way from one object to another, arriving as the destination faces. It is kept for as long as it is roughly
/// followed, and plotted anew when it is not. Its own object rides with the start.
/// </summary>
public sealed class MapRoute : Component
{
    private const float StrayMetres = 9;
    private const float DestinationSlack = 3;
    private const float SecondsBetweenPlots = 1;

    /// <summary>How many points ahead the start is looked for, so that a corner may be cut.</summary>
    private const int PointsAhead = 12;

    /// <summary>How far along the way on a fence or a wall is looked for, about as far as the arrows lie.</summary>
    private const float SightReach = 40;
    private const float SightHeight = 0.7f;

    /// <summary>A way that was plotted from nearer than this already went round whatever is in the way.</summary>
    private const float ReplotAfterMetres = 8;

    private static readonly Layers Barriers = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Slender);

    private readonly List<Vector3> way = [];
    private readonly List<Vector3> points = [];
    private RoutePlotter? plotter;
    private (SceneObject? Start, SceneObject? Goal, Pose Place) plotted;
    private Vector3 plottedFrom;
    private int passed;
    private double mayPlotAt;

    public required GroundRules Ground { get; init; }
    public SceneObject? Start { get; set; }
    public SceneObject? Destination { get; set; }

    /// <summary>For an aircraft, or a straight run backwards, which need no way to be found.</summary>
    public bool GoesStraight { get; set; }
    public bool IsShowing { get; private set; } = true;

    /// <summary>What it leads to just now, if anything.</summary>
    public SceneObject? Goal => IsShowing && Start.Exists() && Destination.Exists() ? Destination : null;

    /// <summary>Whether <see cref="Points"/> is the way from where the start now is to the goal.</summary>
    public bool IsUpToDate =>
        points.Count > 0 && (GoesStraight || plotter is { IsBusy: false } && !HasNewEnds && !HasStrayed);

    /// <summary>From the start to the destination; empty while there is no route to show.</summary>
    public IReadOnlyList<Vector3> Points => points;

    private bool HasNewEnds => plotted.Start != Start || plotted.Goal != Goal && plotted.Place != Goal?.Pose;

    private bool HasStrayed =>
        DistanceFromWay() > StrayMetres
        || IsCutOffFromWay()
        || Vector3.Distance(Destination!.Position, plotted.Place.Position) > DestinationSlack;

    public void Show() => IsShowing = true;

    public void Hide() => IsShowing = false;

    protected override void OnLateFrame()
    {
        if (Start.Exists())
            Owner.Position = Start.Position;
        points.Clear();
        if (HasNewEnds)
            way.Clear();
        if (Goal is not { } goal)
        {
            plotted = default;
            return;
        }

        if (GoesStraight)
        {
            points.AddRange(Start!.Position, goal.Position);
            return;
        }

        plotter ??= new RoutePlotter(Ground);
        if (HasNewEnds || !plotter.IsBusy && Clock.Now >= mayPlotAt && HasStrayed)
        {
            (plotted, plottedFrom) = ((Start, goal, goal.Pose), Start!.Position);
            plotter.Begin(Start!, goal.Position, goal.Pose.Yaw);
        }
        if (plotter.IsBusy)
            ContinuePlotting(plotter);
        if (way.Count > 0)
            ShowWhatIsLeft(Start!.Position);
    }

    private void ContinuePlotting(RoutePlotter work)
    {
        work.Continue();
        if (work.IsBusy)
            return;
        way.Clear();
        way.AddRange(work.Points);
        (passed, mayPlotAt) = (0, Clock.Now + SecondsBetweenPlots);
    }

    private void ShowWhatIsLeft(Vector3 from)
    {
        for (int i = passed + 1, last = Math.Min(passed + PointsAhead, way.Count - 2); i <= last; i++)
            if (Vector3.Distance(from, way[i]) < Vector3.Distance(from, way[passed]))
                passed = i;
        points.Add(from);
        for (int i = passed + 1; i < way.Count; i++)
            points.Add(way[i]);
    }

    /// <summary>
    /// Whether a fence, a rail or a wall stands between the start and the way on, as it does for a driver who has run
    /// onto the verge behind the fence beside the road: arrows straight on would lead along the wrong side of it.
    /// </summary>
    private bool IsCutOffFromWay()
    {
        var from = Start!.Position;
        var ahead = Flat(way[passed + 1] - from);
        if (Vector3.Distance(from, plottedFrom) < ReplotAfterMetres || ahead.Length() < 1)
            return false;
        var eye = from + Vector3.UnitY * SightHeight;
        var vehicle = Start!.Find<MotorVehicle>();
        return Physics.CastRay(
            eye,
            ahead,
            Math.Min(ahead.Length(), SightReach),
            out _,
            Barriers,
            vehicle?.Body,
            vehicle?.Trailer?.Body
        );
    }

    /// <summary>From the piece being driven, which is a long one where no way was found.</summary>
    private float DistanceFromWay()
    {
        var (piece, offset) = (Flat(way[passed + 1] - way[passed]), Flat(Start!.Position - way[passed]));
        return (offset - piece * Progress(0, piece.LengthSquared(), Vector3.Dot(offset, piece))).Length();
    }
}
