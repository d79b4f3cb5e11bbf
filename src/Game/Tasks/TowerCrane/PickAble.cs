namespace Girder.Game;

/// <summary>Hands a load to the tower crane's hook when that touches it.</summary>
public sealed class PickAble : Component
{
    public required SceneObject PickAbleObject;
}
