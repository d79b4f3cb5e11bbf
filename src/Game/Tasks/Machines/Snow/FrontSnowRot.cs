namespace Girder.Game;

/// <summary>Keeps what is in front of the plough level, however the truck pitches and rolls.</summary>
public sealed class FrontSnowRot : Component
{
    protected override void OnFrame() => Owner.Rotation = Rotations.Yaw(Owner.LocalAngles.Y);
}
