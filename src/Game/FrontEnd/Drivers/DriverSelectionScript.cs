namespace Girder.Game;

/// <summary>The menu's driver screen.</summary>
public sealed class DriverSelectionScript : Component
{
    /// <summary>One driver's skins.</summary>
    public sealed class DriverTextures
    {
        public required DriverSkin[] textures;
    }
}
