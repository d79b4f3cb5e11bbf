namespace Girder.Game;

/// <summary>Switches a menu's objects on as it starts.</summary>
public sealed class EnableMenu : Component
{
    public required SceneObject[] ObjectsToOn;

    protected override void OnStart()
    {
        foreach (var target in ObjectsToOn)
            target.Active = true;
    }
}
