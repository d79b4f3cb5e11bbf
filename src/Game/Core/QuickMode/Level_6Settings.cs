namespace Girder.Game;

/// <summary>Marks its level as a race, and starts the camera that circles the grid.</summary>
public sealed class Level_6Settings : Component
{
    private const float Delay = 2;

    public required CameraRotation _camera;

    public void AnimCameraEnable() => _camera.Enabled = true;

    protected override void OnEnabled() => CallAfter(Delay, RacingLevel);

    private static void RacingLevel() => NewMode_Players_Set._instance.isRacingLevel = true;
}
