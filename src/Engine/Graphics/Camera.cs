namespace Girder.Engine;

/// <summary>A view along its object's forward axis. Of those running, one is drawn: see <see cref="Current"/>.</summary>
public sealed class Camera : Component
{
    public int Priority { get; set; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 52;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 2500;
    public Layers Sees { get; set; } = Layers.All;

    /// <summary>Still scenery that <see cref="Vertex.Fades"/> melts away as it comes this many metres near; 0 for none.</summary>
    public float FadesWithin { get; set; }

    /// <summary>
    /// What the camera follows. Scenery that fades also melts away where it stands between the camera and this point,
    /// so that a crown or a trunk never hides the vehicle or person being followed; null for nothing.
    /// </summary>
    public Vector3? FadesToward { get; set; }

    /// <summary>
    /// How many metres round the way from the eye to <see cref="FadesToward"/> what fades melts away there: it is all
    /// gone within 0.6 of this and whole beyond it.
    /// </summary>
    public float FadesAround { get; set; } = FollowedWidth;

    /// <summary>A truck's size, which <see cref="FadesAround"/> is unless the camera widens it.</summary>
    public const float FollowedWidth = 4;

    /// <summary>The running camera of highest priority; on a tie, the one switched on last.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
                if (best == null || camera.Priority >= best.Priority)
                    best = camera;
            return best;
        }
    }

    private static List<Camera> Running => Runtime.Current.Shared<List<Camera>>();
    private float PixelsPerSlope => Screen.Height / 2f / MathF.Tan(FieldOfView * Degree / 2);

    /// <summary>Where a world position appears, in pixels from the top left; null behind the camera.</summary>
    public Vector2? ToScreen(Vector3 world)
    {
        var seen = Owner.Pose.PointToLocal(world);
        return seen.Z <= 0 ? null : Screen.Size / 2 + new Vector2(seen.X, -seen.Y) * (PixelsPerSlope / seen.Z);
    }

    /// <summary>Whether any part of a sphere lies within the picture, hidden behind something or not.</summary>
    public bool Frames(Vector3 centre, float radius)
    {
        var seen = Owner.Pose.PointToLocal(centre);
        float up = MathF.Tan(FieldOfView * Degree / 2);
        return Within(seen.Y, up) && Within(seen.X, up * Screen.Aspect) && seen.Z - radius < Far;

        bool Within(float offset, float slope) =>
            MathF.Abs(offset) - seen.Z * slope < radius * MathF.Sqrt(1 + slope * slope);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
