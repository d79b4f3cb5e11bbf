namespace Girder.Game;

/// <summary>Tells the chase camera which camera it moves.</summary>
public sealed class thisCamScript : Component
{
    public required SceneObject cam;
    public required ChaseCamera dravokcam;

    protected override void OnStart() => dravokcam.Camera = cam.Get<Camera>();
}
