/*
 * Switches on the one driver model that the save names and dresses it in that driver's saved skin;
 * it reads the save but writes nothing.
 */
namespace Girder.Game;

/// <summary>Shows the chosen driver, in the chosen skin, in a career level.</summary>
public sealed class DriverManager : Component
{
    public required SceneObject[] driverModels;

    [SameLengthAs(nameof(driverModels))]
    public required DriverMaterial[] driverMaterials;

    [SameLengthAs(nameof(driverModels))]
    public required DriverSelectionScript.DriverTextures[] driverTextures;

    public void LoadSelectedDriverAndTexture()
    {
        // Everything goes off before the check, so with no driver saved no model is shown.
        driverModels.SwitchAll(false);
        if (!Preferences.Has(DriverKeys.Driver))
            return;
        int driver = driverModels.StoredIndex(DriverKeys.Driver);
        driverModels[driver].Active = true;
        // With no skin saved the index is -1, which Wear ignores, so the model keeps its present
        // clothes.
        driverMaterials[driver].Wear(driverTextures[driver], Preferences.GetInt(DriverKeys.Skin(driver), -1));
    }
}
