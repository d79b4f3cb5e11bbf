namespace Girder.Kits;

/// <summary>Spins its object for as long as it is enabled: a drill bit, a wheel.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>About the object's own X, Y and Z.</summary>
    public required Vector3 DegreesPerSecond { get; set; }

    protected override void OnAnimate() => Owner.Turn(DegreesPerSecond * Clock.Delta);
}
