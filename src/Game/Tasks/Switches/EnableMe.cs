namespace Girder.Game;

/// <summary>Switches another object on when it wakes.</summary>
public sealed class EnableMe : Component
{
    public required SceneObject Environment;

    protected override void OnWake() => Environment.Active = true;
}
