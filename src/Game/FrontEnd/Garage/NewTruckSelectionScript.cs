/*
 * Keeps the truck model, its customise button and its Next in step with one index,
 * currentTruckIndex. The arrows and the select buttons all go through ChangeTo, which redraws with
 * ShowSelectedTruck and saves the index at once. OnStart reads the saved index and draws for the
 * first time; later enablings redraw without reading it again.
 */
namespace Girder.Game;

/// <summary>The career's truck panel. Until the garage tour is done, only customising a truck brings up its Next.</summary>
public sealed class NewTruckSelectionScript : Component
{
    private const string TourKey = "FirstGarageTour";

    public required SceneObject[] trucks;

    [SameLengthAs(nameof(trucks))]
    public required SceneObject[] CustomizeButton;

    [SameLengthAs(nameof(trucks))]
    public required SceneObject[] NextButton;
    public required Button nextButton;
    public required Button previousButton;

    [SameLengthAs(nameof(trucks))]
    public required Button[] truckSelectButtons;
    public int currentTruckIndex;
    public required SceneObject TruckCamera;

    /// <summary>
    /// False during an enabling that comes before OnStart, when currentTruckIndex has not yet been
    /// read from the save.
    /// </summary>
    private bool hasStarted;

    public static bool IsTourDone => Preferences.GetInt(TourKey) == 1;
    public int CurrentCustomizeBtn => currentTruckIndex;
    public int currentNextBtn => currentTruckIndex;

    public void ShowNextTruck() => ChangeTo((currentTruckIndex + 1) % trucks.Length);

    /// <summary>
    /// Adding the length first keeps the remainder from going negative: from truck 0 of 5, (0 + 5 -
    /// 1) % 5 gives 4.
    /// </summary>
    public void ShowPreviousTruck() => ChangeTo((currentTruckIndex + trucks.Length - 1) % trucks.Length);

    public void SelectTruck(int truckIndex)
    {
        ChangeTo(truckIndex);
        Analytics.Send($"Truck_Selection_CareerMode_{truckIndex}");
    }

    /// <summary>
    /// Stores the flag but draws nothing; Next starts to follow the chosen truck at the following
    /// ShowSelectedTruck.
    /// </summary>
    public void GarageTourCompleted()
    {
        Preferences.SetInt(TourKey, 1);
        ShowInterAd();
    }

    public void ShowInterAd() => PausedAdsStrategy();

    public void PausedAdsStrategy() => AdPlacements.Paused();

    protected override void OnEnabled()
    {
        TruckCamera.Active = true;
        if (MainMenu_Manager.instance.IfAlive() is { } menu)
            menu.TrucksParent.Active = menu.GarageTruckFloor.Active = true;
        // Customising hides Next, and a player who left in the middle of it must find it again.
        if (hasStarted)
            ShowSelectedTruck();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        currentTruckIndex = trucks.StoredIndex(TruckKeys.ShownTruck);
        ShowSelectedTruck();
        nextButton.Clicked.Listen(ShowNextTruck);
        previousButton.Clicked.Listen(ShowPreviousTruck);
        truckSelectButtons.BindByIndex(SelectTruck);
        Analytics.Send("Truck_Selection_CareerMode");
    }

    private void ShowSelectedTruck()
    {
        trucks.ShowOnly(currentTruckIndex);
        CustomizeButton.ShowOnly(CurrentCustomizeBtn);
        // Before the tour is done the Next buttons are left as they are, neither shown nor hidden.
        if (IsTourDone)
            NextButton.ShowOnly(currentNextBtn);
    }

    private void ChangeTo(int index)
    {
        // Needs the old index, so it comes before the assignment. Until the tour is done
        // ShowSelectedTruck leaves Next alone, and the previous truck's button would otherwise
        // stay on screen.
        NextButton[currentNextBtn].Active = false;
        currentTruckIndex = index;
        ShowSelectedTruck();
        Preferences.SetInt(TruckKeys.ShownTruck, index);
        Preferences.Save();
    }
}
