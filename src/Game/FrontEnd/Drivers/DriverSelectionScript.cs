/*
 * Takes the player from picking a driver to confirming one. Enabling the component swaps the truck
 * stage for the drivers', and starting it wires the buttons and restores the saved choice. A pick
 * goes from DetectModeHit through FocusOnDriver to a camera flight, and its arrival brings up the
 * specs and the okay button. Okay saves the driver and skin and flies back. The arrays for drivers
 * share one index, and an active Allbuttons also serves as the sign that no driver is in focus.
 */
namespace Girder.Game;

/// <summary>The driver screen: the camera flies to the driver picked, who can change clothes and be confirmed.</summary>
public sealed class DriverSelectionScript : Component
{
    public required Camera mainCamera;
    public required SceneObject startCameraPosition;

    [SameLengthAs(nameof(driverModels))]
    public required SceneObject[] driverPositions;
    public required SceneObject[] driverModels;

    [SameLengthAs(nameof(driverModels))]
    public required SceneObject[] driverSpecsPanels;

    [SameLengthAs(nameof(driverModels))]
    public required Button[] okayButtons;
    public float transitionDuration = 1;

    [SameLengthAs(nameof(driverModels))]
    public required DriverTextures[] driverTextures;

    [SameLengthAs(nameof(driverModels))]
    public required DriverTextureChangeButtons[] textureChangeButtons;

    [SameLengthAs(nameof(driverModels))]
    public required DriverMaterial[] driverMaterials;

    [SameLengthAs(nameof(driverModels))]
    public required Picture[] driverAvatars;
    public required Image[] avatarDisplay;
    public required SceneObject NextButton;
    public required SceneObject trucksModel;
    public required SceneObject TrucksCamera;
    public required SceneObject Allbuttons;
    public required DriverAvatarDisplay driverAvatarDisplay;

    /// <summary>
    /// The driver last focused on. Restoring a saved driver leaves it at -1; only a first visit
    /// sets it to 0 without a pick.
    /// </summary>
    private int selectedDriverIndex = -1;
    private int selectedTextureIndex;

    public void DetectModeHit(int driverIndex)
    {
        Clicks.Play();
        if (driverModels.HasIndex(driverIndex))
            FocusOnDriver(driverIndex);
        else
            Log.Warning("Invalid driver index.");
    }

    /// <summary>
    /// Only dresses the model, so that a skin can be tried on; nothing is stored until
    /// SaveDriverSelection.
    /// </summary>
    public void ChangeDriverTexture(int driverIndex, int textureIndex)
    {
        Clicks.Play();
        if (driverModels.HasIndex(driverIndex))
            ApplyTextureToDriver(driverIndex, textureIndex);
    }

    public void SaveDriverSelection(int driverIndex)
    {
        // Reads the skin off the model instead of tracking button presses. Skins are records and
        // compare by value, so of two equal ones the first index is found; a skin outside the list
        // gives -1, which Wear ignores on loading.
        selectedTextureIndex = Array.IndexOf(driverTextures[driverIndex].textures, driverMaterials[driverIndex].Skin);
        Preferences.SetInt(DriverKeys.Driver, driverIndex);
        Preferences.SetInt(DriverKeys.Skin(driverIndex), selectedTextureIndex);
        Preferences.Save();
        ReturnToStart();
    }

    public void ReturnToStart()
    {
        // At once, not on arrival: the next driver can be picked while the camera is still on its way.
        ShowSpecsOf(-1);
        Run(mainCamera.FlyTo(startCameraPosition.Pose, transitionDuration));
        // Also tells a flight to a driver that is still under way not to open the specs when it
        // arrives.
        NextButton.Active = Allbuttons.Active = true;
        Clicks.Play();
    }

    public void LoadDriverSelection()
    {
        if (Preferences.Has(DriverKeys.Driver))
        {
            int driver = driverModels.StoredIndex(DriverKeys.Driver);
            ApplyTextureToDriver(driver, Preferences.GetInt(DriverKeys.Skin(driver), -1));
            return;
        }
        selectedDriverIndex = 0;
        // Must come before the save, which looks up what the model is wearing. Saving also runs
        // ReturnToStart, so this path brings up Next as well.
        ApplyTextureToDriver(0, 0);
        SaveDriverSelection(0);
    }

    /// <summary>
    /// Starts each visit from the overview, with Next hidden until ReturnToStart shows it.
    /// </summary>
    protected override void OnEnabled()
    {
        mainCamera.Owner.Pose = startCameraPosition.Pose;
        ShowStage(drivers: true);
        ShowSpecsOf(-1);
        driverAvatarDisplay.UpdateAvatar();
        (NextButton.Active, Allbuttons.Active) = (false, true);
    }

    protected override void OnDisabled() => ShowStage(drivers: false);

    protected override void OnStart()
    {
        // The loop variable is new on each pass, so every handler keeps its own driver number.
        foreach (var (driver, skins) in textureChangeButtons.Index())
            skins.buttons.BindByIndex(skin => ChangeDriverTexture(driver, skin));
        okayButtons.BindByIndex(SaveDriverSelection);
        LoadDriverSelection();
        Analytics.Send("DriverSelection");
    }

    private void ShowStage(bool drivers)
    {
        mainCamera.Owner.Active = drivers;
        trucksModel.Active = TrucksCamera.Active = !drivers;
        // This also runs on disabling, when the menu may no longer be there.
        if (MainMenu_Manager.instance.IfAlive() is { } menu)
            (menu.DriversParent.Active, menu.GarageTruckFloor.Active) = (drivers, !drivers);
    }

    private void FocusOnDriver(int driver)
    {
        selectedDriverIndex = driver;
        Run(FlyToDriver(driver));
        NextButton.Active = Allbuttons.Active = false;
        // Leaves only the focused driver's skin buttons on; the other drivers' are switched off.
        foreach (var (owner, skins) in textureChangeButtons.Index())
            skins.buttons.Select(button => button.Owner).SwitchAll(owner == driver);
        // Previews the picked driver's picture before anything is saved. The next enabling calls
        // UpdateAvatar, which goes back to the saved driver's picture.
        AvatarDisplay.Show(avatarDisplay, driverAvatars[driver]);
        AvatarDisplay.Show(driverAvatarDisplay.avatarImage, driverAvatarDisplay.driverAvatars[driver]);
        Analytics.Send($"DriverSelected_{driver}");
    }

    private IEnumerable<Wait> FlyToDriver(int driver)
    {
        yield return Wait.For(mainCamera.FlyTo(driverPositions[driver].Pose, transitionDuration));
        // The player may have gone back or picked again during the flight. After going back
        // Allbuttons is active and the specs stay closed. After picking 1 and then 2, even the
        // flight to 1 opens the panel of 2, because the field is read and not the argument.
        if (!Allbuttons.Active)
            ShowSpecsOf(selectedDriverIndex);
    }

    private void ShowSpecsOf(int driver)
    {
        driverSpecsPanels.ShowOnly(driver);
        // An index of -1 matches no button, so passing it hides them all.
        foreach (var (index, okay) in okayButtons.Index())
            okay.Owner.Active = index == driver;
    }

    private void ApplyTextureToDriver(int driver, int skin) =>
        driverMaterials[driver].Wear(driverTextures[driver], skin);

    /// <summary>One driver's skins.</summary>
    public sealed class DriverTextures
    {
        public required DriverSkin[] textures;
    }

    /// <summary>The buttons for one driver's skins.</summary>
    public sealed class DriverTextureChangeButtons
    {
        public required Button[] buttons;
    }
}
