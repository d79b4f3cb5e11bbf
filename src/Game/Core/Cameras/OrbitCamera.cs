namespace Girder.Game;

/// <summary>A camera that circles a target at a steady pace.</summary>
public abstract class OrbitCamera : Component
{
    public SceneObject? target;
    public float distance = 5;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 30;

    protected float timer;
    protected bool isRotating = true;

    /// <returns>Whether there was a target to circle.</returns>
    protected bool Orbit()
    {
        timer += Clock.Delta;
        if (!target.Exists())
            return false;
        Owner.TurnAround(target.Position, Vector3.UnitY, rotationSpeed * Clock.Delta);
        Owner.Position = target.Position - Owner.Forward * distance;
        return true;
    }
}
