/*
 * TrucksSettings switches the scene's objects over, then gives each flagged truck its rolling drag
 * and shows the crate at the same index, so Flag must come first.
 */
namespace Girder.Game;

/// <summary>Ends the box loading, and lets the truck drive on with its crates aboard.</summary>
public sealed class MidPointSettings : TruckFlags
{
    public static MidPointSettings _instance = null!;

    public required SceneObject[] ObjectsToOff;
    public required SceneObject[] ObjectsToOn;
    public required SceneObject[] Players;

    [SameLengthAs(nameof(Players))]
    public required SceneObject[] Crates;

    public void TrucksSettings()
    {
        ObjectsToOff.SwitchAll(false);
        ObjectsToOn.SwitchAll(true);
        // With no flag set, this does nothing, though the switches above still happen.
        foreach (int truck in FlaggedTrucks)
        {
            Players[truck].Get<Body>().Drag = PlayerTruck.RollingDrag;
            Crates[truck].Active = true;
        }
    }

    protected override void OnWake() => _instance = this;
}
