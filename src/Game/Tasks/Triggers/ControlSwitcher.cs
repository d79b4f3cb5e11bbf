namespace Girder.Game;

/// <summary>What a parking zone does with the parked vehicle, and what the player controls next.</summary>
public sealed class ControlSwitcher
{
    /// <summary>Hands control over when the stay is complete.</summary>
    public bool SwithChk;
    public VehicleType StopVehicle;
    public VehicleType MoveVehicle;

    /// <summary>Puts the parked vehicle on its stop mark.</summary>
    public bool StopPointChange;
    public SceneObject? StopVehiclePos;

    /// <summary>Where the driver steps out, when the player goes on on foot.</summary>
    public SceneObject? OnVehiclePos;
}
