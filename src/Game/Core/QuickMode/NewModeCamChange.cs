/*
 * Holds three distance and height presets and applies one to the chase camera when CameraChange is
 * called. TruckBackside_On sets the two flags but does not apply them, so the camera moves only at
 * the next CameraChange.
 */
namespace Girder.Game;

/// <summary>Sets the chase camera's distance and height by what the truck pulls.</summary>
public sealed class NewModeCamChange(ChaseCamera rc) : Component
{
    public static NewModeCamChange? insance;

    /// <summary>
    /// Tested before isContainer, so the trailer preset wins when both are set; with neither, the
    /// truck preset applies.
    /// </summary>
    public bool isTrailer_;
    public bool isContainer;
    public required float Truck_distance;
    public required float Truck_Hight;
    public required float Trailer_distance;
    public required float Trailer_Hight;
    public required float Container_distance;
    public required float Container_Hight;

    public void CameraChange()
    {
        if (!Owner.IsActiveInTree)
            return;
        (string pulled, rc.Distance, rc.Height) =
            isTrailer_ ? ("Trailer", Trailer_distance, Trailer_Hight)
            : isContainer ? ("Container", Container_distance, Container_Hight)
            : ("Truck", Truck_distance, Truck_Hight);
        Log.Info($"{pulled} Distance {rc.Distance}");
    }

    /// <summary>Does nothing.</summary>
    public void Oncall() { }

    protected override void OnWake() => insance = this;
}
