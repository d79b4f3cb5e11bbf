namespace Girder.Game;

/// <summary>Circles its target for as long as it is on.</summary>
public sealed class CameraRot_Level_8 : OrbitCamera
{
    protected override void OnFrame()
    {
        if (isRotating)
            Orbit();
    }
}
