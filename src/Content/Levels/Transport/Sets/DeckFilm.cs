namespace Girder.Content;

/// <summary>The nine seconds in which a car is made fast on the transporter, or rolls off it to its new owner.</summary>
internal sealed class DeckFilm
{
    /// <summary>Where a car's middle is when its nose reaches the loading zone.</summary>
    public const float BoardingAt = CarTransporterModel.Tail + 0.6f;

    private const float Seconds = 9;
    private const float CameraOff = 8.5f;
    private const float FieldOfView = 48;

    /// <summary>From a car's middle to its axles, as it stands on the deck.</summary>
    private const float HalfWheelbase = 1.35f;

    private readonly Motion motion = new(Seconds);
    private readonly CarTransporterModel deck;
    private readonly SceneObject lastView;
    private readonly float sunnySide;
    private readonly Angle angle;

    /// <param name="backdrop">What the film should show behind the car, if not whatever lies away from the sun.</param>
    private DeckFilm(
        LevelBuilder level,
        CarTransporterModel deck,
        Pose standing,
        string caption,
        SceneObject stage,
        Vector3? backdrop,
        Angle angle
    )
    {
        (this.deck, this.angle) = (deck, angle);
        // The camera stands on the side away from what it is to look across at.
        var away = backdrop is { } behind ? standing.Position - behind : Sky.Day.ToSun;
        sunnySide = Vector3.Dot(standing.Right, away) > 0 ? 1 : -1;
        Stage = stage;
        Camera = level.Shot("Deck camera", default, Vector3.UnitZ, FieldOfView);
        lastView = level.Shot("Last view", default, Vector3.UnitZ, FieldOfView);
        Camera.Add(new MsgPrompt { msgTxt = level.Hud.Plate.Task, msToShow = caption });
        Camera.Add(new EnableEvent { Onstart = { level.Fade } });
        Camera.Add(new ObjectOnOffSc { ObjectToOff = [level.Hud.Driving.Canvas] });
        Camera.Add(new Animator()).State("film", motion);
    }

    /// <summary>What the film shows, which stays afterwards. It starts switched off.</summary>
    public SceneObject Stage { get; }
    public SceneObject Camera { get; }

    /// <summary>The car creeps to its place, waved on by the loader, and its straps pull tight.</summary>
    public static DeckFilm Loading(
        LevelBuilder level,
        VehicleModel car,
        CarTransporterModel deck,
        Pose standing,
        Angle angle = Angle.Round
    )
    {
        var film = new DeckFilm(level, deck, standing, "Strapping the car down", car.Owner, null, angle);
        float place = car.Owner.LocalPosition.Z;
        car.Owner.Active = false;
        float Along(float time) => Mix(BoardingAt, place, Smooth(0.3f, 4.5f, time));
        film.motion.Drive(time => car.RollTo(Along(time)));
        foreach (var (index, strap) in CarLoads.AddStraps(car).Index())
        {
            float due = 5.4f + index * 0.7f;
            film.motion.Drive(time => strap.LocalScale = new Vector3(Smooth(due - 0.4f, due, time))).At(due, Clunk);
        }
        // Strapped down, it stays put for the rest of the level.
        film.motion.At(Seconds - 0.5f, car.Owner.Weld);
        film.Track(Along);
        // The loader waves the car on from where its rear wheels will stop, then turns to the deck and kneels by them.
        var loader = film.AddOnlooker(
            Looks.Worker(2),
            place - HalfWheelbase,
            25,
            PersonMotions.Wave,
            PersonMotions.Kneel
        );
        film.motion.At(4.6f, () => loader.TurnTo(V(0, deck.Owner.Pose.Yaw + film.sunnySide * 90, 0), 0.3f));
        return film;
    }

