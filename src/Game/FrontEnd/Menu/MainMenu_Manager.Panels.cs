/*
 * Moves the player between the full-screen panels. A button calls Move, which locks the menu
 * through Leave and schedules a delayed method; that one calls Arrive, which unlocks the menu and
 * shows the next panel through PanelOn. The header's Back skips the outro and calls PanelOn
 * directly. Two roads, quick and career, split at the mode panel, and isOnCareerRoad remembers
 * which one the shared level panel belongs to. The flag isBusy is shared with the popups, so a
 * panel move and a popup cannot start over one another.
 */
namespace Girder.Game;

// The way from panel to panel: the one that leaves plays its outro, and the next shows after a fixed delay.
public sealed partial class MainMenu_Manager
{
    /// <summary>
    /// These delays are not tied to the animators. PanelsOff hides the leaving panel when the time
    /// is up, so an outro made longer than its delay is cut off.
    /// </summary>
    private const float OnwardSeconds = 1.3f;
    private const float StepSeconds = 1.2f;
    private const float DriverSeconds = 1;
    private const int QuickRoad = 1;
    private const int CareerRoad = 2;

    /// <summary>The road chosen on the mode panel, or 0.</summary>
    private int i;
    /// <summary>
    /// Decides which face the level panel shows and where Back leads from it.
    /// </summary>
    private bool isOnCareerRoad;

    /// <summary>Set while a panel is leaving or a popup is up, when no other move may begin.</summary>
    private bool isBusy;

    public void PanelOn(PanelState PanelName)
    {
        // Both roads lead to the level panel, so its name says nothing about the road and the flag
        // keeps its value. Coming from TruckSelection it stays true, and CareerLevels shows.
        if (PanelName != PanelState.LevelSelection)
            isOnCareerRoad = PanelName is PanelState.DriverSelection or PanelState.TruckSelection;
        ShowOnly(PanelName);
        ShowHeaderFor(PanelName);
    }

    public void PanelsOff()
    {
        foreach (var panel in Enum.GetValues<PanelState>())
            ObjectOf(panel).Active = false;
    }

    /// <summary>Plays a panel's outro and holds the menu still. False if another move is already under way.</summary>
    public bool Leave(PanelAnimator panel)
    {
        if (isBusy)
            return false;
        isBusy = true;
        panel.PlayOutro();
        MenuButtons.Allow(false);
        return true;
    }

    public void Play()
    {
        if (!Leave(_MainMenuAnim))
            return;
        Clicks.PlayNext();
        Analytics.Send("PlayButtonPressed");
        CallAfter(OnwardSeconds, PlayDealy);
    }

    public void OnQuickModeButton()
    {
        // The header changes as soon as the move is accepted, without waiting for the outro. A
        // refused press leaves it as it was.
        if (TakeQuickRoad(_MainMenuAnim))
            ShowHeaderFor(PanelState.ModeSelection);
    }

    public void OnCareerModeButton()
    {
        if (TakeCareerRoad(_MainMenuAnim))
            ShowHeaderFor(PanelState.DriverSelection);
    }

    public void OnRankingSystemButton()
    {
        if (Move(_MainMenuAnim, StepSeconds, OnRankingSystemButtonDelay))
            ShowHeaderFor(PanelState.DetailedRankingSystem);
    }

    public void OnBackRankingSystemButton()
    {
        if (Move(DetailedRankingSystemAnim, StepSeconds, OnBackRankingSystemButtonDelay))
            ShowHeaderFor(PanelState.MainMenu);
    }

    public void Back_ModeSelection() => Move(ModeSelectionAnim, StepSeconds, Back_ModeSelection_Delay);

    public void Back_DriverSelection() => Move(DriverSelectionAnim, StepSeconds, Back_DriverSelection_Delay);

    public void Back_TruckSelection() => Move(TruckSelectionAnim, StepSeconds, Back_TruckSelectionDelay);

    public void Back_LevelSelection() => Move(LevelSelectionAnim, StepSeconds, Back_LevelSelectionDelay);

    public void OnNextDriverSelection() => Move(DriverSelectionAnim, DriverSeconds, OnNextDriverDelay);

    public void OnNextTruckSelectionPanel() => Move(TruckSelectionAnim, StepSeconds, TruckSelectionPanelDelay);

    public void OnCareerMode_ModeSelection() => ChooseRoad(CareerRoad);

    public void onQuickMode_ModeSelection() => ChooseRoad(QuickRoad);

    public void OnNextModeSelection() => HandleModeSelection();

    /// <summary>The header's Back: one step towards the main panel, at once.</summary>
    public void OnBackButton()
    {
        Clicks.Play();
        if (isBusy)
            return;
        if (ModeSelectionPanel.IsActiveInTree || DriverSelectionPanel.IsActiveInTree)
        {
            // The panel is tested before PanelOn runs, which switches all of them off. From the
            // mode panel this leads to the main panel, from the driver panel to the mode panel.
            PanelOn(ModeSelectionPanel.IsActiveInTree ? PanelState.MainMenu : PanelState.ModeSelection);
            GarageTruckFloor.Active = true;
        }
        else if (NewTruckSelectionPanel.IsActiveInTree)
            PanelOn(PanelState.DriverSelection);
        else if (LevelSelectionPanel.IsActiveInTree)
            PanelOn(BeforeLevels);
        else if (DetailedRankingSystemPanel.IsActiveInTree)
            PanelOn(PanelState.MainMenu);
    }

