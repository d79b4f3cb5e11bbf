namespace Girder.Game;

/// <summary>Joins its children into a rope, which hangs from the last of them.</summary>
public sealed class RopeController : Component
{
    public float segmentLength = 1;
    public float ropeMass = 0.1f;
    public float ropeDamping = 0.1f;
    public float ropeSpring = 100;

    protected override void OnStart()
    {
        var segments = Owner.Children;
        foreach (var segment in segments.SkipLast(1))
            segment.Add(new Body { Mass = ropeMass });
        foreach (var (segment, next) in segments.Zip(segments.Skip(1)))
            segment.Add(
                new Joint
                {
                    ConnectedBody = next.Find<Body>(),
                    // With no body above it, it holds to the world where that segment is.
                    ConnectedAnchor = next.Has<Body>(out _) ? Vector3.Zero : next.Position,
                    LinearLimit = new(segmentLength),
                    AngularLimit = Vector3.Zero,
                    Spring = ropeSpring,
                    Damper = ropeDamping,
                }
            );
    }
}