    /// <summary>The ramp unfolds and the last car backs down it, to the customer who has been waiting.</summary>
    /// <param name="backdrop">What the film looks across the transporter at, such as the ship the cars are for.</param>
    public static DeckFilm Unloading(
        LevelBuilder level,
        Pose bay,
        VehicleType truck,
        VehicleType[] load,
        Look customer,
        Vector3? backdrop = null,
        Angle angle = Angle.Round
    )
    {
        var rig = level.Root.AddChild("Delivered rig", active: false).At(bay);
        var (deck, cars) = CarLoads.AddRig(rig, truck, load);
        foreach (var standing in cars[..^1])
            standing.Owner.Weld();
        var film = new DeckFilm(level, deck, bay, "Handing the cars over", rig, backdrop, angle);
        float onTheRoad = CarTransporterModel.Tail - RampTrailerModel.RampReach - 2.4f;
        float place = cars[^1].Owner.LocalPosition.Z;
        float Along(float time) => Mix(place, onTheRoad, Smooth(2.8f, 8.2f, time));
        film.motion.Drive(time => deck.LowerRamp(Smooth(0.2f, 2.8f, time)))
            .Drive(time => cars[^1].RollTo(Along(time)))
            .At(2.8f, Clunk);
        film.Track(time => Along(time) - 1.5f * (1 - Smooth(2, 5, time)));
        film.AddOnlooker(customer, onTheRoad - 1.5f, 130, PersonMotions.Idle, PersonMotions.Wave);
        return film;
    }

    /// <summary>Has a parking zone play the film, and go on in another vehicle or, without one, end there.</summary>
    /// <param name="guidance">What led the player here, which the film puts away as it starts.</param>
    public void PlaysAt(ParkingSc zone, VehicleType leaving, VehicleType? next, params SceneObject[] guidance)
    {
        (zone.is_Change_Vehile, zone.is_last_Vehile) = (true, next == null);
        (zone._vehicle_cutscene, zone._vehicle_cutscene_camera) = (Stage, Camera);
        (zone.SwitchControl.StopVehicle, zone.SwitchControl.MoveVehicle) = (leaving, next ?? VehicleType.Man);
        Camera.Add(new EnableEvent { Onstart = { () => Array.ForEach(guidance, guide => guide.Active = false) } });
    }

    /// <summary>Keeps the picture where the film ends, after its own camera has gone off.</summary>
    public void HoldLastView()
    {
        lastView.At(Camera.Pose).Active = true;
        // The zone switches the film's camera off next, which must not bring the controls back or take the customer away.
        Camera.Get<ObjectOnOffSc>().ObjectToOn = Camera.Get<ObjectOnOffSc>().ObjectToOff = [];
    }

    private static void Clunk() => SoundManager.instance.IfAlive()?.PlaySound(MachineSounds.HitchClunk);

    /// <summary>Where the camera follows the car from.</summary>
    public enum Angle
    {
        /// <summary>It swings from behind the car round to its side.</summary>
        Round,

        /// <summary>It comes down from above the car's nose to its side.</summary>
        FromAhead,

        /// <summary>It sinks from high behind the ramp, looking along the whole rig.</summary>
        FromBehind,
    }

    private void Track(Func<float, float> along) =>
        motion.Drive(time =>
        {
            float swing = Smooth(0, Seconds, time);
            var car = CarTransporterModel.StandingAt(along(time)).Position + V(0, 0.7f, 0);
            var eye = angle switch
            {
                Angle.FromAhead => V(
                    sunnySide * CameraOff * Mix(1.05f, 0.95f, swing),
                    Mix(4.6f, 2.2f, swing),
                    Mix(8, -2.5f, swing)
                ),
                Angle.FromBehind => V(
                    sunnySide * CameraOff * Mix(0.4f, 0.65f, swing),
                    Mix(5.8f, 3.4f, swing),
                    Mix(-14f, -10f, swing)
                ),
                _ => V(sunnySide * CameraOff * Mix(0.8f, 1, swing), Mix(3.2f, 1.3f, swing), Mix(-9, 1.5f, swing)),
            };
            Camera.Pose = Pose.Looking(deck.Owner.PointToWorld(car + eye), deck.Owner.PointToWorld(car));
        });

    /// <param name="turned">How far round from facing the trailer's tail, towards the side that it stands on.</param>
    private SceneObject AddOnlooker(Look look, float along, float turned, string first, string then)
    {
        // Beside the trailer but not part of it, and gone again when the film ends.
        var spot = Camera.Parent!.AddChild("Onlooker", active: false);
        var person = new PersonModel(spot, look);
        Camera.Get<ObjectOnOffSc>().ObjectToOn = [spot];
        motion
            .At(
                0,
                () => spot.Pose = deck.Owner.Pose.Offset(V(sunnySide * 2.3f, 0, along), yaw: 180 + sunnySide * turned)
            )
            .At(0.05f, () => person.Animator.Play(first))
            .At(4.8f, () => person.Animator.Play(then));
        return spot;
    }
}
