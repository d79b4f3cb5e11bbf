/*
 * Picks at most one beam for a shot, then derives from its pose, reach and spread the box and ball
 * that enclose its light and the values written to the view.
 */
namespace Girder.Desktop;

/// <summary>The one beam that lights a shot: the nearest to the camera.</summary>
internal readonly record struct Headlight(Pose Pose, BeamLight Beam)
{
    private const float Brightness = 5f;
    private const float Furthest = 90;

    public Bounds Lit => new Bounds(V(-Side, -Side, 0), V(Side, Side, Beam.Reach)).Transformed(Pose.Matrix);

    /// <summary>A ball that passes through the lamp and round the far rim of its cone.</summary>
    public Zone Zone
    {
        get
        {
            // A rim point lies Reach from the lamp, a chord of 2 * radius * cos(Spread), so at 60
            // degrees the radius equals Reach. The floor of 0.1 caps it at five times Reach.
            float radius = Beam.Reach / (2 * Math.Max(Edge, 0.1f));
            return new(Shading.Beam, Pose.Position + Pose.Forward * radius, radius);
        }
    }

    private float Side => Beam.Reach * MathF.Sin(Beam.Spread * Degree);
    private float Edge => MathF.Cos(Beam.Spread * Degree);

    public static Headlight? Of(in Shot shot)
    {
        BeamLight? nearest = null;
        // Beams this far away or further never qualify, and on a tie the earlier one stays.
        float least = Furthest;
        for (int i = 0; i < shot.Subject.Beams.Count; i++)
        {
            var beam = shot.Subject.Beams[i];
            float distance = Vector3.Distance(beam.Owner.Position, shot.Eye);
            if (distance < least && shot.Shows(beam) && (shot.Sky.IsDark || !beam.OnlyWhenDark))
                (nearest, least) = (beam, distance);
        }
        return nearest == null ? null : new(nearest.Owner.Pose, nearest);
    }

    public void Describe(ref ViewValues view)
    {
        view.BeamOriginAndReach = new(Pose.Position, Beam.Reach);
        view.BeamDirectionAndEdge = new(Pose.Forward, Edge);
        // Squares each channel before scaling: 0.5 becomes 0.25, then 1.25.
        view.BeamLight = Beam.Colour.Rgba * Beam.Colour.Rgba * Brightness;
    }
}
