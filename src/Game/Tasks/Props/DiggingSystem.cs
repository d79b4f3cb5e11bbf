namespace Girder.Game;

/// <summary>A worker's shovel and barrow, which his digging animation fills.</summary>
public sealed class DiggingSystem : Component
{
    /// <summary>The load on the shovel.</summary>
    public required SceneObject ObjectOnBelcha;

    /// <summary>The heap in the barrow.</summary>
    public required SceneObject ObjInTrolly;
    public required Vector3[] ScaleUp;

    private int count;

    public void SandOn_Belcha() => ObjectOnBelcha.Active = true;

    public void SandOn_Rerhi()
    {
        ObjectOnBelcha.Active = false;
        count = (count + 1) % ScaleUp.Length;
        ObjInTrolly.ScaleYTo(ScaleUp[count].Y, 0.5f);
    }
}
