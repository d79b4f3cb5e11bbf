namespace Girder.Game;

/// <summary>Brings the shared world in beside the scene that holds it.</summary>
public sealed class new_Scene_Enabler : Component
{
    protected override void OnEnabled() => Scenes.LoadBeside(SceneNames.World);
}
