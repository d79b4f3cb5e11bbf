namespace Girder.Game;

/// <summary>A frozen piece of stone that is thrown off as soon as something releases it.</summary>
public sealed class Debris : Component
{
    public const float CrumbleSeconds = 0.8f;

    /// <summary>In metres a second along its own axes.</summary>
    public required Vector3 Throw;

    /// <summary>In radians a second about its own axes.</summary>
    public required Vector3 Tumble;

    /// <summary>The seconds until it crumbles out of the way; without, it stays where it falls.</summary>
    public float? Lasts;

    protected override void OnStep()
    {
        var body = Get<Body>();
        if (body.Frozen != Freeze.None)
            return;
        Enabled = false;
        Get<Collider>().Enabled = true;
        (body.Velocity, body.AngularVelocity) = (Owner.DirectionToWorld(Throw), Owner.DirectionToWorld(Tumble));
        if (Lasts is { } seconds)
            Owner.ScaleTo(0.1f, CrumbleSeconds).After(seconds).Then(() => Owner.Active = false);
    }
}
