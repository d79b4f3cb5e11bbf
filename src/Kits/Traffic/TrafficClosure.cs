namespace Girder.Kits;

/// <summary>Keeps traffic off every road and junction that comes within a radius of its object, while it is switched on.</summary>
public sealed class TrafficClosure : Component
{
    public float Radius { get; init; } = 5;

    internal static List<TrafficClosure> InForce => Runtime.Current.Shared<List<TrafficClosure>>();

    internal bool Touches(Lane lane) =>
        Flat(lane.Line.PointAt(lane.Line.NearestTo(Owner.Position)) - Owner.Position).Length() <= Radius;

    protected override void OnEnabled() => InForce.Add(this);

    protected override void OnDisabled() => InForce.Remove(this);
}