    public void OnBackTruckSelection()
    {
        DriverSelectionPanel.Active = true;
        NewTruckSelectionPanel.Active = false;
        DriversParent.Active = true;
        TrucksParent.Active = GarageTruckFloor.Active = false;
    }

    private PanelState BeforeLevels => isOnCareerRoad ? PanelState.TruckSelection : PanelState.ModeSelection;

    /// <summary>
    /// Only notes the choice and shows the Next button. The move starts when HandleModeSelection
    /// reads the note, and while it is still 0 nothing happens.
    /// </summary>
    private void ChooseRoad(int road)
    {
        i = road;
        NextButton_modeSelection.Active = true;
    }

    private void HandleModeSelection()
    {
        if (i == QuickRoad)
            TakeQuickRoad(ModeSelectionAnim);
        else if (i == CareerRoad)
            TakeCareerRoad(ModeSelectionAnim);
    }

    private bool TakeQuickRoad(PanelAnimator from)
    {
        if (!Move(from, OnwardSeconds, QuickModeButtonDelay))
            return false;
        // Set only after Move has accepted, so a press refused by isBusy does not change the mode
        // handed to the next scene.
        Vehicle_ModeNum = (int)ModeType.TruckersMode;
        Analytics.Send("QuickMode_selected");
        return true;
    }

    private bool TakeCareerRoad(PanelAnimator from)
    {
        if (!Move(from, OnwardSeconds, CareerModeButtonDelay))
            return false;
        Analytics.Send("CareerMode_selected");
        return true;
    }

    /// <summary>
    /// Every step that is refused returns false before any sound or timer, so callers can hang
    /// their own effects on the result.
    /// </summary>
    private bool Move(PanelAnimator from, float seconds, Action arrive)
    {
        if (!Leave(from))
            return false;
        Clicks.Play();
        // Passes the name of the method behind the delegate. A lambda given as arrive would pass a
        // compiler-made name instead, so the callers hand over named methods.
        CallAfter(seconds, arrive, arrive.Method.Name);
        return true;
    }

    private void PlayDealy() => Arrive(PanelState.ModeSelection);

    /// <summary>
    /// Leaves for another scene instead of calling Arrive, so isBusy stays set and Move goes on
    /// refusing while the scene loads.
    /// </summary>
    private void QuickModeButtonDelay()
    {
        MenuButtons.Allow(true);
        SetOff(SceneNames.QuickGarage);
    }

    private void CareerModeButtonDelay() => Arrive(PanelState.DriverSelection);

    private void OnRankingSystemButtonDelay() => Arrive(PanelState.DetailedRankingSystem);

    private void OnBackRankingSystemButtonDelay() => Arrive(PanelState.MainMenu);

    private void Back_ModeSelection_Delay() => Arrive(PanelState.MainMenu);

    private void Back_DriverSelection_Delay() => Arrive(PanelState.ModeSelection);

    private void Back_TruckSelectionDelay() => Arrive(PanelState.DriverSelection);

    private void Back_LevelSelectionDelay() => Arrive(BeforeLevels);

    private void OnNextDriverDelay()
    {
        // The driver and truck models stand outside the panels, so PanelOn does not touch them and
        // they are swapped here.
        Arrive(PanelState.TruckSelection);
        DriversParent.Active = false;
        TrucksParent.Active = true;
    }

    private void TruckSelectionPanelDelay() => Arrive(PanelState.LevelSelection);

    private void Arrive(PanelState panel)
    {
        // The lock is lifted here for a move that ends on a panel of this menu; the quick road
        // does not pass through.
        isBusy = false;
        MenuButtons.Allow(true);
        CurrentPanel = panel;
        PanelOn(panel);
    }

    private void ShowOnly(PanelState panel)
    {
        PanelsOff();
        (ConstructionGrid.Active, CareerLevels.Active) = (!isOnCareerRoad, isOnCareerRoad);
        ObjectOf(panel).Active = true;
    }

    private void ShowHeaderFor(PanelState panel)
    {
        HeaderExitButton.Active = panel == PanelState.MainMenu;
        HeaderBackButton.Active = panel != PanelState.MainMenu;
    }

    /// <summary>
    /// PanelsOff runs through every enum value, so this must answer for each. A value without its
    /// own arm counts as the main panel.
    /// </summary>
    private SceneObject ObjectOf(PanelState panel) =>
        panel switch
        {
            PanelState.ModeSelection => ModeSelectionPanel,
            PanelState.LevelSelection => LevelSelectionPanel,
            PanelState.DriverSelection => DriverSelectionPanel,
            PanelState.TruckSelection => NewTruckSelectionPanel,
            PanelState.DetailedRankingSystem => DetailedRankingSystemPanel,
            _ => MainMenuPanel,
        };
}
