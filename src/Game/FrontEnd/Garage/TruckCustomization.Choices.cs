/*
 * Puts each customising choice on the truck and writes it to the save in the same call. Silencer,
 * hood, lights and grill share ChangePart, which swaps one model for another, while rims,
 * accessories and paint each have their own way. Paint takes two steps: SelectMaterial picks the
 * material, then ChangeMaterialColor colours it. LoadChoices hands saved rims and parts to the
 * same public methods, so restoring one also plays a click and stores the value again.
 */
namespace Girder.Game;

// Each choice shows on the truck and is saved at once.
public sealed partial class TruckCustomization
{
    /// <summary>
    /// Stands for no part fitted. ChangePart accepts it as a choice, which takes the present part
    /// off.
    /// </summary>
    private const int None = -1;

    [SameLengthAs(nameof(truckMaterials))]
    public required Button[] materialSelectionButtons;

    /// <summary>Each one's colour is the tint of the image on its first child.</summary>
    public required Button[] colorButtons;
    public required Material[] truckMaterials;
    public required SceneObject[] silencerModels;
    public required SceneObject[] topHoodModels;
    public required SceneObject[] frontLightModels;
    public required SceneObject[] frontGrillModels;
    public required SceneObject[] tireModels;

    [SameLengthAs(nameof(tireModels))]
    public required RimSet[] rimsPerTire;
    public required SceneObject[] topAccessoryModels;
    public SceneObject?[] accessoryTickImages = [];
    public Material? selectedMaterial;
    /// <summary>
    /// The fitted model's index, which ChangePart needs to know what to switch off; the same goes
    /// for the hood, lights and grill below.
    /// </summary>
    public int currentSilencerIndex = None;
    public int currentTopHoodIndex = None;
    public int currentFrontLightsIndex = None;
    public int currentFrontGrillIndex = None;
    public int currentRimIndex = None;
    public required PropsMaterialSet _propMatSet;

    public void ChangeSilencer(int silencerIndex) =>
        ChangePart(silencerModels, ref currentSilencerIndex, silencerIndex, Keys.Silencer);

    public void ChangeTopHood(int topHoodIndex) =>
        ChangePart(topHoodModels, ref currentTopHoodIndex, topHoodIndex, Keys.TopHood);

    public void ChangeFrontLights(int frontLightsIndex)
    {
        // ChangePart switches off only the model recorded as current. Clearing them all also
        // removes a light that is active in the scene but was never recorded. An invalid index
        // skips this, so the present light stays.
        if (frontLightModels.HasIndex(frontLightsIndex))
            frontLightModels.SwitchAll(false);
        ChangePart(frontLightModels, ref currentFrontLightsIndex, frontLightsIndex, Keys.FrontLights);
    }

    public void ChangeFrontGrill(int frontGrillIndex) =>
        ChangePart(frontGrillModels, ref currentFrontGrillIndex, frontGrillIndex, Keys.FrontGrill);

    public void ChangeRims(int rimIndex)
    {
        Clicks.Play();
        // Only the first tyre's set is checked, so the other sets must be at least as long.
        if (!rimsPerTire[0].rims.HasIndex(rimIndex))
            return;
        for (int tyre = 0; tyre < tireModels.Length; tyre++)
            rimsPerTire[tyre].rims.ShowOnly(rimIndex);
        currentRimIndex = rimIndex;
        Store(Keys.Rim, rimIndex);
    }

    /// <summary>
    /// Works as a toggle, unlike the other parts, and several accessories can be on at once. The
    /// model's own Active is the state: if it is on, the call takes it off and stores 0.
    /// </summary>
    public void ChangeTopAccessory(int accessoryIndex)
    {
        Clicks.Play();
        if (!topAccessoryModels.HasIndex(accessoryIndex))
            return;
        bool fitted = !topAccessoryModels[accessoryIndex].Active;
        ShowAccessory(accessoryIndex, fitted);
        Store(Keys.TopAccessory(accessoryIndex), fitted ? 1 : 0);
    }

    /// <summary>
    /// The index is not checked, so it must be a valid position in truckMaterials.
    /// </summary>
    public void SelectMaterial(int materialIndex)
    {
        selectedMaterial = truckMaterials[materialIndex];
        ShowColorPickerPanel();
        Clicks.Play();
    }

    public void ChangeMaterialColor(Button button)
    {
        Clicks.Play();
        // Does nothing beyond the click until a material has been selected, or if the button's
        // first child carries no image to take the colour from.
        if (
            selectedMaterial == null
            || button.Owner.Children is not [var first, ..]
            || !first.Has<Image>(out var swatch)
        )
            return;
        selectedMaterial.Colour = swatch.Colour;
        // The props take the new colour whichever truck material is selected; empty entries are
        // skipped.
        foreach (var material in _propMatSet.materialArray)
            material?.Colour = swatch.Colour;
        // Paint is saved by the material's position in truckMaterials, so reordering that array
        // would put saved colours on other materials.
        Keys.StorePaint(Array.IndexOf(truckMaterials, selectedMaterial), swatch.Colour);
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static void ChangePart(SceneObject[] models, ref int current, int index, string key)
    {
        Clicks.Play();
        if (index != None && !models.HasIndex(index))
            return;
        // ElementAtOrDefault gives null for None, so nothing is switched for it: going from 2 to
        // None turns model 2 off, turns nothing on and stores -1. Off comes before on, so choosing
        // the fitted part again leaves it showing.
        models.ElementAtOrDefault(current)?.Active = false;
        models.ElementAtOrDefault(index)?.Active = true;
        current = index;
        Store(key, index);
    }

    private void ShowAccessory(int index, bool fitted)
    {
        topAccessoryModels[index].Active = fitted;
        accessoryTickImages.ElementAtOrDefault(index)?.Active = fitted;
    }

    private void LoadChoices()
    {
        Keys.LoadPaint(truckMaterials);
        // Goes to ShowAccessory because ChangeTopAccessory would flip whatever state the model is
        // in instead of setting the saved one.
        foreach (int index in Enumerable.Range(0, topAccessoryModels.Length))
            TruckKeys.Load(Keys.TopAccessory(index), value => ShowAccessory(index, value == 1));
        TruckKeys.Load(Keys.Rim, ChangeRims);
        TruckKeys.Load(Keys.Silencer, ChangeSilencer);
        TruckKeys.Load(Keys.TopHood, ChangeTopHood);
        TruckKeys.Load(Keys.FrontLights, ChangeFrontLights);
        TruckKeys.Load(Keys.FrontGrill, ChangeFrontGrill);
    }
}
