namespace Girder.Game;

/// <summary>
/// While a panel in the middle of the window is up, as the briefing or the panel that ends a level, the picture shifts
/// so that what the camera looks at stands beside the panel rather than under it, and opens wider where that would
/// not fit: the walker that it follows, the vehicle under the panel, or else what lies in the middle of a shot. Once
/// the panel is put away, the picture comes back.
/// </summary>
public sealed class BesidePanel : Component
{
    /// <summary>Pixels kept between the subject and the panel or the window's edge.</summary>
    private const float Margin = 20;

    /// <summary>The banners across the top of the window.</summary>
    private const float Banners = 40;

    private const float ShiftSeconds = 0.7f;

    /// <summary>A camera that moves further than this in a frame has cut to a new picture.</summary>
    private const float JumpMetres = 3;

    private const float Settled = 1e-3f;
    private const float MostWidened = 1.6f;

    /// <summary>A vehicle whose box is shorter than this share of the picture is too far off to be the subject.</summary>
    private const float LeastVehicleShare = 0.1f;

    /// <summary>Where a shot follows nothing, its subject is taken to be this share of the picture round its middle.</summary>
    private static readonly Vector2 ShotSubject = new(0.22f, 0.3f);

    /// <summary>Metres away that a shot's subject is taken to be when nothing stands in the middle of its picture.</summary>
    private const float ShotReach = 40;

    private static readonly Bounds Person = new(V(-0.4f, 0, -0.4f), V(0.4f, 1.9f, 0.4f));

    /// <summary>The panels, of which one at most is up at a time.</summary>
    public required UiElement[] Cards;

    private readonly Vector3[] subject = new Vector3[8];
    private Camera? shifting;
    private Vector3 eye;
    private UiElement? card;
    private Rect covered;
    private (float Shifted, float Widened) shown;
    private (float Shifted, float Widened) speed;

    protected override void OnDisabled() => Release();

    protected override void OnLateFrame()
    {
        var camera = Camera.Current;
        if (camera != shifting)
            Release();
        if (camera == null)
            return;
        bool cut = camera != shifting || Vector3.Distance(camera.Owner.Position, eye) > JumpMetres;
        (shifting, eye) = (camera, camera.Owner.Position);
        var up = Array.Find(Cards, shown => shown.Owner.IsActiveInTree);
        if (up != card)
            (card, covered) = (up, default);
        (camera.Shifted, camera.Widened) = (0, 1);
        var wanted = (Shifted: 0f, Widened: 1f);
        if (card != null)
        {
            // A card pops up from small: what it will cover is the most that it has.
            var area = card.ScreenArea;
            covered =
                covered.Size.X > 0 ? new(Vector2.Min(covered.Min, area.Min), Vector2.Max(covered.Max, area.Max)) : area;
            wanted = Fit(camera, Subject(camera));
        }
        // A new picture, as at the start of a level, shows the subject beside the panel from the first. A camera that is
        // switched on places itself after this, so its first picture is seen from where it was.
        if (cut)
            (shown, speed) = (wanted, default);
        shown = (
            Settle(shown.Shifted, wanted.Shifted, ref speed.Shifted, ShiftSeconds, Clock.Delta),
            Settle(shown.Widened, wanted.Widened, ref speed.Widened, ShiftSeconds, Clock.Delta)
        );
        // Back, it shows the camera's own picture again.
        if (card == null && Math.Abs(shown.Shifted) + Math.Abs(shown.Widened - 1) < Settled)
            (shown, speed) = ((0, 1), default);
        (camera.Shifted, camera.Widened) = shown;
    }

    /// <summary>Gives the camera back its own picture, as when another takes over.</summary>
    private void Release()
    {
        if (shifting.IfAlive() is { } camera)
            (camera.Shifted, camera.Widened) = (0, 1);
        (shifting, shown, speed) = (null, (0, 1), default);
    }

    /// <summary>Fills in the corners of the subject in the world, and says how many there are.</summary>
    private int Subject(Camera camera)
    {
        if (camera.Owner.Find<FootCamera>() is { Target: var walker })
            return Corners(Person, walker);
        if (Driving.ActiveVehicle is { } vehicle && Corners(vehicle.RigExtent, vehicle.Owner) is var count)
        {
            var box = Box(camera, count);
            if (
                box is { } seen
                && seen.Overlaps(covered)
                && seen.Size.Y > LeastVehicleShare * Screen.Height
                && new Rect(default, Screen.Size).Contains((seen.Min + seen.Max) / 2)
            )
                return count;
        }
        var view = camera.Owner.Pose;
        float reach = Physics.CastLine(view.Position, view.Position + view.Forward * ShotReach, out var hit)
            ? hit.Distance
            : ShotReach;
        float up = MathF.Tan(camera.FieldOfView * Degree / 2) * reach;
        var half = ShotSubject * new Vector2(up * Screen.Aspect, up);
        int corner = 0;
        foreach (float x in (ReadOnlySpan<float>)[-half.X, half.X])
        foreach (float y in (ReadOnlySpan<float>)[-half.Y, half.Y])
            subject[corner++] = view.PointToWorld(V(x, y, reach));
        return corner;
    }

    private int Corners(Bounds box, SceneObject on)
    {
        int corner = 0;
        foreach (float x in (ReadOnlySpan<float>)[box.Min.X, box.Max.X])
        foreach (float y in (ReadOnlySpan<float>)[box.Min.Y, box.Max.Y])
        foreach (float z in (ReadOnlySpan<float>)[box.Min.Z, box.Max.Z])
            subject[corner++] = on.PointToWorld(V(x, y, z));
        return corner;
    }

    /// <summary>
    /// The shift that carries the subject to the middle of the room on one side of the panel, the side nearer to it,
    /// and the least widening that puts it whole there.
    /// </summary>
    private (float Shifted, float Widened) Fit(Camera camera, int points)
    {
        if (Box(camera, points) is not { } box)
            return (0, 1);
        var middle = Screen.Size / 2;
        var centre = (box.Min + box.Max) / 2;
        bool left = centre.X < middle.X;
        var room = (
            left
                ? new Rect(new(0, Banners), new(covered.Min.X, Screen.Height))
                : new Rect(new(covered.Max.X, Banners), Screen.Size)
        ).Grown(-Margin);
        if (room.Size is not { X: > 0, Y: > 0 })
            return (0, 1);
        // Widening shrinks the picture towards its middle: the box keeps its place across but not up and down.
        float widened = Math.Clamp(
            Math.Max(
                Math.Max(box.Size.X / room.Size.X, (middle.Y - box.Min.Y) / (middle.Y - room.Min.Y)),
                (box.Max.Y - middle.Y) / (room.Max.Y - middle.Y)
            ),
            1,
            MostWidened
        );
        float across = middle.X + (centre.X - middle.X) / widened;
        return (((room.Min.X + room.Max.X) / 2 - across) / middle.X, widened);
    }

    /// <summary>The subject's box in the picture, or null if some of it lies behind the camera.</summary>
    private Rect? Box(Camera camera, int points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < points; i++)
        {
            if (camera.ToScreen(subject[i]) is not { } seen)
                return null;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new(min, max);
    }
}
