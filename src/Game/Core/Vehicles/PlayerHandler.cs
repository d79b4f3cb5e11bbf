namespace Girder.Game;

/// <summary>Looks after a vehicle of the roster: holds it still when asked, and works its hand-brake at a crawl.</summary>
public sealed class PlayerHandler : Component
{
    private const float SettleSeconds = 2;
    private const float HandBrakeBelowKmh = 15;

    public required VehicleType currentVehicle;
    public required Body CarRig;

    /// <summary>The vehicle's sounds, known once it has been in play for a moment.</summary>
    public SceneObject? AudiosoureceObj;
    public SceneObject? sideViewCam;
    public MotorVehicle? car;

    /// <summary>Holds the vehicle where it is; it can still settle on its springs.</summary>
    public void FreezCar() => CarRig.Frozen = Freeze.All & ~Freeze.PositionY;

    public void UnFreezCar() => CarRig.Frozen = Freeze.None;

    public void UnFreezDelay() => CallAfter(0.5f, UnFreezCar);

    /// <summary>Shows the side view for a while.</summary>
    public void ParkingCam(float TimeToStay) => Run(ShowSideView(TimeToStay));

    protected override void OnEnabled() => CallAfter(SettleSeconds, SetAudioSource);

    protected override void OnFrame()
    {
        var game = GamePlayManager.instance;
        if (car != null && Owner == game.ActivePlayer)
            game.HandBrake(car.Speed < HandBrakeBelowKmh && !game.brakebtn.IsPressed && !game.racebtn.IsPressed);
    }

    private void SetAudioSource()
    {
        if (currentVehicle is not (VehicleType.Man or VehicleType.TowerCrane))
            (AudiosoureceObj, car) = (Owner.FindChild("All Audio Sources"), Get<MotorVehicle>());
    }

    private IEnumerable<Wait> ShowSideView(float seconds)
    {
        sideViewCam?.Active = true;
        yield return Wait.Seconds(seconds);
        sideViewCam?.Active = false;
    }
}
