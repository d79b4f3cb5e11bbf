namespace Girder.Kits;

/// <summary>Lays its arrows on the ground along the next stretch of the route.</summary>
public sealed class RouteArrows : Component
{
    private const float Spacing = 8;
    private const float FirstAhead = 6;

    /// <summary>The goal has its own markings.</summary>
    private const float ClearOfGoal = 7;
    private const float Lift = 0.06f;

    // Flat on the road a far arrow is a sliver, so it rears up about its tail and settles as the player comes near.
    private const float TailLength = 1.8f;
    private const float SteepestDegrees = 32;
    private const float RearsFrom = 10;
    private const float RearedAt = 55;

    /// <summary>
    /// The arrows end where the way has turned further than this from the first of them. Round a loop, as where a rig
    /// turns about to come at a bay from its end, the far side's arrows pointed back across the near side's and read
    /// as a second way; they come as the player drives round.
    /// </summary>
    private const float WidestTurn = 100;

    public required MapRoute Route;
    public required SceneObject[] Arrows;

    protected override void OnLateFrame()
    {
        var points = Route.Points;
        float length = 0;
        for (int i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        // Counted back from the goal, so that each arrow keeps its place on the road as the player drives up to it.
        float next = FirstAhead + Wrap(length - FirstAhead, Spacing);
        float travelled = 0;
        int laid = 0;
        var first = Vector3.Zero;
        for (int i = 1; i < points.Count && laid < Arrows.Length; i++)
        {
            var step = points[i] - points[i - 1];
            if (laid > 0 && Vector3.Dot(first, Unit(Flat(step))) < MathF.Cos(WidestTurn * Degree))
                break;
            float stepEnd = travelled + step.Length();
            if (laid == 0)
                first = Unit(Flat(step));
            for (; next < Math.Min(stepEnd, length - ClearOfGoal) && laid < Arrows.Length; next += Spacing)
                Lay(Arrows[laid++], points[i - 1] + Unit(step) * (next - travelled), step, next);
            travelled = stepEnd;
        }
        for (int i = 0; i < Arrows.Length; i++)
            Arrows[i].Active = i < laid;
    }

    private static void Lay(SceneObject arrow, Vector3 at, Vector3 direction, float ahead)
    {
        var up = Vector3.UnitY;
        if (Physics.CastRay(at + up * 3, -up, 10, out var ground, Layers.Of(ObjectLayer.Ground)))
            (at, up) = (ground.Point, ground.Normal);
        float tilt = SteepestDegrees * Smooth(RearsFrom, RearedAt, ahead);
        var lying = Rotations.Looking(direction - up * Vector3.Dot(direction, up), up);
        arrow.Pose = new Pose(
            at + up * (Lift + TailLength * MathF.Sin(tilt * Degree)),
            lying * Rotations.FromAngles(-tilt, 0, 0)
        );
    }
}
