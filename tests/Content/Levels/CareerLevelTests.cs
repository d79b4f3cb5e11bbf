/*
 * Checks what the career scene makes of the stored level, truck, parts and driver. One test plays
 * from the menu to the payout and on to the next job; the others start the scene directly with
 * chosen values, valid or not. The scene sets itself up over about three seconds, so the tests run
 * that long before they look at the trucks, the log or the events. Click leaves time after each
 * control for the screen to follow.
 */
namespace Girder.Content.Tests;

/// <summary>How the career sets a haul up.</summary>
public sealed class CareerLevelTests
{
    /// <summary>
    /// These four are compared with whole log lines, so they must match the logged wording exactly.
    /// </summary>
    private const string NoLevel = "No level has been selected in the career mode.";
    private const string NoTruck = "No truck has been selected in the garage.";
    private const string NotPlaced = "Invalid level index or spawn points not properly set up.";
    private const string NotShown = "Invalid level index or arrays not properly set up.";

    /// <summary>
    /// Read at each use, so it follows the scene when that is loaded again.
    /// </summary>
    private static LevelManager SetUp => LevelManager._Instance;
    private static GarageTruck Truck => Assert.Single(Scenes.FindAll<GarageTruck>());

    [Fact]
    public void What_was_chosen_in_the_menu_reaches_the_road_and_Next_leads_back_to_the_jobs()
    {
        using var rig = new Rig(SceneList.All);
        rig.Load(SceneNames.MainMenu);
        rig.Run(1);
        Click(rig, "Career", "Driver 3", "Outfit 2", "Okay", "Next", "Truck 3", "Customise", "Silencer", "Organ");
        Click(rig, "Hood", "Wing", "Lights", "Rally", "Grille", "Brass", "Rims", "Gold", "Extras", "Air horns");
        Click(rig, "Trim paint", "Lime", "Done", "Next", "Start");
        // The scene's name is checked first, so the loading screen is not asked for while the menu
        // is still active.
        rig.RunUntil(() => Scenes.Active.Name == SceneNames.Career && !SetUp.LoadingScreen.Active);

        Assert.Equal("Organ, Wing, Rally, Brass, Air horns, Gold", CareerGarageTests.Worn(Truck));
        Assert.Equal([TruckDesign.All[2].Body, 0x9CCB3B], Truck.Coats.Select(coat => coat.Colour));
        Assert.Equal([false, false, true, false], SetUp.drivers.Select(driver => driver.Active));
        // Both indices count from zero: Driver 3 is 2 and Outfit 2 is 1.
        Assert.Equal(Looks.Skin(2, 1), SetUp.driverManager.driverMaterials[2].Skin);

        // Taken before the haul, so the reward is measured as a difference whatever the balance
        // was.
        int coins = PrefKeys.GetCoins();
        Click(rig, "OK");
        rig.RunUntil(() => !SetUp.drivers[2].IsActiveInTree);
        // The finish starts out hidden, so it is searched for among inactive objects and its
        // parent is switched on. The truck is then put straight onto it instead of being driven
        // there.
        var finish = Scenes.Objects(includeInactive: true).Single(each => each.Tag == Tags.Complete);
        finish.Parent!.Active = true;
        Truck.Get<Body>().Teleport(finish.Pose);
        rig.RunUntil(() => UIManager._instance.CompletedPanel.Active);
        // The coins are read only some time after the panel appears, not at once.
        rig.Run(2.5);
        Assert.Equal(coins + 1000, PrefKeys.GetCoins());

        Click(rig, "Next");
        rig.RunUntil(() => rig.FindControl("Start") != null);
        // With the first haul done, the job on offer must be the second, at index 1.
        Assert.Contains(CareerHauls.All[1].Title, rig.ShownTexts());
    }

