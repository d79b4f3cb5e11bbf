/*
 * Supplies the pictures and words of the house ads, and picks those that fit what the player is
 * working. Each entry in the table pairs a photographed scene with a test on a model's type. A
 * caller passes the current player object to For, which has InPlay turn it into the runtime types
 * of its models and then keeps the tips whose test accepts one of them. The private scene methods
 * are handed to Slides.Shoot as builders: they fill the scene they are given and keep no state of
 * their own.
 */
namespace Girder.Content;

/// <summary>
/// What a house ad says about one machine: in full on a card, and in brief where there is less room. It suits the
/// models of what the player works that <paramref name="Suits"/> accepts.
/// </summary>
internal sealed record AdTip(
    Photograph Picture,
    Drawing Icon,
    string Heading,
    string Advice,
    string Brief,
    Func<Type, bool> Suits
);

/// <summary>The house ads, which advertise nothing but the game's own machines, and tell of the one at hand.</summary>
internal static class AdTips
{
    /// <summary>
    /// The points handed to Slides.Shoot go with the places set in the scene methods below. The
    /// mixer stands at (0, 0, -2) and its second point is (-0.8, 1.9, -2); the excavator stands at
    /// (1.5, 0, 16) and its second point is (0, 2.2, 15). Move a machine and the points of each tip
    /// that pictures it must move too. The map tip accepts every type, so For has something to
    /// return whenever it filters.
    /// </summary>
    public static readonly AdTip[] All =
    [
        new(
            Slides.Shoot(Mixer, V(9.5f, 2.2f, -10), V(-0.8f, 1.9f, -2), Sky.Day),
            Icons.Truck,
            "The mixer: easy on the bends",
            "A drum of concrete rides high and weighs tonnes. Slow down on the straight, then roll through the bend.",
            "The mixer is heavy and tall: slow down before the bend, not in it.",
            Is<MixerModel>
        ),
        new(
            Slides.Shoot(Excavator, V(11, 2.6f, 3), V(0, 2.2f, 15), Sky.Day),
            Icons.Wrench,
            "The excavator: one joint at a time",
            "Swing the cab first, lower the boom next and curl the bucket last. Each lever shows the keys that work it.",
            "Excavator: lower the boom, draw the dipper in, then curl the bucket.",
            type => type == typeof(ExcavatorModel) || type == typeof(TrenchDiggerModel)
        ),
        new(
            Slides.Shoot(TowerCrane, V(22, 3, -26), V(-3, 9.5f, 18), Sky.Day),
            Icons.Crane,
            "The tower crane: line up, then lower",
            "Turn the jib and run the trolley until the hook hangs over the load. Only then pay out the rope.",
            "Tower crane: bring the hook over the load before you lower it.",
            Is<TowerCraneModel>
        ),
        new(
            Slides.Shoot(Dumper, V(-9, 2.2f, -11), V(0.5f, 1.7f, -2), Sky.Day),
            Icons.Flag,
            "The dumper: stop in the marked bay",
            "Loading and tipping begin once the truck stands in its bay. Back in slowly and wait for the bay to fill.",
            "Dumper: loading and tipping begin once you stand in the bay.",
            type => type == typeof(DumperModel) || type == typeof(TipperModel)
        ),
        new(
            Slides.Shoot(DrillRig, V(16, 2.6f, -4), V(0, 4.7f, 15), Sky.Day),
            Icons.Pin,
            "The drill rig: creep up to the mark",
            "Tracks are slow but sure. Take the last metres gently, and press C if the mast hides the spot.",
            "Drill rig: take the last metres to the mark gently.",
            Is<DrillRigModel>
        ),
        new(
            Slides.Shoot(Tanker, V(13, 2, -13), V(-3.5f, 1.7f, -2), Sky.Day),
            Icons.Drop,
            "The tanker: give the trailer room",
            "A trailer follows a tighter line than the cab. Drive a little past the corner before you turn into it, and watch the last axle.",
            "With a trailer, drive past the corner before you turn into it.",
            type => type.IsAssignableTo(typeof(TrailerModel))
        ),
        new(
            Slides.Shoot(MobileCrane, V(14, 2.4f, -2), V(0, 4, 16), Sky.Day),
            Icons.Crane,
            "The mobile crane: feet down first",
            "Stop in the bay and hold F until the outriggers stand, then raise the boom. Stretch it only for what lies far off.",
            "Mobile crane: set the outriggers before you raise the boom.",
            Is<MobileCraneModel>
        ),
        new(
            Slides.Shoot(StoneSaw, V(11, 2.6f, 4), V(0, 2.4f, 16), Sky.Day),
            Icons.Power,
            "The stone saw: over, then down",
            "Start the saw and swing the blade over a block before you lower it. Hold it there and the block falls into slabs.",
            "Saw: swing the blade over the block first, then lower it.",
            Is<StoneSawModel>
        ),
        new(
            Slides.Shoot(RockDrill, V(11, 2.4f, 4), V(0, 1.8f, 16), Sky.Day),
            Icons.Power,
            "The rock drill: lean on it",
            "Start the drill and drive it into the boulder. Stay against it and the boulder bursts in a few seconds.",
            "Rock drill: drive into the boulder and stay there until it bursts.",
            Is<RockDrillModel>
        ),
        new(
            Slides.Shoot(OnFoot, V(4.5f, 1.7f, 6), V(0, 1.2f, 12), Sky.Day),
            Icons.Pin,
            "On foot: look around",
            "Walk with W A S D or the stick and drag with the pointer to look around. The green arrows lead the way.",
            "On foot? Drag with the pointer to look around as you walk.",
            Is<PersonModel>
        ),
        new(
            Slides.Shoot(Dumper, V(-9, 2.2f, -11), V(0.5f, 1.7f, -2), Sky.Day),
            Icons.Flag,
            "The map: the way to the next bay",
            "The map in the corner turns as you go and draws the way to where you are needed. Near the end, green arrows take over.",
            "Lost? The map in the corner shows the way to the next bay.",
            _ => true
        ),
        new(
            Slides.Shoot(DrillRig, V(16, 2.6f, -4), V(0, 4.7f, 15), Sky.Day),
            Icons.Camera,
            "Views: see round what is in the way",
            "A mast, a load or a wall can hide what you are aiming at. Every machine has more than one view, and C steps through them.",
            "Something in the way of your view? C changes the camera.",
            type => type.IsAssignableTo(typeof(VehicleModel))
        ),
    ];

