/*
 * Moves a loose wheel along a road by formula, without physics. Switching it on records where it
 * is, and from then on the pose is worked out afresh each frame from the elapsed time. Along is
 * open to others, such as a camera that follows the wheel.
 */
namespace Girder.Content;

/// <summary>A wheel that has come off: it bounds away down the road, slows, and falls on its side.</summary>
internal sealed class RunawayWheel(CentreLine road, float radius, float metres, float endsAcross) : Component
{
    private const float Seconds = 7;
    private const float FallSeconds = 1.4f;
    private const float HalfWidth = 0.22f;

    private float start;
    private float startsAcross;
    private float time;

    /// <summary>How far along the road it has got.</summary>
    public float Along { get; private set; }

    protected override void OnEnabled()
    {
        Along = start = road.Nearest(Owner.Position);
        startsAcross = road.PoseAt(start).PointToLocal(Owner.Position).X;
    }

    protected override void OnFrame()
    {
        // Held at the end, so the wheel keeps being put back in its final place in the world even
        // if its parent moves.
        time = Min(time + Clock.Delta, Seconds);
        float left = 1 - time / Seconds;
        // Slows evenly to a stop: of 52 metres, 39 are covered by half time.
        float rolled = metres * (1 - left * left);
        float bounce = Abs(Sin(time * (3 + metres / 40))) * left * left * left * 1.4f;
        float fall = Smooth(Seconds - FallSeconds, Seconds, time);
        float tilt = 90 * fall + 9 * Sin(time * 7) * (1 - fall);
        Along = start + rolled;
        var ground = road.PoseAt(Along, Mix(startsAcross, endsAcross, Smooth(0, Seconds / 2, time)));
        // Keeps the rim on the ground: the centre is a radius up when upright and half a width up
        // when flat.
        float height = radius * Cos(tilt * Degree) + HalfWidth * Abs(Sin(tilt * Degree)) + bounce;
        Owner.Pose = new(
            ground.Position + V(0, height, 0),
            ground.Rotation * Rotations.FromAngles(0, 0, -tilt) * Rotations.FromAngles(rolled / radius / Degree, 0, 0)
        );
    }
}
