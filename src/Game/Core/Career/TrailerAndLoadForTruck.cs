namespace Girder.Game;

/// <summary>What one truck pulls and carries, by career level.</summary>
public sealed class TrailerAndLoadForTruck
{
    public required SceneObject[] trailers;
    public required SceneObject[] loads;
}