    /// <summary>What the player drives, works or walks as just now, if anything.</summary>
    public static SceneObject? Player =>
        GamePlayManager.instance.IfAlive()?.ActivePlayer.IfAlive() ?? Driving.ActiveVehicle?.Owner;

    /// <summary>
    /// The tips for what the player works; in a level where that is not known, as while the driver walks to the cab or
    /// flies, those that suit any vehicle; all of them in the menus.
    /// </summary>
    public static AdTip[] For(SceneObject? player)
    {
        // A truck that pulls a trailer yields two types and gets the tips of both. The trailer tip
        // accepts a TrailerModel, while the map and views tips accept either of the two.
        var machines = InPlay(player);
        // Any keeps a tip once even when two models suit it, and the tips stay in the order of the
        // table.
        if (machines.Length > 0)
            return [.. All.Where(tip => machines.Any(tip.Suits))];
        // VehicleModel itself stands for a machine that is not known. The exact tests turn it
        // down, as it is none of the models they name, while the map and views tips accept it. In
        // the menus the shared table is returned and not a copy, so callers must only read it.
        return InLevel ? [.. All.Where(tip => tip.Suits(typeof(VehicleModel)))] : All;
    }

    /// <summary>Whether a level is in play, as opposed to the menus.</summary>
    public static bool InLevel =>
        GamePlayManager.instance.IfAlive() != null || TruckModeManager.Current.IfAlive() != null;

    /// <summary>The models of the machine, the truck and its trailer, or the person that the player works.</summary>
    public static Type[] InPlay(SceneObject? player)
    {
        // No object, or one that no longer exists, gives an empty array and not an error. For then
        // falls back on its choice for a level or for the menus.
        if (player == null || !player.Exists())
            return [];
        // The searches do not depend on each other, and one that finds nothing leaves a null in
        // its place. A missing motor vehicle or trailer ends the last chain early, so a truck
        // driving alone adds nothing there.
        Component?[] models =
        [
            player.Find<VehicleModel>(),
            player.Find<TowerCraneModel>(),
            player.Find<PersonModel>(),
            player.Find<MotorVehicle>()?.Trailer?.Owner.Find<VehicleModel>(),
        ];
        // OfType drops the nulls. GetType gives the model's own class and not the base it was
        // searched by, so a mixer found as a VehicleModel comes out as MixerModel, which the exact
        // tests need.
        return [.. models.OfType<Component>().Select(model => model.GetType())];
    }

