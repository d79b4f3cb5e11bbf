namespace Girder.Game;

/// <summary>Shows the chosen truck's stand-in for a loading scene.</summary>
public sealed class DummyTruckSetting : Component
{
    /// <summary>In the garage's order.</summary>
    public required SceneObject[] DummyTrucks;
    public required SceneObject woods;

    /// <summary>Shows it from the start.</summary>
    public bool isLevel10;

    public void DummyTruckActive()
    {
        if (DummyTrucks.HasIndex(TruckSelectionScript.ChosenTruck))
            DummyTrucks[TruckSelectionScript.ChosenTruck].Active = true;
    }

    public void DuumyTrucksOff() => DummyTrucks.Append(woods).SwitchAll(false);

    protected override void OnWake()
    {
        if (isLevel10)
            DummyTruckActive();
    }
}
