namespace Girder.Game;

/// <summary>Sets the chase camera's distance and height whenever it is switched on.</summary>
public sealed class CameraSetting : Component
{
    public required ChaseCamera rc;
    public required float Trailer_distance;
    public required float Trailer_Hight;

    protected override void OnEnabled() => (rc.Distance, rc.Height) = (Trailer_distance, Trailer_Hight);
}
