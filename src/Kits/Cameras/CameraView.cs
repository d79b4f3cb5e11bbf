namespace Girder.Kits;

/// <summary>Where the chase camera looks from. The player cycles through the first three.</summary>
public enum CameraView
{
    Chase,
    Bonnet,

    /// <summary>From high above, for parking. It keeps the heading that it was chosen at while the vehicle turns.</summary>
    Overhead,

    /// <summary>From the side and down into the bed.</summary>
    Filling,

    /// <summary>Low, at the rear quarter, where a load comes out.</summary>
    Unloading,
}
