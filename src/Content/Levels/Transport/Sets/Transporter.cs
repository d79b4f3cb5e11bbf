namespace Girder.Content;

/// <summary>A level's car transporter, and the steps of loading it and of delivering what it carries.</summary>
internal sealed class Transporter
{
    private const float RampSeconds = 2.5f;

    /// <summary>The route is laid only for a vehicle that is in play, and a film's next vehicle is not yet as it ends.</summary>
    private const float HandOverSeconds = 0.1f;

    private readonly LevelBuilder level;
    private readonly VehicleType truck;
    private readonly CarTransporterModel deck;
    private readonly Pose deckPose;
    private readonly List<VehicleType> load = [];

    /// <param name="at">Where its tractor stands. The level starts in it or stands it there.</param>
    /// <param name="aboard">The cars that are strapped on already.</param>
    public Transporter(LevelBuilder level, VehicleType truck, Pose at, params VehicleType[] aboard)
    {
        (this.level, this.truck) = (level, truck);
        deck = level.Roster.AddTrailer(truck).Get<CarTransporterModel>();
        deckPose = at.Offset(level.Roster.Car(truck).Hitch!.Value - deck.Coupling!.LocalPosition);
        foreach (var car in aboard)
        {
            var model = TakeAboard(car);
            CarLoads.AddStraps(model);
            model.Owner.Weld();
        }
    }

    public SceneObject Trailer => deck.Owner;

    /// <summary>The player drives a car up the ramp, sees it strapped down, and goes on in the next vehicle.</summary>
    /// <returns>The step itself, and the moment after it, from which the next step follows.</returns>
    /// <param name="angle">Where the film looks at the car from.</param>
    public (Stage Drive, Stage Done) Load(
        VehicleType car,
        string task,
        VehicleType next,
        DeckFilm.Angle angle = DeckFilm.Angle.Round
    )
    {
        var drive = level.Stage(task);
        var rampFoot = deckPose.Offset(V(0, 0, CarTransporterModel.Tail - RampTrailerModel.RampReach - 4));
        var route = drive.GuideTo(rampFoot);
        var marking = drive
            .Object.AddChild("Marking")
            .At(deckPose.Offset(V(0, RampTrailerModel.DeckHeight, CarTransporterModel.Tail + 2.6f)));
        GoalMarkers.AddBay(marking, new(2.5f, 4.8f));
        GoalMarkers.AddPointer(marking, 3.6f, 0.8f);
        GoalMarkers.AddGroundArrow(marking).At(rampFoot.Offset(V(0, 0.07f, 1)));

        // Narrow, and above the deck, so that only a car that has come up the ramp touches it.
        var zone = drive.Object.Zone("Zone", deckPose.Offset(V(0, 1.2f, DeckFilm.BoardingAt + 2.7f)), V(1.2f, 1.5f, 1));
        var parking = zone.Add(
            new ParkingSc
            {
                MaxTimeToStay = 0.4f,
                IgnoreExit = true,
                isComplete_Freeze = true,
                ParkingDone = { drive.End },
            }
        );
        DeckFilm.Loading(level, TakeAboard(car), deck, deckPose, angle).PlaysAt(parking, car, next, marking, route);
        return (drive, AfterFilm(drive, task));
    }

    /// <summary>The ramp is down until the player folds it up in this step, and the truck cannot be driven before that.</summary>
    public Stage FoldRamp()
    {
        var ramp = deck.Owner.Add(new Animator()).Swings("Up", RampSeconds, raised => deck.LowerRamp(1 - raised));
        level.Wire(game => game.TrailerAnim = ramp);
        var panel = level.Hud.Machines.MachinePanel("Transporter");
        var fold = level.Stage("Fold the ramp up with F").Showing(panel).Hiding(level.Hud.Driving.Buttons);
        panel
            .Switch("Fold ramp", Icons.ChevronUp, Key.F)
            .OnClick(() => GamePlayManager.instance.TrailerTrail())
            .OnClick(fold.End);
        return fold;
    }

    /// <summary>The player parks the rig in a bay and sees the last car roll off. Its place needs 25 m clear behind it.</summary>
    /// <returns>The step itself, and the moment after it. The delivery counts as an objective.</returns>
    public (Bay Haul, Stage Done) Deliver(
        Pose place,
        string task,
        Look customer,
        VehicleType? next = null,
        Vector3? backdrop = null,
        DeckFilm.Angle angle = DeckFilm.Angle.Round
    )
    {
        var haul = level.Bay(place, BaySize.Rig, task);
        var film = DeckFilm.Unloading(level, place, truck, [.. load], customer, backdrop, angle);
        film.PlaysAt(haul.Zone, truck, next, haul.Goal);
        // The last film's view stays for the level's end, since the truck that the chase camera followed is gone.
        if (next == null)
            haul.OnEnd(film.HoldLastView);
        return (haul, AfterFilm(haul.OnEnd(() => GamePlayManager.instance.ObjecgtiveCount()), task));
    }

    private Stage AfterFilm(Stage filmed, string task) =>
        filmed.Then(level.Stage(task).OnBegin(level.EmptyBar).Lasting(HandOverSeconds));

    private VehicleModel TakeAboard(VehicleType car)
    {
        var model = CarLoads.AddCar(deck, car, load.Count);
        model.Owner.Add(new Payload { Mass = model.Mass });
        load.Add(car);
        return model;
    }
}
