namespace Girder.Kits;

/// <summary>The way by road from one object to another, kept up to date as they move. Its own object rides with the start.</summary>
public sealed class MapRoute : Component
{
    private const float RefreshSeconds = 0.4f;

    /// <summary>Nearer than this, or than the road is, the way is simply straight there.</summary>
    private const float DirectWithin = 45;

    private readonly List<Vector3> points = [];
    private double refreshAt;

    public SceneObject? Start { get; set; }

    public SceneObject? Destination
    {
        get;
        set => (field, refreshAt) = (value, 0);
    }

    public bool IsShowing { get; private set; } = true;

    /// <summary>From the start to the destination; empty while there is no route to show.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public void Show() => IsShowing = true;

    public void Hide() => IsShowing = false;

    protected override void OnLateFrame()
    {
        if (Start.Exists())
            Owner.Position = Start.Position;
        if (!IsShowing || !Start.Exists() || !Destination.Exists())
        {
            points.Clear();
        }
        else if (Clock.Now >= refreshAt || points.Count == 0)
        {
            refreshAt = Clock.Now + RefreshSeconds;
            Plot(Start.Pose, Destination.Position);
        }
        else
        {
            points[0] = Start.Position;
        }
    }

    private void Plot(Pose from, Vector3 to)
    {
        points.Clear();
        float distance = Vector3.Distance(from.Position, to);
        if (
            distance > DirectWithin
            && RoadNetwork.Current is { } roads
            && distance > Vector3.Distance(roads.Nearest(to).Position, to)
        )
            roads.FindRoute(from, to, points);
        points.Insert(0, from.Position);
        points.Add(to);
    }
}
