/*
 * Dresses the truck on start in the parts saved by the garage, then calls TruckDragChecked two
 * seconds later. Each saved index passes through TruckKeys.Load to an Apply method, and from there
 * to Fit, which shows one model of its group.
 */
namespace Girder.Game;

/// <summary>A career truck: it wears the parts chosen in the garage, opens gates, and wins at the finish.</summary>
public sealed class TrucksManager : PlayerTruck
{
    private const float DragDelay = 2;

    public required SceneObject[] silencerModels;
    public required SceneObject[] topHoodModels;
    public required SceneObject[] frontLightModels;
    public required SceneObject[] frontGrillModels;
    public required SceneObject[] tireModels;

    [SameLengthAs(nameof(tireModels))]
    public required RimSet[] rimsPerTire;
    public required SceneObject[] topAccessoryModels;

    protected override TruckModeManager Manager => UIManager._instance;
    protected override SceneObject CompletePanel => UIManager._instance.CompletedPanel;

    protected override void OnStart()
    {
        LoadTruckCustomizations();
        CallAfter(DragDelay, TruckDragChecked);
    }

    private static void Fit(SceneObject[] models, int index)
    {
        // An index outside the array changes nothing, so the models stay as the scene has them.
        if (models.HasIndex(index))
            models.ShowOnly(index);
    }

    private void LoadTruckCustomizations()
    {
        // The saved parts are found by the object's name, so renaming the truck object cuts it off
        // from them.
        var keys = new TruckKeys(Owner.Name);
        TruckKeys.Load(keys.Rim, ApplyRimCustomization);
        TruckKeys.Load(keys.Silencer, ApplySilencerCustomization);
        TruckKeys.Load(keys.TopHood, ApplyTopHoodCustomization);
        TruckKeys.Load(keys.FrontLights, ApplyFrontLightsCustomization);
        TruckKeys.Load(keys.FrontGrill, ApplyFrontGrillCustomization);
        // Accessories are independent of each other: each has its own key, where 1 shows it and
        // any other loaded value hides it.
        foreach (var (index, accessory) in topAccessoryModels.Index())
            TruckKeys.Load(keys.TopAccessory(index), value => accessory.Active = value == 1);
    }

    private void ApplyRimCustomization(int index)
    {
        // The one index goes to every tyre's set, so the rims match whichever tyre is showing.
        foreach (var tyre in rimsPerTire)
            Fit(tyre.rims, index);
    }

    private void ApplySilencerCustomization(int index) => Fit(silencerModels, index);

    private void ApplyTopHoodCustomization(int index) => Fit(topHoodModels, index);

    private void ApplyFrontLightsCustomization(int index) => Fit(frontLightModels, index);

    private void ApplyFrontGrillCustomization(int index) => Fit(frontGrillModels, index);
}
