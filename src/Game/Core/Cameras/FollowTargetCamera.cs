namespace Girder.Game;

/// <summary>A level mount for a camera that follows a target's position and heading.</summary>
public sealed class FollowTargetCamera : Component
{
    public required SceneObject Target;
    public float PositionFolowForce = 5;
    public float RotationFolowForce = 5;

    protected override void OnStep()
    {
        Owner.Position = Mix(Owner.Position, Target.Position, PositionFolowForce * Clock.Delta);
        Owner.Rotation = Mix(Owner.Rotation, Rotations.Looking(Flat(Target.Forward)), RotationFolowForce * Clock.Delta);
    }
}
