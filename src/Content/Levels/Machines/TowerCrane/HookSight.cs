namespace Girder.Content;

/// <summary>
/// Helps to judge depth: a plumb line and a ring on whatever lies under the hook, an arrow from there towards the
/// target, and a word from the signaller.
/// </summary>
internal sealed class HookSight : Component
{
    private const float SignalSeconds = 1.2f;
    private const float NearTarget = 7;
    private static readonly Colour Searching = 0xFFD23C;

    public required HookGuard Guard;
    public required SceneObject Arrow;
    public required Line Plumb;

    /// <summary>Shared by the ring and the arrow.</summary>
    public required Material Paint;

    /// <summary>Its object's parent is shown while there is something to say.</summary>
    public required Label Signal;

    /// <summary>The way that a lesson asks the hook to go, which the arrow shows instead of the way to the target.</summary>
    public Func<Vector3?> Taught = () => null;

    private double blockedUntil;

    /// <summary>Where a weight let down from a point would come to rest.</summary>
    public static Vector3 Under(Vector3 point)
    {
        bool isHit = Physics.CastRay(point, -Vector3.UnitY, point.Y, out var hit, HookGuard.Obstacles);
        float height = Max(isHit ? hit.Point.Y : 0, HookGuard.WaterTop);
        // Near a place that has nothing under it yet, the ring keeps to its level, where the two can be compared.
        if (HookTarget.Current is { } target && Flat(target.Owner.Position - point).Length() < NearTarget)
            height = Max(height, Min(target.Floor, point.Y));
        return point with { Y = height };
    }

    protected override void OnLateFrame()
    {
        var hook = Guard.Crane.Sling.Position;
        Owner.Position = Under(hook) + V(0, 0.12f, 0);
        // Under a load the line hangs from the load's foot, rather than running down through the load.
        var top = Guard.Carried is { } carried ? hook - V(0, carried.Load.Eye.Y, 0) : hook;
        (Plumb.Points[0], Plumb.Points[1]) = (top.Y > Owner.Position.Y ? top : Owner.Position, Owner.Position);

        var toTarget = HookTarget.Current is { } target ? Flat(target.Owner.Position - hook) : (Vector3?)null;
        bool isLinedUp = toTarget?.Length() < HookTarget.Tolerance;
        var way = Taught() ?? (isLinedUp ? null : toTarget);
        Arrow.Active = way != null;
        Arrow.Rotation = Rotations.Yaw(Heading(way ?? Vector3.UnitZ));
        // It lies on the ring's level, lifted over ground that rises where it points.
        var along = Unit(way ?? Vector3.UnitZ);
        float rise = Max(Under(hook + along * 3).Y, Under(hook + along * 4.5f).Y) - (Owner.Position.Y - 0.12f);
        Arrow.LocalPosition = V(0, Max(0, rise), 0);
        Paint.Colour = isLinedUp ? Palette.Goal.Colour : Searching;
        Plumb.Colour = Paint.Colour.WithAlpha(0.55f);

        if (Guard.IsBlocked)
            blockedUntil = Clock.Now + SignalSeconds;
        Signal.Owner.Parent!.Active = isLinedUp || Clock.Now < blockedUntil;
        (Signal.Text, Signal.Colour) = isLinedUp
            ? ("Lined up: lower the hook with E", Theme.Mint)
            : ("Too low: raise the hook with Q", Theme.Gold);
    }

    public static void AddTo(SceneObject parent, HookGuard guard, Label signal, Func<Vector3?> taught)
    {
        var paint = new Material { Blend = Blend.Translucent, Unlit = true };
        var sight = parent.AddChild("Sight");
        var arrow = sight.AddChild("Arrow");
        sight.Show(MeshCache.Of(DrawRing), paint).CastsShadow = false;
        arrow.Show(MeshCache.Of(DrawArrow), paint).CastsShadow = false;
        var plumb = parent.AddChild("Plumb line").Add(new Line { Points = [default, default], Width = 0.09f });
        sight.Add(
            new HookSight
            {
                Guard = guard,
                Arrow = arrow,
                Plumb = plumb,
                Paint = paint,
                Signal = signal,
                Taught = taught,
            }
        );
    }

    private static void DrawRing(MeshBuilder mesh)
    {
        const int Sides = 20;
        mesh.Disc(Colour.White, default, Vector3.UnitY, 0.3f, 10);
        for (int i = 0; i < Sides; i++)
            mesh.Floor(Colour.White, Rim(i, 1), Rim(i + 1, 1), Rim(i + 1, 1.3f), Rim(i, 1.3f));

        static Vector3 Rim(int i, float radius) => V(Sin(i * Tau / Sides), 0, Cos(i * Tau / Sides)) * radius;
    }

    private static void DrawArrow(MeshBuilder mesh)
    {
        mesh.Patch(Colour.White, V(0, 0, 2.3f), 0.6f, 1.4f);
        mesh.Floor(Colour.White, V(-1, 0, 3), V(0, 0, 4.5f), V(1, 0, 3));
    }
}
