namespace Girder.Game;

/// <summary>Paints a truck's fittings in the colour of its body.</summary>
public sealed class PropsMaterialSet : Component
{
    public Material? mainMaterial;
    public Material?[] materialArray = [];

    public void SyncMaterialsColor()
    {
        if (mainMaterial == null)
            return;
        foreach (var material in materialArray)
            material?.Colour = mainMaterial.Colour;
    }
}
