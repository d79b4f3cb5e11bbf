namespace Girder.Kits;

/// <summary>Knows how far round a closed course its vehicle has come, and where across the road it is.</summary>
public sealed class Racer : Component
{
    /// <summary>The middle of the road, from the start line round to it again.</summary>
    public required Polyline Course;

    /// <summary>Metres past the start line; negative on the grid, and more than the course's length after the finish.</summary>
    public float Covered { get; private set; }

    /// <summary>Metres to the right of the middle of the road.</summary>
    public float Across { get; private set; }

    public float Speed => Get<MotorVehicle>().ForwardSpeed;

    /// <summary>On the course, so many metres further on.</summary>
    public Pose Ahead(float metres) => Course.PoseAt(Wrap(Covered + metres, Course.Length));

    protected override void OnStep()
    {
        float half = Course.Length / 2;
        Covered += Wrap(Course.NearestTo(Owner.Position) - Covered + half, Course.Length) - half;
        Across = Ahead(0).PointToLocal(Owner.Position).X;
    }
}
