namespace Girder.Content;

/// <summary>Haul steel pipes up the hairpins, through the snow and down to the sawmill.</summary>
internal static class OverThePass
{
    private const float IntroSeconds = 5;

    public static void Build(QuickLevelBuilder level)
    {
        var start = Climbing(64);
        level
            .Start(
                start,
                "Twelve tonnes of pipe, four hairpins and snow at the top. Take them over Eagle Pass to the sawmill, and look out for the boost on the climb."
            )
            .CanvasStatus = false;
        var trailer = level.Tow(Palette.Yellow, hasStakes: true);
        level.BacksCameraOff(trailer.Owner);
        level.Triggers.Pipes = trailer.Bed.Carry(Loads.Pipes);
        level.Greeter(Sawmill.PlankBay.Offset(V(4.5f, 0, 6), yaw: 200), Looks.Worker(3));

        var middle = start.Offset(V(0, 2, -3));
        // From the right and above the trees, where no street lamp stands between the camera and the rig.
        var orbit = level.Shot("Orbit camera", middle.PointToWorld(V(8, 10, 11)), middle.Position, fieldOfView: 52);
        orbit.Add(
            new CameraRot_Level_8
            {
                target = level.Mark("Rig", middle),
                distance = 16,
                rotationSpeed = 26,
            }
        );

        var boost = Climbing(300);
        var climb = level
            .Cutscene("Twelve tonnes of pipe", orbit)
            .Lasting(IntroSeconds)
            .Then(level.Checkpoint(boost, "Climb to the power boost"));
        AddBoost(level, boost);
        climb
            .Then(level.Checkpoint(Pads.Summit.At(0, -14, Yard.West), "Reach the top of the pass"))
            .Advising("Power boost! The engine pulls at full strength from here on.")
            .Then(level.Finish(Sawmill.PlankBay, "Take the pipes down to the sawmill"))
            .Advising("It is all downhill now. Brake before each hairpin.");
    }

    private static Pose Climbing(float metres) => RoadPlan.OverThePass.Leaving(Junctions.PassEast, metres);

    /// <summary>An arch over the road, whose zone reaches as wide as the checkpoint beneath it.</summary>
    private static void AddBoost(QuickLevelBuilder level, Pose lane)
    {
        var middle = lane.Offset(V(-Road.LaneWidth / 2, 0, 0));
        RoadArches.Boost.Dress(level.Mark("Boost arch", middle));
        level.Root.Zone("Boost", lane, V(20, 6, 4), Tags.SpeedUp);
    }
}
