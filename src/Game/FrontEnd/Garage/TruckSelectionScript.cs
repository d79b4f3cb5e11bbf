/*
 * Lets the player step through or pick a truck for the quick mode, then go on to the levels or
 * back to the menu. Show and Pick set currentTruckIndex, which other code reads through the static
 * ChosenTruck. Both ways out call Leave, which plays the outro and locks the buttons, and finish
 * in a delayed method once OutroSeconds have passed. OnEnabled unlocks the buttons again.
 */
namespace Girder.Game;

/// <summary>The quick garage's truck panel.</summary>
public sealed class TruckSelectionScript : Component
{
    private const float OutroSeconds = 1;

    /// <summary>The panel of the latest garage visit. Its truck index stays readable after the garage has gone.</summary>
    public static TruckSelectionScript? _instance;

    public required SceneObject[] trucks;
    public required Button nextTruckButton;
    public required Button previousTruckButton;
    public required Button nextButton;
    public int currentTruckIndex;
    public required GarageCameraRot _CameraRot;

    [SameLengthAs(nameof(trucks))]
    public required SceneObject[] Highlighters;
    public required Label CoinsText;
    public required SceneObject TruckSlectionPanel;
    public required SceneObject LevelSelectionPanel;
    public required PanelAnimator TruckSelectionAnim;
    public required PanelAnimator LevelSelectionAnim;
    public required Button[] MenuButtons;

    /// <summary>The truck that the quick mode drives: the first, if the garage was never visited.</summary>
    public static int ChosenTruck => _instance?.currentTruckIndex ?? 0;

    /// <summary>
    /// The remainder wraps the index: with 8 trucks, 7 leads to 0. The row must not be empty, or
    /// this divides by zero.
    /// </summary>
    public void ShowNextTruck() => Show((currentTruckIndex + 1) % trucks.Length);

    /// <summary>
    /// Adding the length first keeps the sum from going negative: with 8 trucks, 0 gives 7 % 8 = 7,
    /// and 3 gives 10 % 8 = 2.
    /// </summary>
    public void ShowPreviousTruck() => Show((currentTruckIndex + trucks.Length - 1) % trucks.Length);

    public void Truck_1Show() => Pick(0);

    public void Truck_2Show() => Pick(1);

    public void Truck_3Show() => Pick(2);

    public void Truck_4Show() => Pick(3);

    public void Truck_5Show() => Pick(4);

    public void Truck_6Show() => Pick(5);

    public void Truck_7Show() => Pick(6);

    public void Truck_8Show() => Pick(7);

    public void LoadNextScene()
    {
        Preferences.SetInt(TruckKeys.ShownTruck, currentTruckIndex);
        Leave();
        CallAfter(OutroSeconds, LoadNextSceneDelay);
    }

    public void OnBack()
    {
        Leave();
        CallAfter(OutroSeconds, OnbackDelay);
    }

    public void ShowInterAd() => AdPlacements.Menu();

    public void MenuAdsStrategy() => AdPlacements.MenuWhateverTheStrategy();

    /// <summary>
    /// The newest panel takes the place without a check, so a new visit replaces the one before.
    /// </summary>
    protected override void OnWake() => _instance = this;

    protected override void OnEnabled()
    {
        _CameraRot.Enabled = true;
        MenuButtons.Allow(true);
    }

    protected override void OnStart()
    {
        nextTruckButton.Clicked.Listen(ShowNextTruck);
        previousTruckButton.Clicked.Listen(ShowPreviousTruck);
        nextButton.Clicked.Listen(LoadNextScene);
        // Each start begins at the first truck; the index saved by LoadNextScene is not read back
        // here.
        Pick(0);
        CoinsText.Text = PrefKeys.GetCoins().ToString();
        MaxAdsManager.instance.IfAlive()?.ShowBanner();
        Analytics.Send("Truck_Selection_QuickMode");
    }

    private void Show(int index)
    {
        currentTruckIndex = index;
        trucks.ShowOnly(index);
    }

    private void Pick(int index)
    {
        Show(index);
        Highlighters.ShowOnly(index);
    }

    private void Leave()
    {
        Clicks.PlayNext();
        TruckSelectionAnim.PlayOutro();
        MenuButtons.Allow(false);
    }

    /// <summary>
    /// Loads no scene: the level panel takes the truck panel's place within the same one.
    /// </summary>
    private void LoadNextSceneDelay() => (TruckSlectionPanel.Active, LevelSelectionPanel.Active) = (false, true);

    private void OnbackDelay() => MainMenu_Manager.SetOff(SceneNames.MainMenu);
}
