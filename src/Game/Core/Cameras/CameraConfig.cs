namespace Girder.Game;

/// <summary>On a car: aims the chase camera at it, from this distance and height, when asked.</summary>
public sealed class CameraConfig : Component
{
    public float distance = 10;
    public float height = 5;
    public float angle = 5;

    public void SetCameraSettings()
    {
        if (Has<MotorVehicle>(out _) && Driving.ActiveCamera is { } camera)
            (camera.Distance, camera.Height, camera.Target) = (distance, height, Owner);
    }
}
