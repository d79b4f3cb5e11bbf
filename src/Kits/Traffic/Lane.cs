namespace Girder.Kits;

/// <summary>A line to drive along: one side of a road, or one turn through a junction.</summary>
public sealed class Lane
{
    internal Lane(int index, Polyline line) => (Index, Line) = (index, line);

    /// <summary>Its place in <see cref="RoadNetwork.Lanes"/>.</summary>
    public int Index { get; }
    public Polyline Line { get; }
    public float Length => Line.Length;

    /// <summary>The road that it is one side of; null for a turn.</summary>
    public Carriageway? Road { get; internal init; }

    /// <summary>The other side of the same road; null for a turn.</summary>
    public Lane? Oncoming { get; internal set; }

    /// <summary>The junction that a turn crosses; null for the side of a road.</summary>
    public Intersection? Junction { get; internal init; }

    /// <summary>Whether it is a turn back into the road it came from.</summary>
    public bool TurnsBack { get; internal init; }

    /// <summary>The lanes that begin where this one ends.</summary>
    public Lane[] Next { get; internal set; } = [];
}

/// <summary>A place on a lane, in metres from its start.</summary>
public readonly record struct LanePlace(Lane Lane, float Along)
{
    public Vector3 Position => Lane.Line.PointAt(Along);

    /// <summary>On the road's surface, facing the way the lane is driven.</summary>
    public Pose Pose => Lane.Line.PoseAt(Along);

    /// <summary>The same spot of the road, on its other side. A turn has no other side and gives itself.</summary>
    public LanePlace Opposite => Lane.Oncoming is { } other ? new(other, other.Line.NearestTo(Position)) : this;

    // Printed plainly: the other side's other side is this one again, so printing every property never ended.
    public override string ToString() => $"{Along:F1} m along a lane from {Lane.Line.PointAt(0)}";
}
