namespace Girder.Content;

/// <summary>What a house ad says about one machine: in full on a card, and in brief where there is less room.</summary>
internal sealed record AdTip(Photograph Picture, Drawing Icon, string Heading, string Advice, string Brief);

/// <summary>The house ads, which advertise nothing but the game's own machines.</summary>
internal static class AdTips
{
    public static readonly AdTip[] All =
    [
        new(
            Slides.Shoot(Mixer, V(9.5f, 2.2f, -10), V(-0.8f, 1.9f, -2), Sky.Day),
            Icons.Truck,
            "The mixer: easy on the bends",
            "A drum of concrete rides high and weighs tonnes. Slow down on the straight, then roll through the bend.",
            "The mixer is heavy and tall: slow down before the bend, not in it."
        ),
        new(
            Slides.Shoot(Excavator, V(11, 2.6f, 3), V(0, 2.2f, 15), Sky.Day),
            Icons.Wrench,
            "The excavator: one joint at a time",
            "Swing the cab first, lower the boom next and curl the bucket last. Each lever shows the keys that work it.",
            "Excavator: lower the boom, draw the dipper in, then curl the bucket."
        ),
        new(
            Slides.Shoot(TowerCrane, V(22, 3, -26), V(-3, 9.5f, 18), Sky.Day),
            Icons.Crane,
            "The tower crane: line up, then lower",
            "Turn the jib and run the trolley until the hook hangs over the load. Only then pay out the rope.",
            "Tower crane: bring the hook over the load before you lower it."
        ),
        new(
            Slides.Shoot(Dumper, V(-9, 2.2f, -11), V(0.5f, 1.7f, -2), Sky.Day),
            Icons.Flag,
            "The dumper: stop in the marked bay",
            "Loading and tipping begin once the truck stands in its bay. The map in the corner shows the way there.",
            "Lost? The map in the corner shows the way to the next bay."
        ),
        new(
            Slides.Shoot(DrillRig, V(16, 2.6f, -4), V(0, 4.7f, 15), Sky.Day),
            Icons.Pin,
            "The drill rig: creep up to the mark",
            "Tracks are slow but sure. Take the last metres gently, and press C if the mast hides the spot.",
            "Something in the way of your view? C changes the camera."
        ),
        new(
            Slides.Shoot(Tanker, V(13, 2, -13), V(-3.5f, 1.7f, -2), Sky.Day),
            Icons.Drop,
            "The tanker: give the trailer room",
            "The tank follows a tighter line than the cab. Drive a little past the corner before you turn into it, and watch the last axle.",
            "With a trailer, drive past the corner before you turn into it."
        ),
    ];

    private static void Mixer(Scene scene) => OnTheRoad(scene, VehicleType.MixerMachine, yaw: 90);

    private static void Dumper(Scene scene) => OnTheRoad(scene, VehicleType.TruckDumper, yaw: -90);

    private static void Excavator(Scene scene) => InTheYard(scene, VehicleType.Crane);

    private static void DrillRig(Scene scene) => InTheYard(scene, VehicleType.DrillerCrane);

    private static void Tanker(Scene scene)
    {
        var tractor = OnTheRoad(scene, VehicleType.OilTanker, yaw: 90).Get<TractorModel>();
        Fleet.Trailer(VehicleType.OilTanker, scene.Add("Tank")).StandBehind(tractor);
    }

    private static void TowerCrane(Scene scene)
    {
        OnTheRoad(scene, VehicleType.TruckDumper, yaw: 90);
        var crane = new TowerCraneModel(scene.Add("Crane", V(-14, 0, 20), yaw: 70), height: 16);
        crane.Trolley.LocalPosition = crane.Trolley.LocalPosition with { Z = 18 };
        crane.PayOut(7);
    }

    private static SceneObject OnTheRoad(Scene scene, VehicleType type, float yaw)
    {
        TitleBackdrop.DressYard(scene);
        var truck = scene.Add("Truck", V(0, 0, -2), yaw);
        Fleet.Model(type, truck);
        return truck;
    }

    private static void InTheYard(Scene scene, VehicleType type)
    {
        var machine = scene.Add("Machine", V(1.5f, 0, 16), yaw: 215);
        Fleet.Model(type, machine);
        Slides.ReachRams(machine.Get<VehicleModel>());
        Valley.Put(scene, Supplies.Heap(Palette.Rock, 3), -9, 14);
        Valley.Put(scene, Cabins.Office, -4, 27);
        Valley.Put(scene, Supplies.Girders, 8, 22, 60);
        Valley.Put(scene, Barriers.Cone, -3, 8.5f);
        Valley.Put(scene, Barriers.Cone, 6.5f, 13);
    }
}
