namespace Girder.Game;

/// <summary>Puts the container on the trailer at the press of a button.</summary>
public sealed class ConatinerActive : Component
{
    public required SceneObject Conatiner;
    public required SceneObject ContainerOnBtn;

    /// <summary>Nothing reads it.</summary>
    public SceneObject? ContainerOffBtn;

    public void OnContainerOnBtn()
    {
        ContainerOnBtn.Active = false;
        Conatiner.Active = true;
    }
}
