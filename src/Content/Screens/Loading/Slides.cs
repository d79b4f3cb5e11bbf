/*
 * Supplies the loading slideshow: LoadingScreen takes the pictures in the order of the array, and
 * SlideTip finds the words for whichever picture is showing. Every entry passes through Shoot,
 * which joins a subject method to a viewpoint and a sky and adds the valley before the subject
 * runs. The subjects place their machines and props to suit the viewpoint given in the array, so
 * moving one means checking the other.
 */
namespace Girder.Content;

/// <summary>A picture of the loading panel, and the tip that goes with it.</summary>
internal sealed record Slide(Photograph Picture, string Heading, string Advice);

/// <summary>The loading panel's slideshow.</summary>
internal static class Slides
{
    /// <summary>
    /// SlideTip finds an entry by comparing pictures and does not stop at the first match, so each
    /// entry needs a Photograph of its own; if two shared one, the later entry's tip would show.
    /// </summary>
    public static readonly Slide[] All =
    [
        new(
            Shoot(TippingDumper, V(8, 2.6f, -3), V(-1, 2.2f, 14), Sky.Day),
            "Brake early with a load",
            "A full dumper is slow to stop. Hold S before the bend, and Space for the hand-brake."
        ),
        new(
            Shoot(DiggingExcavator, V(9, 2.4f, 1), V(0, 1.8f, 15), Sky.Day),
            "Every control wears its key",
            "Hold a machine's button with the pointer, or hold the key that is written on it."
        ),
        new(
            Shoot(TankerOnTheRoad, V(14, 2.2f, -13), V(-3, 1.4f, -2), Sky.Day),
            "Swing wide with a trailer",
            "A trailer cuts every corner. Turn late, and reverse with small touches of the wheel."
        ),
        new(
            Shoot(PickupOnTheRoad, V(7.5f, 1.6f, -7.5f), V(-1, 0.9f, -1.5f), Sky.Night),
            "Find your view",
            "Press C to change the camera. The map in the corner shows the way to the next job."
        ),
    ];

    public static Photograph Shoot(Action<Scene> subject, Vector3 from, Vector3 at, Sky sky) =>
        new(
            1440,
            720,
            scene =>
            {
                // The valley goes in first, so the subject is added to a scene that already holds
                // it.
                Valley.AddTo(scene);
                subject(scene);
            }
        )
        {
            Viewpoint = Pose.Looking(from, at),
            Light = sky,
            FogDensity = 0.0024f,
        };

    private static void TippingDumper(Scene scene)
    {
        var dumper = new DumperModel(scene.Add("Dumper", V(0, 0, 14), yaw: 100));
        dumper.Bed.LocalAngles = V(-38, 0, 0);
        dumper.Tailgate.LocalAngles = V(38, 0, 0);
        ReachRams(dumper);
        Valley.Put(scene, Supplies.Heap(Palette.Sand, 2.6f), -6.2f, 15.2f);
        Valley.Put(scene, Supplies.Heap(Palette.Rock, 5), -17, 24);
        Valley.Put(scene, Cabins.Hut(Palette.Blue), 5, 27);
        Valley.Put(scene, Supplies.Barrels, 7, 18);
        Valley.Put(scene, Barriers.Cone, -5, 10);
        Valley.Put(scene, Barriers.Cone, -8.5f, 11);
    }

    private static void DiggingExcavator(Scene scene)
    {
        var excavator = new ExcavatorModel(scene.Add("Excavator", V(2.5f, 0, 16), yaw: 200));
        excavator.Cab.LocalAngles = V(0, 25, 0);
        ReachRams(excavator);
        Valley.Put(scene, Supplies.Heap(Palette.Dirt, 2.4f), -6, 10);
        Valley.Put(scene, Supplies.ConcretePipes, -12, 21, 150);
        Valley.Put(scene, Cabins.Container(Palette.Blue), 3, 27, 80);
        Valley.Put(scene, Barriers.Trestle, 7, 13.5f, 130);
        Valley.Put(scene, Barriers.Cone, 0.5f, 8.5f);
    }

    private static void TankerOnTheRoad(Scene scene)
    {
        TitleBackdrop.DressYard(scene);
        var tractor = new TractorModel(
            scene.Add("Tractor", V(1, 0, -2), yaw: 90),
            new BonnetCab(Palette.Blue, Palette.White)
        );
        // The tank is given no position because StandBehind places it from the tractor, which must
        // therefore be in its spot first.
        new TankTrailerModel(scene.Add("Tank"), Palette.Red).StandBehind(tractor);
    }

    /// <summary>
    /// Goes through the hydraulic rams below the machine's owner. Call it after the moving parts
    /// have been turned, as the dumper and excavator do, so that the rams reach for the final pose.
    /// </summary>
    public static void ReachRams(VehicleModel machine)
    {
        foreach (var ram in machine.Owner.FindAllBelow<HydraulicRam>())
            ram.Reach();
    }

    private static void PickupOnTheRoad(Scene scene)
    {
        TitleBackdrop.DressYard(scene);
        _ = new PickupModel(scene.Add("Pickup", V(0, 0, -2), yaw: 90));
    }
}
