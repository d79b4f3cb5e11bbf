namespace Girder.Content;

/// <summary>What sort of country a road runs through, and who uses it.</summary>
public enum RoadKind
{
    RingRoad,
    Street,
    Country,
    Pass,

    /// <summary>Leads into a place, and is closed to traffic.</summary>
    Access,
}

/// <summary>Two lanes from the middle of one junction to the middle of another. Traffic keeps to the right.</summary>
public sealed class Road
{
    public const float LaneWidth = 4;

    /// <summary>Of the asphalt, which runs on a little beyond the edge lines.</summary>
    public const float HalfWidth = LaneWidth + 0.4f;

    internal Road(RoadKind kind, Junction from, Junction to, params Bend[] bends)
    {
        (Kind, From, To) = (kind, from, to);
        var course = CentreLine.Through([End(from), .. bends, End(to)]);
        Line = RoadProfile.Raise(course, from.Position.Y, to.Position.Y, bends);

        static Bend End(Junction junction) => new(junction.Position.X, junction.Position.Z);
    }

    public RoadKind Kind { get; }
    public Junction From { get; }
    public Junction To { get; }
    public CentreLine Line { get; }
    public string Name => $"{From.Name} to {To.Name}";
    public bool IsOpenToTraffic => Kind != RoadKind.Access;

    /// <summary>In the middle of the right-hand lane, so many metres after leaving one of the road's two junctions.</summary>
    public Pose Leaving(Junction junction, float metres) =>
        junction == From
            ? Line.PoseAt(metres, LaneWidth / 2)
            : Line.PoseAt(Line.Length - metres, -LaneWidth / 2).Offset(default, 180);

    public Junction OtherEnd(Junction junction) => junction == From ? To : From;
}
