namespace Girder.Game;

/// <summary>Keeps an object's angles in the world, each from 0 to 360 degrees, within bounds.</summary>
public sealed class RotationLimitter : Component
{
    public bool runOnUpdate = true;
    public bool runOnLateUpdate;
    public bool runOnFixedUpdate;
    public Vector3 minRotation;
    public Vector3 maxRotation;

    protected override void OnFrame() => LimitIf(runOnUpdate);

    protected override void OnLateFrame() => LimitIf(runOnLateUpdate);

    protected override void OnStep() => LimitIf(runOnFixedUpdate);

    private void LimitIf(bool isDue)
    {
        if (isDue)
            Owner.Angles = Vector3.Clamp(Owner.Angles, minRotation, maxRotation);
    }
}
