namespace Girder.Game;

/// <summary>A HUD button that switches the player to another vehicle.</summary>
public sealed class SelectVehicle : Component
{
    public required VehicleType SelectedVehicle;

    public void OnBtnClick()
    {
        GamePlayManager.instance.SelectVehicle(SelectedVehicle);
        GamePlayManager.instance.currentVehicle = SelectedVehicle;
    }
}
