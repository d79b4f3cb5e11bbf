namespace Girder.Game;

/// <summary>Brings the chosen career truck onto the road with its engine running.</summary>
public sealed class TruckSelectionManager : Component
{
    public required SceneObject[] trucksInGameplay;

    /// <summary>Nothing reads it.</summary>
    public string prefKeyPrefix = TruckKeys.CareerTruck;

    public void ActivateSelectedTruck(int truckIndex)
    {
        trucksInGameplay.SwitchAll(false);
        if (!trucksInGameplay.HasIndex(truckIndex))
            return;
        trucksInGameplay[truckIndex].Active = true;
        var car = trucksInGameplay[truckIndex].Get<MotorVehicle>();
        car.StartEngine();
        car.Fuel = 1;
    }
}
