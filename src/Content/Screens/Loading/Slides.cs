namespace Girder.Content;

/// <summary>A picture of the loading panel, and the tip that goes with it.</summary>
internal sealed record Slide(Photograph Picture, string Heading, string Advice);

/// <summary>The loading panel's slideshow.</summary>
internal static class Slides
{
    public static readonly Slide[] All =
    [
        new(
            Shoot(TippingDumper, V(7, 2.6f, -1), V(-1, 1.8f, 14), Sky.Day),
            "Brake early with a load",
            "A full dumper is slow to stop. Hold S before the bend, and Space for the hand-brake."
        ),
        new(
            Shoot(PickupOnTheRoad, V(7.5f, 1.6f, -7.5f), V(-1, 0.9f, -1.5f), Sky.Night),
            "Find your view",
            "Press C to change the camera. The map in the corner shows the way to the next job."
        ),
    ];

    private static Photograph Shoot(Action<Scene> subject, Vector3 from, Vector3 at, Sky sky) =>
        new(
            1440,
            720,
            scene =>
            {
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
        dumper.Owner.FindAllBelow<HydraulicRam>().First().Reach();
        Valley.Put(scene, Supplies.Heap(Palette.Sand, 2.6f), -6.2f, 15.2f);
        Valley.Put(scene, Supplies.Heap(Palette.Rock, 5), -17, 24);
        Valley.Put(scene, Cabins.Hut(Palette.Blue), 5, 27);
        Valley.Put(scene, Supplies.Barrels, 7, 18);
        Valley.Put(scene, Barriers.Cone, -5, 10);
        Valley.Put(scene, Barriers.Cone, -8.5f, 11);
    }

    private static void PickupOnTheRoad(Scene scene)
    {
        TitleBackdrop.DressYard(scene);
        _ = new PickupModel(scene.Add("Pickup", V(0, 0, -2), yaw: 90));
    }
}
