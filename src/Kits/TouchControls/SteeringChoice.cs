/*
 * Switches three objects on or off by comparing Driving.Scheme at each enabling, so a scheme
 * changed in between shows only once this is enabled again.
 */
namespace Girder.Kits;

/// <summary>Shows the steering control that the player has chosen.</summary>
public sealed class SteeringChoice : Component
{
    public required SceneObject Arrows;
    public required SceneObject Wheel;
    public required SceneObject Tilt;

    protected override void OnEnabled()
    {
        Arrows.Active = Driving.Scheme == SteeringScheme.Arrows;
        Wheel.Active = Driving.Scheme == SteeringScheme.Wheel;
        Tilt.Active = Driving.Scheme == SteeringScheme.Tilt;
    }
}
