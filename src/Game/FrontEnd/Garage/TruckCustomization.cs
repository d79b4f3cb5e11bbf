/*
 * Runs the close-up view of one garage truck. StartCustomization swaps the rotating camera for the
 * close-up one, each group's Show method opens its panel and flies the camera to its viewpoint,
 * and BackToRotatingCamera flies it home before swapping back. ShowCloseUp sets the two cameras to
 * opposite states, so one takes over as the other goes off. OnWake attaches the listeners, while
 * OnEnabled returns to the rotating view and loads the saved choices at each showing.
 */
namespace Girder.Game;

/// <summary>Lets the player look closely at one truck of the career's garage, and change its parts and its paint.</summary>
public sealed partial class TruckCustomization : Component
{
    public required Camera rotatingCamera;
    public required Camera customizationCamera;
    public required SceneObject customizationButton;
    public required SceneObject mainCustomizationPanel;
    public required SceneObject colorPickerPanel;
    public required SceneObject silencerCustomizationPanel;
    public required SceneObject topHoodCustomizationPanel;
    public required SceneObject frontLightsCustomizationPanel;
    public required SceneObject frontGrillCustomizationPanel;
    public required SceneObject tiresCustomizationPanel;
    public required SceneObject topAccessoriesCustomizationPanel;
    public required SceneObject silencerCameraPosition;
    public required SceneObject topHoodCameraPosition;
    public required SceneObject frontLightsCameraPosition;
    public required SceneObject frontGrillCameraPosition;
    public required SceneObject tiresCameraPosition;
    public required SceneObject topAccessoriesCameraPosition;
    public required SceneObject colorPickerCameraPosition;
    public float transitionDuration = 1;
    public required SceneObject NextButton;

    public string prefKeyPrefix => Keys.Prefix;

    /// <summary>
    /// Built from the owning object's name at each use. Renaming that object changes the keys, and
    /// choices saved under the old name are no longer found.
    /// </summary>
    private TruckKeys Keys => new(Owner.Name);

    public void StartCustomization()
    {
        Clicks.PlayNext();
        // The pose is copied before the swap, so the picture does not jump and the first flight
        // starts from what the player was seeing.
        customizationCamera.Owner.Pose = rotatingCamera.Owner.Pose;
        ShowCloseUp(true);
        NextButton.Active = false;
        Analytics.Send("TruckCustomization_" + prefKeyPrefix);
    }

    public void ShowSilencerCustomization() => ShowGroup(silencerCustomizationPanel, silencerCameraPosition);

    public void ShowTopHoodCustomization() => ShowGroup(topHoodCustomizationPanel, topHoodCameraPosition);

    public void ShowFrontLightsCustomization() => ShowGroup(frontLightsCustomizationPanel, frontLightsCameraPosition);

    public void ShowFrontGrillCustomization() => ShowGroup(frontGrillCustomizationPanel, frontGrillCameraPosition);

    public void ShowTiresCustomization() => ShowGroup(tiresCustomizationPanel, tiresCameraPosition);

    public void ShowTopAccessoriesCustomization() =>
        ShowGroup(topAccessoriesCustomizationPanel, topAccessoriesCameraPosition);

    public void ShowColorPickerPanel() => ShowGroup(colorPickerPanel, colorPickerCameraPosition);

    /// <summary>
    /// Turns off the seven group panels but not the main panel, which ShowCloseUp and
    /// BackToMainPanel control.
    /// </summary>
    public void HideAllPanels()
    {
        silencerCustomizationPanel.Active = topHoodCustomizationPanel.Active = false;
        frontLightsCustomizationPanel.Active = frontGrillCustomizationPanel.Active = false;
        tiresCustomizationPanel.Active = topAccessoriesCustomizationPanel.Active = colorPickerPanel.Active = false;
    }

    public void BackToMainPanel()
    {
        HideAllPanels();
        mainCustomizationPanel.Active = true;
        Clicks.Play();
    }

    public void BackToRotatingCamera()
    {
        Run(GlideBack());
        Clicks.Play();
    }

    /// <summary>
    /// Writes the career's key, not ShownTruck, which the quick garage writes.
    /// </summary>
    public void SaveSelectedTruck(int truckIndex)
    {
        Store(TruckKeys.CareerTruck, truckIndex);
        Clicks.PlayNext();
    }

    public void ShowInterAd() => AdPlacements.Menu();

    public void MenuAdsStrategy() => AdPlacements.MenuWhateverTheStrategy();

    // On waking, so that each button has one listener however often the truck is shown.
    protected override void OnWake()
    {
        customizationButton.Get<Button>().Clicked.Listen(StartCustomization);
        materialSelectionButtons.BindByIndex(SelectMaterial);
        // BindByIndex passes over empty places but still counts them, so the index leads back to
        // the very button that was pressed.
        colorButtons.BindByIndex(index => ChangeMaterialColor(colorButtons[index]));
    }

    protected override void OnEnabled()
    {
        HideAllPanels();
        ShowCloseUp(false);
        LoadChoices();
    }

    private void ShowCloseUp(bool on)
    {
        customizationCamera.Owner.Active = mainCustomizationPanel.Active = on;
        rotatingCamera.Owner.Active = !on;
    }

    private void ShowGroup(SceneObject panel, SceneObject viewpoint)
    {
        Clicks.PlayNext();
        HideAllPanels();
        panel.Active = true;
        Run(customizationCamera.FlyTo(viewpoint.Pose, transitionDuration));
    }

    /// <summary>
    /// The close-up camera has to stay on until its flight ends, since ShowCloseUp(false) turns it
    /// off and would cut the flight short. Only then does the Next button return.
    /// </summary>
    private IEnumerable<Wait> GlideBack()
    {
        yield return Wait.For(customizationCamera.FlyTo(rotatingCamera.Owner.Pose, transitionDuration));
        ShowCloseUp(false);
        NextButton.Active = true;
        HideAllPanels();
    }
}
