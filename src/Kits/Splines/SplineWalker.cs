namespace Girder.Kits;

/// <summary>Carries its object along a smooth path: an attendant's walk, a forklift's run.</summary>
public sealed class SplineWalker : Component
{
    private const float PathSpacing = 0.25f;

    /// <summary>How quickly it comes round to face along the path, in degrees a second.</summary>
    private const float TurnRate = 540;

    private Polyline? line;
    private float walked;
    private bool isPaused;

    /// <summary>Two or more points to pass through, in the space of the object's parent.</summary>
    public required Vector3[] Path { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1.4f;

    /// <summary>Goes on from the last point to the first, round and round.</summary>
    public bool Loops { get; set; }

    /// <summary>Sets off whenever it is enabled.</summary>
    public bool StartsByItself { get; set; }

    /// <summary>Raised at the end of the path, and of every lap.</summary>
    public SceneEvent OnArrived { get; } = new();

    /// <summary>Sets off from the first point, wherever it was.</summary>
    public void StartMoving()
    {
        (line, walked, isPaused) = (Polyline.Rounded(Path, PathSpacing, Loops), 0, false);
        Owner.LocalPosition = Path[0];
    }

    /// <summary>Ends the walk where it stands; it cannot be resumed.</summary>
    public void Stop() => line = null;

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected override void OnEnabled()
    {
        if (StartsByItself)
            StartMoving();
    }

    protected override void OnAnimate()
    {
        if (line == null || isPaused)
            return;
        walked += Speed * Clock.Delta;
        bool hasArrived = walked >= line.Length;
        if (Loops)
            walked = Wrap(walked, line.Length);
        Owner.LocalPosition = line.PointAt(walked);
        {
            var ahead = Rotations.Looking(Flat(line.DirectionAt(walked)));
            Owner.LocalRotation = Rotations.Approach(Owner.LocalRotation, ahead, TurnRate * Clock.Delta);
        }
        if (!hasArrived)
            return;
        if (!Loops)
            Stop();
        OnArrived.Raise();
    }
}
