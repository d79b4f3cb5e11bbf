namespace Girder.Game;

/// <summary>Tells the camera presets that a trailer or a container is now behind the cab.</summary>
public sealed class TruckBackside_On : Component
{
    public required NewModeCamChange CamSet;
    public bool thisContainer;

    protected override void OnEnabled()
    {
        if (thisContainer)
            CamSet.isContainer = true;
        else
            CamSet.isTrailer_ = true;
    }
}
