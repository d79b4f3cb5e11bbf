/*
 * Drives the career garage through simulated clicks and keys, then reads the stored preferences,
 * the truck on show and trucks built anew to see that the choices held. A MenuVisit keeps its
 * saved values across Restart, so a test typically acts, restarts and compares. Worn boils a truck
 * down to the names of its active parts, and HeaderPictures fetches the two header images, so both
 * can be compared across such steps. The trailer test needs no menu and drives the trucks under
 * physics instead.
 */
namespace Girder.Content.Tests;

/// <summary>Choosing and fitting out a career truck.</summary>
public sealed class CareerGarageTests
{
    /// <summary>
    /// Looked up afresh at each use, so it stays valid after a restart, and it fails if the scene
    /// holds no truck or more than one.
    /// </summary>
    private static GarageTruck Shown => Assert.Single(Scenes.FindAll<GarageTruck>());

    [Fact]
    public void The_tour_leads_to_Next_and_what_was_fitted_on_the_way_survives_a_restart()
    {
        using var visit = new MenuVisit();
        visit.Click("Career", "Next", "Truck 3");
        // Choosing a truck is not enough to go on: Next is the last click of the tour below, after
        // Done.
        Assert.False(visit.Offers("Next"));

        // Slim and Wing are each replaced within their slot, by Organ and by Stock, so only the
        // later choice may survive.
        visit.Click(
            "Customise",
            "Silencer",
            "Slim",
            "Organ",
            "Hood",
            "Wing",
            "Stock",
            "Lights",
            "Rally",
            "Grille",
            "Brass"
        );
        // Beacons is clicked twice and so ends up off, which is why the worn list below has Air
        // horns but no Beacons.
        visit.Click("Rims", "Gold", "Extras", "Beacons", "Air horns", "Beacons", "Trim paint", "Lime", "Done", "Next");
        Assert.Equal(2, Preferences.GetInt("SelectedTruck_"));
        // Stock is stored as -1 under the truck's name and the slot, and the hood then worn is the
        // Visor.
        Assert.Equal(-1, Preferences.GetInt("Long Tom_TruckCustomization_TopHood"));

        visit.Restart();
        Assert.Equal("Organ, Visor, Rally, Brass, Air horns, Gold", Worn(Shown));
        visit.Restart();
        // Built outside the menu from index 2 alone, this truck can get its paint only from what
        // was saved. The body keeps its design colour and the trim is Lime.
        var onTheRoad = visit.Rig.Open(scene => new GarageTruck(scene.Add("Truck"), 2));
        Assert.Equal([TruckDesign.All[2].Body, 0x9CCB3B], onTheRoad.Coats.Select(coat => coat.Colour));
    }

    [Fact]
    public void Both_garages_report_what_the_player_picks()
    {
        using var visit = new MenuVisit();
        visit.GoOnline();
        visit.Rig.Load(SceneNames.MainMenu);
        visit.Rig.Run(1);
        visit.Click("Career", "Driver 2", "Okay", "Next", "Truck 3", "Customise");
        visit.Rig.Load(SceneNames.QuickGarage);
        visit.Rig.Run(1);

        // Splitting at the quotes leaves the bare event texts, and the filter drops those that
        // begin otherwise. The order counts, and the numbers are indices from zero: Driver 2
        // reports 1, Truck 3 reports 2.
        Assert.Equal(
            [
                "DriverSelection",
                "DriverSelected_1",
                "Truck_Selection_CareerMode",
                "Truck_Selection_CareerMode_2",
                "TruckCustomization_Long Tom_TruckCustomization_",
                "Truck_Selection_QuickMode",
            ],
            visit.Events().Split('"').Where(text => text.StartsWith("Driver") || text.StartsWith("Truck"))
        );
    }

    [Fact]
    public void The_keyboard_alone_paints_a_truck_for_the_road()
    {
        using var visit = new MenuVisit();
        visit.Type(
            Key.C,
            Key.Enter,
            Key.A,
            Key.C,
            Key.Digit1,
            Key.Left,
            Key.Left,
            Key.Enter,
            Key.Escape,
            Key.Escape,
            Key.Enter
        );

        Assert.Equal(["Levels"], MenuVisit.Panels);
        var paint = Shown.Coats[0];
        // The keys must leave truck 7 on show, the last of the eight, in a colour other than its
        // own.
        Assert.NotEqual(TruckDesign.All[7].Body, paint.Colour);
        // Demands the very same coat object, not just an equal colour, from a truck built
        // separately with that index.
        Assert.Same(paint, visit.Rig.Open(scene => new GarageTruck(scene.Add("Truck"), 7)).Coats[0]);
    }

