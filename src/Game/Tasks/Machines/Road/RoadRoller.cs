namespace Girder.Game;

/// <summary>Turns the roller's drum as the machine goes forwards and back.</summary>
public sealed class RoadRoller : Component
{
    public required SceneObject FrontRoller;
    public required MotorVehicle Dravok_Ref;

    /// <summary>Degrees a second for each kilometre an hour.</summary>
    public required float Speed;

    protected override void OnFrame() =>
        FrontRoller.Turn(V(Dravok_Ref.Speed * (Dravok_Ref.Direction == 1 ? Speed : -Speed) * Clock.Delta, 0, 0));
}