    [Fact]
    public void The_rig_appears_under_the_cover_with_its_weight_and_the_traffic_comes_last()
    {
        using var rig = LevelRig.StartCareer(level: 9, truck: 5);
        (bool, bool, bool) Shown() => (SetUp.trucks[5].Active, SetUp.LoadingScreen.Active, SetUp.TraffiManager.Active);

        // The states are read at 1.8, 2.3, 2.8 and 3.3 s, one change in each gap: the truck
        // appears, the cover lifts, the traffic starts. A change in the scene's delays has to keep
        // to these gaps.
        rig.Run(1.8);
        Assert.Equal((false, true, false), Shown());
        rig.Run(0.5);
        Assert.Equal((true, true, false), Shown());
        rig.Run(0.5);
        Assert.Equal((true, false, false), Shown());
        rig.Run(0.5);
        Assert.Equal((true, false, true), Shown());

        var trailer = Truck.Get<MotorVehicle>().Trailer!;
        // Taking the model's own mass from the body's leaves the weight of the load.
        Assert.Equal(30000, trailer.Body.Mass - trailer.Get<VehicleModel>().Mass);
        Assert.InRange(Vector3.Distance(Truck.Owner.Position, Harbour.Start.Position), 0, 0.5f);
    }

    /// <summary>
    /// Here -1, the value for a stock part, must give the same result as numbers outside the list.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_part_outside_its_list_leaves_the_truck_as_it_comes(int bad)
    {
        string[] parts = ["Rim", "Silencer", "TopHood", "FrontLights", "FrontGrill", "TopAccessory_0"];
        using var rig = LevelRig.StartCareer(
            0,
            0,
            [.. parts.Select(part => ("Drover_TruckCustomization_" + part, bad))]
        );
        rig.Run(3);

        Assert.Equal("Slim, Deflector, Square, Slats, Steel", CareerGarageTests.Worn(Truck));
    }

    /// <summary>
    /// Null means that nothing is stored, and a driven index of -1 that no truck is active. A
    /// missing truck becomes truck 0 with a warning, while 8 and -2 put none on the road. Level 10
    /// is one past the last, and a bad level still leaves the chosen truck active.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 6, "LevelStarted_CareerMode_3 SelectedTruck_CareerMode_6")]
    [InlineData(3, null, 0, "LevelStarted_CareerMode_3 SelectedTruck_CareerMode_0", NoTruck)]
    [InlineData(null, 1, 1, "", NoLevel, NotPlaced, NotShown)]
    [InlineData(10, 1, 1, "LevelStarted_CareerMode_10", NotPlaced, NotShown)]
    [InlineData(-2, 1, 1, "LevelStarted_CareerMode_-2", NotPlaced, NotShown)]
    [InlineData(3, 8, -1, "LevelStarted_CareerMode_3", NotPlaced)]
    [InlineData(3, -2, -1, "LevelStarted_CareerMode_3", NotPlaced)]
    public void Whatever_is_stored_is_reported_and_the_player_can_go_home(
        int? level,
        int? truck,
        int driven,
        string events,
        params string[] warnings
    )
    {
        using var rig = LevelRig.StartCareer(level, truck);
        var analytics = new Recorder();
        Analytics.Service = analytics;
        // Afresh, now that its events are heard.
        rig.Load(SceneNames.Career);
        // Long enough for the cover to have lifted, which happens before 2.8 s.
        rig.Run(3.1);

        Assert.Equal(events, string.Join(' ', analytics));
        // Filtering the four known texts keeps them in this order, so the expected warnings must
        // be listed likewise; the order in the log is not tested.
        Assert.Equal(warnings, new[] { NoLevel, NoTruck, NotPlaced, NotShown }.Where(rig.Log.Lines.Contains));
        Assert.Equal(driven, Array.FindIndex(SetUp.trucks, each => each.Active));
        // Even with no truck to follow there must be a picture.
        Assert.NotNull(Camera.Current);

        // The OK button does not appear in each case, so it is clicked only when found.
        if (rig.FindControl("OK") != null)
            Click(rig, "OK");
        Click(rig, "Pause", "Home");
        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu);
    }

    private static void Click(Rig rig, params string[] controls)
    {
        foreach (string control in controls)
        {
            rig.Click(control);
            rig.Run(2.2);
        }
    }

    /// <summary>
    /// Keeps the names of the events in the order they arrive and drops their parameters.
    /// </summary>
    private sealed class Recorder : List<string>, IAnalytics
    {
        public void Check(Action<ServiceStatus> done) { }

        public void Record(string name, params (string Name, object Value)[] parameters) => Add(name);
    }
}