    [Fact]
    public void The_header_shows_the_same_pictures_after_a_restart_and_a_truck_anew_once_it_is_painted()
    {
        using var visit = new MenuVisit();
        var (face, truck) = HeaderPictures();

        visit.Restart();
        // Compares references, so a picture drawn again with the same content would fail here.
        Assert.Same(face, HeaderPictures().Face);
        Assert.Same(truck, HeaderPictures().Truck);

        visit.Click("Career", "Next", "Truck 1", "Customise", "Trim paint", "Lime", "Done", "Next");
        visit.Restart();
        // Painting the truck must renew its own picture only; the driver's has to remain the same
        // object.
        Assert.Same(face, HeaderPictures().Face);
        Assert.NotSame(truck, HeaderPictures().Truck);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(8)]
    public void Saved_indices_outside_their_lists_leave_the_first_truck_as_it_comes(int bad)
    {
        // The stored keys join the truck's name to the part, so these reach only the first truck,
        // the Drover.
        const string Drover = "Drover_TruckCustomization_";
        string[] keys =
        [
            "SelectedTruckIndex",
            "SelectedTruck_",
            Drover + "Rim",
            Drover + "Silencer",
            Drover + "FrontLights",
        ];
        // Builds the save as JSON with the same bad number under each key, such as
        // "SelectedTruck_": 8, one past the last truck index of 7.
        using var visit = new MenuVisit($"{{{string.Join(',', keys.Select(key => $"\"{key}\": {bad}"))}}}");
        visit.Click("Profile", "Save", "Career", "Next");

        Assert.Equal("Drover", Shown.Design.Name);
        Assert.Equal("Slim, Deflector, Square, Slats, Steel", Worn(Shown));
    }

    [Fact]
    public void Leaving_at_the_first_chance_after_a_close_up_does_not_lose_Next()
    {
        using var visit = new MenuVisit();
        visit.Click("Career", "Next", "Customise");
        Assert.False(visit.Offers("Header back"));
        // Clicks through the rig and stops as soon as the header's way back is offered, so that
        // the garage is left at the earliest possible moment.
        visit.Rig.Click("Done");
        visit.Rig.RunUntil(() => visit.Offers("Header back"));
        visit.Click("Header back", "Driver 1", "Okay", "Next");

        Assert.Equal("Truck camera", Camera.Current!.Owner.Name);
        Assert.True(visit.Offers("Next"));
    }

    [Fact]
    public void Every_truck_hauls_a_trailer_round_a_bend()
    {
        foreach (int index in Enumerable.Range(0, TruckDesign.All.Length))
        {
            using var rig = new Rig();
            var truck = rig.Open(scene =>
            {
                // The box is 2 high and centred at -1, which puts its upper face at height 0.
                scene.Add("Ground").Add(new BoxCollider { Centre = V(0, -1, 0), Size = V(2000, 2, 2000) });
                var tractor = new GarageTruck(scene.Add("Truck"), index).MakeDrivable();
                Fleet.Trailer(VehicleType.OilTanker, scene.Add("Trailer")).MakeTowable(tractor);
                return tractor;
            });
            truck.Throttle = 1;
            rig.Run(6);
            Assert.InRange(truck.Speed, 35, 65);
            truck.Steer = 1;
            rig.RunUntil(() => truck.Owner.Pose.Yaw > 90, timeLimit: 10);
            // An upward part of 0.97 allows a lean of about 14 degrees, for the tractor and the
            // trailer alike.
            Assert.True(truck.Trailer!.Owner.Up.Y > 0.97f && truck.Owner.Up.Y > 0.97f, $"{truck.Owner.Name} tips.");
        }
    }

    private static (Picture Face, Picture Truck) HeaderPictures()
    {
        var plate = MenuVisit.Menu.HeaderExitButton.Parent!.FindChild("Profile")!;
        // Single makes this fail unless the area holds exactly one image.
        Picture Of(string area) => plate.FindChild(area)!.FindAllBelow<Image>().Single().Picture!;
        return (Of("Driver"), Of("Truck"));
    }

    /// <summary>
    /// Names come in a fixed order, which the expected strings rely on: silencer, hood, lights,
    /// grille, extras, rims. The career level tests use it too.
    /// </summary>
    internal static string Worn(GarageTruck truck)
    {
        var slots = new[] { truck.Silencer, truck.Hood, truck.Lights, truck.Grille }.SelectMany(slot =>
            slot.Owner.Children
        );
        var parts = slots.Concat(truck.Extras).Concat(truck.Rims.SelectMany(set => set.rims));
        // Several rims of one set share a name, so Distinct reduces them to a single entry such as
        // "Gold".
        return string.Join(", ", parts.Where(part => part.Active).Select(part => part.Name).Distinct());
    }
}
