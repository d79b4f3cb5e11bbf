namespace Girder.Kits;

/// <summary>Rolls and steers a traffic car's wheels and works its brake lamps.</summary>
public sealed class CarDetails : Component
{
    /// <summary>Further from the camera than this, the wheels are not drawn.</summary>
    public const float NearDistance = 60;

    public required TrafficCar Car;

    /// <summary>The front pair comes first.</summary>
    public required SceneObject[] Wheels;
    public required float WheelRadius;
    public required MeshView BrakeLamps;

    private float rolled;

    protected override void OnFrame()
    {
        BrakeLamps.Enabled = Car.IsBraking;
        if (
            Camera.Current is not { } camera
            || Vector3.Distance(camera.Owner.Position, Owner.Position) > NearDistance + Car.Size.Z
        )
            return;
        rolled = Wrap(rolled + Car.Speed * Clock.Delta / WheelRadius / Degree, 360);
        float steering = Car.Steering;
        for (int i = 0; i < Wheels.Length; i++)
            Wheels[i].LocalAngles = V(rolled, i < 2 ? steering : 0, 0);
    }
}
