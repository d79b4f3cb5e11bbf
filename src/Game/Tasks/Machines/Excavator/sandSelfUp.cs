namespace Girder.Game;

/// <summary>A heap of sand that grows to its full size and shrinks away again.</summary>
public sealed class sandSelfUp : Component
{
    private const float Seconds = 2.5f;

    public required SceneObject Sand;
    public Vector3 SandPos;
    public Vector3 SandScale;

    public void sandIncrease() => Sand.ScaleTo(1, Seconds);

    public void SandDecrease() => Sand.ScaleTo(0, Seconds);
}
