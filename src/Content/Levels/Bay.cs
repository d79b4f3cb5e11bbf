namespace Girder.Content;

/// <summary>The ground that a bay takes, in metres across and along.</summary>
internal static class BaySize
{
    public static readonly Vector2 OnFoot = new(2.6f, 2.6f);
    public static readonly Vector2 Car = new(3.8f, 7.5f);
    public static readonly Vector2 Truck = new(4.8f, 11);

    /// <summary>Marks where the tractor stops; the trailer stands behind it.</summary>
    public static readonly Vector2 Rig = new(5.2f, 12);
}

/// <summary>A step that the player ends by stopping in a glowing bay.</summary>
internal sealed class Bay : Stage
{
    private const float VehicleStaySeconds = 2;
    private const float WalkerStaySeconds = 0.3f;

    /// <summary>Within 45° of the bay's way.</summary>
    private const float FacingCosine = 0.7f;

    private readonly BayGlow? glow;

    public Bay(LevelBuilder level, Pose place, Vector2 size, string task, bool isFirst)
        : base(level.Root, level.Hud.Plate.Task, task, isFirst)
    {
        (Level, Place) = (level, place);
        bool onFoot = size == BaySize.OnFoot;
        Goal = GuideTo(place);
        GoalMarkers.AddPointer(Goal, onFoot ? 2.4f : 4.6f, onFoot ? 0.6f : 1);
        if (onFoot)
            GoalMarkers.AddRing(Goal, size.X / 2);
        else
            glow = GoalMarkers.AddBay(Goal, size).Get<BayGlow>();

        // Far smaller than the marking: a vehicle that touches it is well inside the bay.
        var zone = Object.AddChild("Zone");
        zone.Pose = place;
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 1.5f, 0),
                Size = onFoot ? V(2, 3, 2) : V(size.X * 0.3f, 3, 1),
            }
        );
        Zone = zone.Add(
            new ParkingSc
            {
                MaxTimeToStay = onFoot ? WalkerStaySeconds : VehicleStaySeconds,
                IgnoreExit = onFoot,
                dravok_canvas = level.Hud.Driving.Canvas,
                ParkingstartEvent = { level.EmptyBar },
                ParkingDone = { End },
            }
        );
    }

    public LevelBuilder Level { get; }
    public Pose Place { get; }

    /// <summary>The glowing marking, which the route leads to.</summary>
    public SceneObject Goal { get; }
    public ParkingSc Zone { get; }

    /// <summary>Parking here counts one of the level's objectives; the last one wins it.</summary>
    public Bay Counts()
    {
        Zone.isObjective = true;
        return this;
    }

    /// <summary>Opens the objective panel with the present objective's text when this step begins.</summary>
    public Bay Briefs()
    {
        Zone.ShowMsg = true;
        return this;
    }

    /// <summary>Also draws the straight guide line to the bay, which suits one that is in plain sight.</summary>
    public Bay WithGuideLine()
    {
        Goal.AddChild("Guide line end", V(0, 0.15f, 0)).Add(new RenderTargetSet());
        return this;
    }

    /// <summary>
    /// Counts the vehicle only while it faces the bay's way, for a bay it must leave in one direction. The marking's
    /// arrows show that way.
    /// </summary>
    public Bay FacingItsWay(SceneObject vehicle)
    {
        // A trigger switched off tells no one that the vehicle has left, so the zone steps down out of reach instead.
        var zone = Zone.Owner;
        var (there, away) = (zone.LocalPosition, zone.LocalPosition - V(0, 100, 0));
        var way = Place.Forward;
        glow?.IsOneWay = true;
        Object.EachFrame(() =>
        {
            var wanted = Vector3.Dot(vehicle.Forward, way) > FacingCosine ? there : away;
            if (zone.LocalPosition != wanted)
                zone.LocalPosition = wanted;
        });
        return this;
    }

    /// <summary>Turns the marking and the route round, for a bay that lies straight behind the vehicle.</summary>
    public Bay EnteredBackwards()
    {
        Goal.Turn(V(0, 180, 0));
        // A plotted route is one to drive forwards, and would lead round in a loop.
        var route = Level.Hud.Minimap.Route;
        return this.OnBegin(() => route.GoesStraight = true).OnEnd(() => route.GoesStraight = false);
    }

    /// <summary>Behind a fade, stands the vehicle exactly on the bay's mark, for work that has to line up.</summary>
    public Bay Straightens()
    {
        Zone.SwitchControl.StopPointChange = true;
        Zone.SwitchControl.StopVehiclePos = Level.Mark("Stop mark", Place);
        return this.OnEnd(Level.Fade);
    }

    /// <summary>Passes control to another vehicle, or to the driver, who steps out on the left of the bay.</summary>
    public Bay HandsOver(VehicleType from, VehicleType to)
    {
        var handOver = Zone.SwitchControl;
        (handOver.SwithChk, handOver.StopVehicle, handOver.MoveVehicle) = (true, from, to);
        if (to == VehicleType.Man)
            handOver.OnVehiclePos = Level.Mark("Step out", Place.Offset(V(-3.4f, 0, 1)));
        return this.OnEnd(Level.Fade);
    }
}
