namespace Girder.Engine;

/// <summary>A view along its object's forward axis. Of those running, one is drawn: see <see cref="Current"/>.</summary>
public sealed class Camera : Component
{
    public int Priority { get; set; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 52;
    public float Near { get; set; } = 0.5f;

    /// <summary>
    /// How far the picture is carried to the right, in halves of its width, as a lens shifted across the film carries
    /// it, so that what the camera looks at can stand beside a panel in the middle of the window, seen as it would be
    /// in the middle; the object and the way it faces stay as they are.
    /// </summary>
    public float Shifted { get; set; }

    /// <summary>How many times wider and taller than <see cref="FieldOfView"/> the picture opens.</summary>
    public float Widened { get; set; } = 1;

    /// <summary>The picture's field from the bottom to the top, in degrees, once widened.</summary>
    public float Field =>
        Widened == 1 ? FieldOfView : 2 * MathF.Atan(MathF.Tan(FieldOfView * Degree / 2) * Widened) / Degree;

    /// <summary>The near plane, brought in as the picture widens or shifts, so that its corners come no further out.</summary>
    public float NearPlane
    {
        get
        {
            if (Shifted == 0 && Widened == 1)
                return Near;
            float up = MathF.Tan(FieldOfView * Degree / 2);
            return Near * Corner(up, 0) / Corner(up * Widened, Math.Abs(Shifted));

            static float Corner(float up, float shift) =>
                MathF.Sqrt(1 + up * up + MathF.Pow(up * Screen.Aspect * (1 + shift), 2));
        }
    }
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
    private float PixelsPerSlope => Screen.Height / 2f / (MathF.Tan(FieldOfView * Degree / 2) * Widened);

    /// <summary>Where a world position appears, in pixels from the top left; null behind the camera.</summary>
    public Vector2? ToScreen(Vector3 world)
    {
        var seen = Owner.Pose.PointToLocal(world);
        return seen.Z <= 0
            ? null
            : Screen.Size / 2 * new Vector2(1 + Shifted, 1) + new Vector2(seen.X, -seen.Y) * (PixelsPerSlope / seen.Z);
    }

    /// <summary>Whether any part of a sphere lies within the picture, hidden behind something or not.</summary>
    public bool Frames(Vector3 centre, float radius)
    {
        var seen = Owner.Pose.PointToLocal(centre);
        float up = MathF.Tan(FieldOfView * Degree / 2) * Widened;
        float across = up * Screen.Aspect;
        return Within(seen.Y, up) && Within(seen.X + Shifted * across * seen.Z, across) && seen.Z - radius < Far;

        bool Within(float offset, float slope) =>
            MathF.Abs(offset) - seen.Z * slope < radius * MathF.Sqrt(1 + slope * slope);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
