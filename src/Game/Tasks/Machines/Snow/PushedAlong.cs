namespace Girder.Game;

/// <summary>Keeps a loose heap in front of the blade that pushes it.</summary>
public sealed class PushedAlong : Component
{
    public required SceneObject By;

    protected override void OnFrame() => Owner.Pose = By.Pose;
}
