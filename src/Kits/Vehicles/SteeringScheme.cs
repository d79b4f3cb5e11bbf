namespace Girder.Kits;

/// <summary>How the player steers with the pointer. The keys work in all of them.</summary>
public enum SteeringScheme
{
    Arrows,
    Wheel,
    Tilt,
}
