namespace Girder.Game;

/// <summary>The colours of a driver's clothes.</summary>
public sealed record DriverSkin(Colour Shirt, Colour Trousers, Colour Hat);

/// <summary>What a driver's model is wearing.</summary>
public sealed class DriverMaterial(DriverSkin first, Action<DriverSkin> wear)
{
    public DriverSkin Skin { get; private set; } = first;

    /// <summary>Changes into one of the driver's skins; an index that is not among them changes nothing.</summary>
    public void Wear(DriverSelectionScript.DriverTextures skins, int index)
    {
        if (skins.textures.HasIndex(index))
            wear(Skin = skins.textures[index]);
    }
}
