namespace Girder.Game;

/// <summary>Chooses the chase camera's distance and height by whether a trailer is in play.</summary>
public sealed class camChanger : Component
{
    public static camChanger? insance;

    public bool isTrailer_;
    public required SceneObject trailer;
    public required ChaseCamera rc;

    // The truck pair is the one used with a trailer, and the trailer pair the one without.
    public required float Truck_distance;
    public required float Truck_Hight;
    public required float Trailer_distance;
    public required float Trailer_Hight;

    public void delay_do()
    {
        isTrailer_ = trailer.IsActiveInTree;
        (rc.Distance, rc.Height) = isTrailer_ ? (Truck_distance, Truck_Hight) : (Trailer_distance, Trailer_Hight);
    }

    protected override void OnWake() => insance = this;

    protected override void OnEnabled() => CallAfter(0.7f, delay_do);
}
