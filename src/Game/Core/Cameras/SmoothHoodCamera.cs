namespace Girder.Game;

/// <summary>Trails a target's position and rotation, closing a share of the gap each frame.</summary>
public sealed class SmoothHoodCamera : Component
{
    public SceneObject? target;
    public float smoothSpeed = 0.125f;

    /// <summary>Along the world's axes.</summary>
    public Vector3 offset;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        Owner.Position = Mix(Owner.Position, target.Position + offset, smoothSpeed);
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, target.Rotation, Clamp01(smoothSpeed));
    }
}
