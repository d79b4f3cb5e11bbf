using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Climb aboard in the depot, and follow the guide points and their hints to the quarry.</summary>
internal static class FirstDrive
{
    public static void Build(QuickLevelBuilder level)
    {
        var start = Depot.Start.Offset(V(0, 0, -18));
        level
            .Start(
                start,
                "Your first day behind the wheel! Climb aboard, drive through each glowing ring and park at the quarry."
            )
            .CanvasStatus = false;
        level.Gate(Depot.ExitBarrier);
        level.Greeter(Quarry.Middle.Offset(V(4.5f, 0, 5), yaw: 200), Looks.Foreman);
        var driver = level.Root.AddChild("Driver");
        _ = new PersonModel(driver, Looks.Driver(0, 0));

        var (north, east) = (RoadPlan.Between(DepotTurn, ValleyCross), RoadPlan.Between(ValleyCross, EastGate));
        // A passing car would set off the hints, and a learner can do without it anyway.
        foreach (var quiet in new[] { north, east })
            level.Mark("Closure", quiet.Line.PoseAt(quiet.Line.Length / 2)).Add(new TrafficClosure());
        var walk = level.WalkUpTo(start, driver, followed: true);
        var finish = level.Finish(Quarry.Middle, "Park in the quarry");
        var bends = GuidePoint(
            level,
            east.Leaving(ValleyCross, 150),
            "Take the bends",
            finish,
            "Now follow the arrows and drive into the glowing bay."
        );
        var crossroads = GuidePoint(
            level,
            east.Leaving(ValleyCross, 35),
            "Turn right at the crossroads",
            bends,
            "Press C to change the view. The map shows your route."
        );
        var road = GuidePoint(
            level,
            north.Leaving(DepotTurn, 80),
            "Turn right and head north",
            crossroads,
            "Slow down before every turn. Keep holding S to reverse."
        );
        // Passed well before the turn out of the gate, which a truck takes only at a crawl.
        var gate = GuidePoint(
            level,
            Depot.Start.Offset(V(0, 0, 22)),
            "Drive through the ring",
            road,
            "Brake with S before the turn, then steer with A and D.",
            onRoad: false
        );
        walk.Then(gate).Advising("Hold W or the green pedal to drive. The gate lifts by itself.");

        var brakeHint = level.Hud.Driving.Brake.AddPassingHint();
        var beforeTurn = gate.Object.Get<WayPointActive>();
        (beforeTurn.CanBreak, beforeTurn.BreakHandTutorial) = (true, brakeHint);
    }

    /// <param name="place">In the lane, where the arrows lead.</param>
    /// <param name="hint">Shown on passing the point.</param>
    /// <param name="onRoad">
    /// Whether the ring lies across a road, from verge to verge, so that a truck that wanders into the other lane or
    /// onto the verge is seen to pass through it, as it does.
    /// </param>
    private static Stage GuidePoint(
        QuickLevelBuilder level,
        Pose place,
        string task,
        Stage next,
        string hint,
        bool onRoad = true
    )
    {
        const float AcrossRoad = Road.LaneWidth + 1;
        const float InYard = 4;
        var stage = level.Stage(task);
        var point = stage.Object.At(onRoad ? place.Offset(V(-Road.LaneWidth / 2, 0, 0)) : place);
        stage.LeadingTo(place, pointerHeight: 5.5f);
        float radius = onRoad ? AcrossRoad : InYard;
        GoalMarkers.AddRing(point, radius);
        // Whatever part of the truck passes over the ring counts.
        point.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 2, 0),
                Size = V(2 * radius, 4, 2),
            }
        );
        point.Add(
            new WayPointActive
            {
                NextPoint = next.Object,
                CanGiveMasg = true,
                Masg = level.Hud.AddAdvice(level.Root, hint, active: false),
            }
        );
        return stage;
    }
}
