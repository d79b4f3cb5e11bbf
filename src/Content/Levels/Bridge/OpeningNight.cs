/*
 * Builds the night level in which the first truck goes from the depot to the start line, through
 * the ribbon, over the bridge and on to the finish. Build chains these stages, and two of them end
 * at a Gate, a zone across the road that the truck has to pass. What happens at the ribbon hangs
 * on the end of the toRibbon stage: AddRibbon opens the two halves and plays the sound, and Build
 * changes the camera. Dress adds the decorations and the zones by the crowd and in the river that
 * fail the level.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>Bring the first truck from the depot by night, through the crowd and the ribbon and over the finished bridge.</summary>
internal sealed class OpeningNight() : BridgeLevel(17, "Opening night")
{
    private const float Lane = 2;
    private const float OnBoardSeconds = 3;

    /// <summary>
    /// The road's coordinate falls on the way across, from 92 here to -70 at the finish, so the
    /// gates must lie between the two in falling order.
    /// </summary>
    public static readonly Pose StartLine = At(92, Lane, Yard.West);
    public static readonly Pose Finish = At(-70, Lane, Yard.West);

    internal override Postcard Postcard =>
        new(OnRoad(-24, Lane, Yard.West), VehicleType.TruckDumper)
        {
            Size = 22,
            Bearing = -40,
            Light = HaulLight.Night,
            Surroundings = world =>
            {
                BridgeWorks.Show(world, Index);
                world.AddPart("Road", BridgeRoad.Whole).At(Origin).Show(Festivities.Dressing.Near);
            },
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Depot.Start,
            minutes: 4.5f,
            "The bridge is finished and the whole town has come to see it. Bring the first truck to the start line and drive it across. Take care: touch the crowd's barriers and the night is over."
        );
        Dress(level);
        var truck = level.Roster[VehicleType.TruckDumper];
        var fireworks = Fireworks.AddTo(level.Root, Origin.Position + V(0, 20, 8), V(80, 10, 10));

        // The chain returns its latest stage, so this variable holds the ribbon stage and not the
        // stop at the start line.
        var toRibbon = level
            .Bay(StartLine, BaySize.Truck, "Stop at the bridge's start line")
            .Then(level.Stage("Drive through the ribbon"))
            .Advising("Over to you! Go steadily, and keep clear of the crowd on both sides.");
        var crossing = toRibbon.Then(level.Stage("Cross the bridge")).OnBegin(() => fireworks.Active = true);
        AddRibbon(level, toRibbon);
        // The camera has to be set here, while the level is built, because the end of the ribbon
        // stage calls ParkingCam on the same handler.
        var handler = truck.Get<PlayerHandler>();
        handler.sideViewCam = level.ShotOnBoard(
            truck,
            OnRoad(Festivities.ArchX + 12, Lane, Yard.West).Offset(V(0, 4.4f, 0)),
            // Ahead of the roof's beacons, which the camera, trailing a little behind as the truck moves, would
            // otherwise have at the bottom of its picture.
            seat: V(0, 4.3f, 3.4f)
        );
        toRibbon.OnEnd(() => handler.ParkingCam(OnBoardSeconds));
        Gate(toRibbon, Festivities.ArchX);
        // This line lies 6 short of the foot of the west ramp, so the crossing ends while the
        // truck is still coming down.
        Gate(crossing, -RampFoot + 6);
        crossing
            .Then(level.Bay(Finish, BaySize.Truck, "Stop in front of the town's crowd"))
            .Then(level.Stage("The bridge is open"))
            .OnBegin(level.Fade)
            .Showing(OpeningFinale.AddTo(level, truck));
    }

    /// <summary>Ends a step when the truck passes a line across the road.</summary>
    private static void Gate(Stage stage, float x)
    {
        // The line is 2 wider than the barriers on each side, so a truck on the road cannot get
        // round it. It belongs to the stage's own object.
        var line = stage.Object.Zone("Gate", OnRoad(x, 0), V(0.5f, 5, 2 * Festivities.BarrierOffset + 4));
        line.Add(new TriggerEvent { OnReached = { stage.End } });
        line.Add(new MapItem());
        GoalMarkers.AddPointer(line, 4.5f);
    }

    private static void Dress(LevelBuilder level)
    {
        var road = level.Site.Pave(BridgeRoad.Whole);
        Festivities.Dressing.Dress(road.AddChild("Dressing")).Get<MeshView>().Range = new(0, 150);
        foreach (var lamp in Festivities.Dressing.Lamps)
            road.AddChild("Lamp", lamp).Add(new Halo { Radius = 1.5f });
        // A HaloField has one colour for all its points, so the lights are grouped and each colour
        // gets a field. The points are turned into world positions here.
        foreach (var alike in Festivities.Lights.GroupBy(light => light.Colour))
            road.Add(
                new HaloField
                {
                    Points = [.. alike.Select(light => Origin.PointToWorld(light.At))],
                    Colour = alike.Key,
                    Radius = 0.9f,
                }
            );

        // The zone's middle is 1 beyond the barrier and its depth is 2.6, so it starts 0.3 on the
        // road's side of the barrier and the truck fails as it touches the fence.
        foreach (float middle in Festivities.Crowds)
        foreach (int side in Sides.Both)
            level
                .Root.Zone(
                    "Crowd",
                    At(middle, side * (Festivities.BarrierOffset + 1)),
                    V(Festivities.CrowdLength, 3, 2.6f)
                )
                .Add(new OnTouchLevelFail());
        // Catches a truck that leaves the bridge: the zone lies under the water and is 120 wide,
        // far wider than the road.
        level
            .Root.Zone("River", BridgeWorks.OverRiver(0, WaterLevel - 3), V(2 * HalfSpan, 4, 120))
            .Add(new OnTouchLevelFail());
    }

    private static void AddRibbon(LevelBuilder level, Stage cutting)
    {
        foreach (int side in Sides.Both)
        {
            // Both halves use one mesh, and turning one of them lets each start at its own post
            // and run towards the middle of the road.
            float yaw = side > 0 ? Yard.South : 0;
            var post = At(Festivities.ArchX, side * Festivities.BarrierOffset, yaw).Offset(V(0, 1.9f, 0));
            var half = level.Site.AddPart("Ribbon", MeshCache.Of(Festivities.DrawRibbon)).At(post);
            // The halves swing 88 degrees in opposite directions, as side is 1 or -1, and tilt by
            // 15 while they do so.
            cutting.OnEnd(() => half.TurnTo(V(15, yaw + side * 88, 0), 1.2f));
        }
        // The manager is looked up when the ribbon is cut, and if there is none the sound is left
        // out.
        cutting.OnEnd(() => SoundManager.instance.IfAlive()?.Rewarded_Sound_Play());
    }
}