    /// <summary>
    /// Passes only the very same type: a subclass fails, and so does the plain VehicleModel that
    /// For tries when no machine is known. A tip meant for a whole family has to test with
    /// IsAssignableTo instead.
    /// </summary>
    private static bool Is<T>(Type type) => type == typeof(T);

    private static void Mixer(Scene scene) => OnTheRoad(scene, VehicleType.MixerMachine, yaw: 90);

    private static void Dumper(Scene scene) => OnTheRoad(scene, VehicleType.TruckDumper, yaw: -90);

    private static void Excavator(Scene scene) => InTheYard(scene, VehicleType.Crane);

    private static void DrillRig(Scene scene) => InTheYard(scene, VehicleType.DrillerCrane);

    /// <summary>
    /// The pose is set inside the builder, so that Spread(1) is done before InTheYard calls
    /// ReachRams.
    /// </summary>
    private static void MobileCrane(Scene scene) => InTheYard(scene, root => new MobileCraneModel(root).Spread(1));

    private static void StoneSaw(Scene scene) => InTheYard(scene, root => new StoneSawModel(root));

    private static void RockDrill(Scene scene) => InTheYard(scene, root => new RockDrillModel(root));

    /// <summary>
    /// Does not go through InTheYard, whose later steps expect a vehicle's model on the object, and
    /// so dresses the yard itself.
    /// </summary>
    private static void OnFoot(Scene scene)
    {
        TitleBackdrop.DressYard(scene);
        new PersonModel(scene.Add("Walker", V(1, 0, 12), yaw: 200), Looks.Worker(1));
        Valley.Put(scene, Barriers.Cone, -1.5f, 14);
        Valley.Put(scene, Supplies.Crates, 3, 17);
    }

    /// <summary>
    /// The tractor must be in its place before the trailer is put behind it, since StandBehind
    /// works from the tractor. The lookup relies on Fleet.Model leaving a TractorModel on the truck
    /// for this vehicle type.
    /// </summary>
    private static void Tanker(Scene scene)
    {
        var tractor = OnTheRoad(scene, VehicleType.OilTanker, yaw: 90).Get<TractorModel>();
        Fleet.Trailer(VehicleType.OilTanker, scene.Add("Tank")).StandBehind(tractor);
    }

    private static void TowerCrane(Scene scene)
    {
        OnTheRoad(scene, VehicleType.TruckDumper, yaw: 90);
        var crane = new TowerCraneModel(scene.Add("Crane", V(-14, 0, 20), yaw: 70), height: 16);
        // The with expression changes Z alone, so the trolley keeps the height and the sideways
        // place that the model gave it.
        crane.Trolley.LocalPosition = crane.Trolley.LocalPosition with { Z = 18 };
        crane.PayOut(7);
    }

    /// <summary>
    /// Fleet.Model puts the model on the truck object and its result is not used. The object is
    /// returned so that a caller can find the model on it, as Tanker does.
    /// </summary>
    private static SceneObject OnTheRoad(Scene scene, VehicleType type, float yaw)
    {
        TitleBackdrop.DressYard(scene);
        var truck = scene.Add("Truck", V(0, 0, -2), yaw);
        Fleet.Model(type, truck);
        return truck;
    }

    private static void InTheYard(Scene scene, VehicleType type) => InTheYard(scene, root => Fleet.Model(type, root));

    /// <summary>
    /// The builder must leave a VehicleModel on the object it is given, because that is where it is
    /// looked up afterwards. The props are set out here, and TitleBackdrop.DressYard is not called
    /// as it is for the road scenes.
    /// </summary>
    private static void InTheYard(Scene scene, Action<SceneObject> build)
    {
        var machine = scene.Add("Machine", V(1.5f, 0, 16), yaw: 215);
        build(machine);
        // Has to follow the builder: before it there is no model to find, and a pose set later
        // would not be taken into account.
        Slides.ReachRams(machine.Get<VehicleModel>());
        Valley.Put(scene, Supplies.Heap(Palette.Rock, 3), -9, 14);
        Valley.Put(scene, Cabins.Office, -4, 27);
        Valley.Put(scene, Supplies.Girders, 8, 22, 60);
        Valley.Put(scene, Barriers.Cone, -3, 8.5f);
        Valley.Put(scene, Barriers.Cone, 6.5f, 13);
    }
}
