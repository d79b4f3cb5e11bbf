/*
 * Checks how a driver and an outfit are picked, stored and shown again. The tests click through
 * the driver screen or start from a prepared save, then compare the preferences, the header or the
 * camera with what was chosen. DriverInALevel opens a separate scene whose manager loads the
 * stored choice, which shows that a level gets the same driver as the menu.
 */
namespace Girder.Content.Tests;

/// <summary>Choosing a driver and an outfit.</summary>
public sealed class DriverScreenTests
{
    /// <summary>
    /// Searches hidden objects as well, so the screen is found whether or not it is open.
    /// </summary>
    private static DriverSelectionScript Screen =>
        Scenes.FindAll<DriverSelectionScript>(includeInactive: true).Single();

    [Fact]
    public void Okay_stores_the_skin_that_this_driver_shows_and_a_level_wears_it_after_a_restart()
    {
        using var visit = new MenuVisit();
        visit.Click("Career", "Driver 2", "Outfit 3", "Cancel", "Driver 1", "Okay");
        // The fallback of -1 tells a stored 0 from a missing key. Outfit 3 was tried on the second
        // driver and cancelled, so nothing may be stored for him yet.
        Assert.Equal(0, Preferences.GetInt("SelectedDriverTexture_0", -1));
        Assert.False(Preferences.Has("SelectedDriverTexture_1"));

        // The second driver still shows the outfit tried on before, so Okay now stores index 2 for
        // him without another click on it.
        visit.Click("Driver 2", "Okay");
        visit.Restart();
        Assert.Equal((1, 2), DriverInALevel(visit));

        visit.Restart();
        visit.Click("Career");
        Assert.Equal(Looks.Skin(1, 2), Screen.driverMaterials[1].Skin);
        // With the second driver stored, opening the screen does not offer Next at once, unlike a
        // visit with no choice stored.
        Assert.False(visit.Offers("Next"));
    }

    [Fact]
    public void The_header_names_the_chosen_driver_at_once_and_after_a_restart()
    {
        using var visit = new MenuVisit();
        Assert.Equal(("DRIVER SAM", "Guest"), Header());
        visit.Click("Career", "Driver 3", "Okay");
        Assert.Equal(("DRIVER BIG JOE", "Guest"), Header());

        visit.Restart();
        Assert.Equal(("DRIVER BIG JOE", "Guest"), Header());
    }

    /// <summary>
    /// Driver and skin fall back separately. A driver of -3 becomes 0 but keeps his valid skin 1,
    /// while driver 2 with skin 3 or -1 stays and gets skin 0.
    /// </summary>
    [Theory]
    [InlineData("""{"SelectedDriver": -3, "SelectedDriverTexture_0": 1}""", 0, 1)]
    [InlineData("""{"SelectedDriver": 4}""", 0, 0)]
    [InlineData("""{"SelectedDriver": 2, "SelectedDriverTexture_2": 3}""", 2, 0)]
    [InlineData("""{"SelectedDriver": 2, "SelectedDriverTexture_2": -1}""", 2, 0)]
    public void A_saved_index_outside_its_list_gives_the_first(string save, int driver, int skin)
    {
        using var visit = new MenuVisit(save);
        visit.Click("Career");
        Assert.Equal((driver, skin), DriverInALevel(visit));
    }

    [Fact]
    public void Leaving_in_mid_flight_never_leaves_a_sheet_open_or_the_camera_astray()
    {
        using var visit = new MenuVisit();
        visit.Click("Career", "Driver 3");
        // Clicked through the rig so that Driver 4 follows while the camera is still on its way
        // back.
        visit.Rig.Click("Cancel");
        visit.Click("Driver 4");
        Assert.Equal([false, false, false, true], Screen.driverSpecsPanels.Select(sheet => sheet.Active));
        Assert.Equal(Screen.driverPositions[3].Position, Camera.Current!.Owner.Position);

        // Backing out and entering again must reset both the sheets and the camera.
        visit.Click("Header back", "Header back", "Career");
        Assert.DoesNotContain(Screen.driverSpecsPanels, sheet => sheet.Active);
        Assert.Equal(Screen.startCameraPosition.Position, Camera.Current!.Owner.Position);
    }

    private static (string Caption, string Name) Header()
    {
        var plate = MenuVisit.Menu.HeaderExitButton.Parent!.FindChild("Profile")!;
        // The plate also holds a label reading "P", which is left out so that the caption and the
        // name come first.
        string[] texts = [.. plate.FindAllBelow<Label>().Select(label => label.Text).Where(text => text != "P")];
        return (texts[0], texts[1]);
    }

    /// <summary>
    /// Loads the stored choice through a fresh manager and turns the single active model and its
    /// skin back into indices. A skin missing from that driver's list would give -1 and fail the
    /// comparison.
    /// </summary>
    private static (int Driver, int Skin) DriverInALevel(MenuVisit visit)
    {
        var manager = visit.Rig.Open(scene => Drivers.AddTo(scene.Add("Drivers")));
        manager.LoadSelectedDriverAndTexture();
        int driver = Array.IndexOf(manager.driverModels, Assert.Single(manager.driverModels, model => model.Active));
        return (driver, Array.IndexOf(manager.driverTextures[driver].textures, manager.driverMaterials[driver].Skin));
    }
}
