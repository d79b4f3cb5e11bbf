using static Girder.Content.Junctions;
using static Girder.Game.VehicleType;

namespace Girder.Autopilot.Tests;

/// <summary>The one way that the minimap and the arrows show, from the depot and from where a new driver goes wrong.</summary>
public sealed class RouteTests
{
    /// <summary>A stretch this long may wind in a yard or a junction without counting as coming back.</summary>
    private const float Winding = 30;

    /// <summary>Of a rig, across.</summary>
    private const float TurningCircle = 25;

    public static TheoryData<VehicleType, string, string> Trips =>
        new()
        {
            { VigoDala, "the depot", "the site office" },
            { OilTanker, "the depot", "the bridge site" },
            { TruckDumper, "the depot", "the quarry" },
            { OilTanker, "the depot", "the harbour" },
            { TruckDumper, "the depot", "the sawmill" },
            { VigoDala, "the depot", "the town square" },
            { VigoDala, "a wrong turn out of the depot", "the site office" },
            { OilTanker, "a wrong turn out of the depot", "the bridge site" },
            { TruckDumper, "past the turn for the bridge", "the site office" },
            { TruckDumper, "past the crossroads", "the quarry" },
            { VigoDala, "over the crossroads", "the site office" },
            { TruckDumper, "the depot, facing in", "the site office" },
            { OilTanker, "the depot, facing in", "the quarry" },
            { TruckTrailer, "over the corner at Harbour Cross", "the building plot" },
            { TruckTrailer, "wide of the corner at Harbour Cross", "the building plot" },
            { OilTanker, "over the corner at Valley Cross", "the harbour" },
            { truck1, "the street up from the town centre", "the police station" },
            { truck1, "the outer street round the corner", "the police station" },
            { truck1, "the outer street past the corner", "the police station" },
        };

    /// <summary>Trips to a goal in the oncoming lane, which the way reaches by crossing the road at its end.</summary>
    public static TheoryData<VehicleType, string, string> AcrossTheRoad =>
        new() { { TruckDumper, "ploughing on over the pass", "a drift left behind" } };

    /// <summary>In the lane from one junction to the next, this far short of the next.</summary>
    private static Pose Short(Junction from, Junction to, float metres) =>
        RoadPlan.Between(from, to).Leaving(from, RoadPlan.Between(from, to).Line.Length - metres);

    private static Pose Place(string name) =>
        name switch
        {
            "the depot" => Depot.Start,
            "the depot, facing in" => Depot.Start.Offset(default, 180),
            "a wrong turn out of the depot" => RoadPlan.Between(DepotTurn, HarbourCross).Leaving(DepotTurn, 25),
            "past the turn for the bridge" => RoadPlan.Between(ValleyCross, EastGate).Leaving(ValleyCross, 30),
            "past the crossroads" => RoadPlan.Between(ValleyCross, EastBankGate).Leaving(ValleyCross, 30),
            "over the crossroads" => new Pose(ValleyCross.Position + V(0, 0, -2), 90),
            // A rig that turned right at the crossroads early, over the grass on the inside of the corner.
            "over the corner at Harbour Cross" => new Pose(HarbourCross.Position + V(-22, 0, 9), 300),
            // And one that turned late and ran wide onto the far verge.
            "wide of the corner at Harbour Cross" => new Pose(HarbourCross.Position + V(-30, 0, -9), 250),
            // A tractor that turned left early, over the grass on the inside of the corner.
            "over the corner at Valley Cross" => new Pose(
                ValleyCross.Position + V(10, 0, -14),
                RoadPlan.Between(ValleyCross, DepotTurn).Leaving(ValleyCross, 20).Yaw
            ),
            "the street up from the town centre" => Short(TownCentre, TownNorth, 30),
            "the outer street round the corner" => RoadPlan.Between(TownWest, TownNorth).Leaving(TownNorth, 5),
            "the outer street past the corner" => RoadPlan.Between(TownWest, TownNorth).Leaving(TownNorth, 20),
            // A plough that missed a piece of the first drift beyond the summit, and has ploughed on to the end of the
            // third; the way to the piece arrives from the end that the plough is on.
            "ploughing on over the pass" => SnowedIn.OnRoad(SnowedIn.Drifts[2].To, SnowedIn.Drifts[2].Side),
            "a drift left behind" => SnowedIn
                .OnRoad(SnowedIn.Drifts[0].From + 6, SnowedIn.Drifts[0].Side)
                .Offset(default, 180),
            "the site office" => BridgeSite.OfficeParking,
            "the bridge site" => BridgeSite.Approach,
            "the quarry" => Quarry.Middle,
            "the harbour" => Harbour.OilBay,
            "the sawmill" => Sawmill.LogBay,
            "the town square" => Town.SquareParking,
            "the building plot" => Pads.BuildingPlot.At(-4, -2, Yard.East),
            "the police station" => Town.PoliceBay,
            _ => throw new ArgumentException(name),
        };

    [Theory]
    [MemberData(nameof(Trips))]
    [MemberData(nameof(AcrossTheRoad))]
    public void The_route_is_one_way_that_never_comes_back_and_is_about_the_shortest(
        VehicleType vehicle,
        string start,
        string goal
    )
    {
        var (from, to) = (Place(start), Place(goal));
        using var rig = new Errand(vehicle, from, to).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        var way = route.Points.ToArray();

        float[] travelled = [0, .. way.Zip(way.Skip(1), Vector3.Distance)];
        for (int i = 1; i < travelled.Length; i++)
            travelled[i] += travelled[i - 1];
        for (int i = 0; i < way.Length; i++)
        for (int j = i + 1; j < way.Length; j++)
            Assert.True(
                Flat(way[j] - way[i]).Length() >= (travelled[j] - travelled[i] - Winding) / 3,
                $"{travelled[j] - travelled[i]:0} m after {way[i]:0} the way comes back to {way[j]:0}"
            );
        List<Vector3> road = [];
        RoadNetwork.Current!.FindRoute(from, to.Position, road, eitherWay: true);
        float shortest =
            new Polyline(road).Length + Flat(road[0] - from.Position).Length() + Flat(to.Position - road[^1]).Length();
        Assert.InRange(travelled[^1], Flat(to.Position - from.Position).Length(), 1.25f * shortest);
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void The_route_keeps_to_the_right_hand_lane(VehicleType vehicle, string start, string goal)
    {
        using var rig = new Errand(vehicle, Place(start), Place(goal)).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        var (way, roads) = (route.Points, RoadNetwork.Current!);

        // The way may cross the oncoming lane to reach its own, but never runs along it.
        float against = 0;
        for (int i = 1; i < way.Count; i++)
        {
            var step = Flat(way[i] - way[i - 1]);
            var middle = (way[i] + way[i - 1]) / 2;
            var lane = roads.Nearest(middle);
            bool isAlongIt =
                Flat(lane.Position - middle).Length() < 1
                && Math.Abs(Vector3.Dot(Unit(step), lane.Lane.Line.DirectionAt(lane.Along))) > 0.9f;
            against =
                isAlongIt && Vector3.Dot(step, lane.Lane.Line.DirectionAt(lane.Along)) < 0
                    ? against + step.Length()
                    : 0;
            Assert.True(against < 15, $"The way runs {against:0} m against the traffic up to {way[i]:0}");
        }
    }

    [Theory]
    [InlineData("the building plot")]
    [InlineData("the harbour")]
    public void A_driver_who_has_run_onto_the_verge_behind_a_roadside_fence_is_led_round_it_and_not_along_it(
        string goal
    )
    {
        using var rig = new Errand(TruckDumper, Depot.Start, Place(goal)).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        var truck = Driving.ActiveVehicle!;
        var verge = BehindAFence(route.Points, truck.Body);

        truck.Body.Teleport(verge);
        rig.RunUntil(() => route.IsUpToDate && Vector3.Distance(route.Points[0], verge.Position) < 1, timeLimit: 30);
        var way = route.Points;
        float travelled = 0;
        for (int i = 1; i < way.Count && travelled < 30; i++)
        {
            var (from, to) = (way[i - 1] + Vector3.UnitY * 0.7f, way[i] + Vector3.UnitY * 0.7f);
            if (Physics.CastLine(from, to, out var hit, Barriers, truck.Body))
                Assert.Fail(
                    $"{travelled:0} m on from the verge at {verge.Position:0} the way crosses a fence at {hit.Point:0}"
                );
            travelled += Vector3.Distance(from, to);
        }
    }

    /// <summary>
    /// A rig that missed the turn outside the depot's gate and ran on over the road into the field beyond, and stands
    /// there facing away from the road or towards the row of poplars along the field's far side. It has to turn round
    /// to get back onto the road, and its trailer would catch a trunk in a gap between two of them; joining the road
    /// further along would only send it further over the field.
    /// </summary>
    [Theory]
    [InlineData(172, -130, 280)]
    [InlineData(160, -118, 315)]
    [InlineData(152, -118, 315)]
    public void A_rig_that_has_run_into_a_field_turns_round_to_the_nearest_road_round_a_row_of_trees_not_between_them(
        float x,
        float z,
        float yaw
    )
    {
        var field = new Pose(V(x, 8, z), yaw);
        using var rig = new Errand(OilTanker, field, Place("the bridge site")).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        var roads = RoadNetwork.Current!;
        int onRoad = route.Points.Select(roads.DistanceTo).ToList().FindIndex(1, metres => metres < 1);
        var way = route.Points.Take(onRoad + 1).ToArray();
        var nearest = roads.Nearest(field.Position).Position;
        Assert.True(
            Flat(way[^1] - nearest).Length() < TurningCircle,
            $"The way joins the road at {way[^1]:0}, where it is nearest at {nearest:0}."
        );
        var trunks = Physics
            .OverlapBox(new Pose(field.Position), V(120, 20, 120), Layers.Of(ObjectLayer.Slender))
            .ToArray()
            .Select(trunk => Flat(trunk.Bounds.Centre))
            .ToArray();
        for (int i = 1; i < way.Length; i++)
            foreach (var a in trunks)
            foreach (var b in trunks)
                if (Vector3.Distance(a, b) is > 0.5f and < 8 && Crosses(Flat(way[i - 1]), Flat(way[i]), a, b))
                    Assert.Fail($"The way passes between the trunks at {a:0} and {b:0}.");
    }

    /// <summary>
    /// The rig in the field that faces away from the road turns round on the grass. The arrows on the ground show the
    /// way into the turn and not the far side of it, whose arrows pointed back across the near ones like a second way.
    /// </summary>
    [Fact]
    public void Round_a_turn_about_the_arrows_on_the_ground_point_one_way()
    {
        using var rig = new Errand(OilTanker, new Pose(V(172, 8, -130), 280), Place("the bridge site")).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        rig.Frame();
        var way = route.Points;
        Assert.True(
            Vector3.Dot(Unit(Flat(way[1] - way[0])), Unit(Flat(way[8] - way[7]))) < -0.5f,
            "The way does not turn round."
        );
        var arrows = Scenes.Find<RouteArrows>()!.Arrows.Where(arrow => arrow.Active).ToArray();
        Assert.True(arrows.Length >= 2, $"{arrows.Length} arrows are laid.");
        foreach (var arrow in arrows)
        {
            float turned = MathF.Acos(Vector3.Dot(Unit(Flat(arrows[0].Forward)), Unit(Flat(arrow.Forward)))) / Degree;
            Assert.True(turned < 110, $"An arrow at {arrow.Position:0} points {turned:0}° from the first.");
        }
    }

    /// <summary>
    /// The police station's bay lies off the outer street's westbound lane, beside a car park where a van and a car
    /// stand. A transporter that follows the way into it, steering no tighter than it can, keeps a metre clear of
    /// everything on either side and ends square in the bay, whether it comes round the corner at Town North or is
    /// already on the lane.
    /// </summary>
    [Theory]
    [InlineData("the street up from the town centre")]
    [InlineData("the outer street round the corner")]
    [InlineData("the outer street past the corner")]
    public void A_rig_turns_into_the_police_bay_along_the_way_clear_of_the_parked_cars(string start)
    {
        var bay = Place("the police station");
        using var rig = new Errand(truck1, Place(start), bay).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        var way = route.Points.ToList();

        var rigFollowing = new FollowingRig(Driving.ActiveVehicle!);
        // On past the bay's middle to where the cab's front axle stands when the rig is in the middle of the bay.
        way.Add(bay.PointToWorld(V(0, 0, rigFollowing.FrontAxleAhead)));
        foreach (var (tractor, trailer, offTheWay) in rigFollowing.Along(way))
        {
            Assert.True(
                offTheWay < 2,
                $"The rig cannot keep to the way; it is {offTheWay:0.0} m off it at {tractor.Position:0}."
            );
            foreach (
                var (part, footprint, size) in new[]
                {
                    ("cab", tractor, rigFollowing.Cab),
                    ("trailer", trailer, rigFollowing.Deck),
                }
            )
            foreach (var other in Physics.OverlapBox(footprint, size + V(2, 0, 1), Barriers, rigFollowing.Bodies))
                Assert.Fail(
                    $"The {part} at {footprint.Position:0} comes within a metre of {other.Owner.Name} at {other.Bounds.Centre:0}."
                );
        }
        var (cab, deck) = rigFollowing.Last;
        Assert.InRange(TurnBetween(bay.Yaw, cab.Yaw), -6, 6);
        Assert.InRange(TurnBetween(bay.Yaw, deck.Yaw), -6, 6);
        var middle = (cab.Position + deck.Position) / 2 - bay.Position;
        Assert.InRange(Vector3.Dot(Flat(middle), bay.Right), -1, 1);
    }

    /// <summary>
    /// A rig that keeps to a way as a driver does: the cab's front axle aims at the way a little ahead of it and turns
    /// no tighter than the rig's turning circle, its rear axle under the hitch follows, and the trailer's axles follow
    /// the hitch.
    /// </summary>
    private sealed class FollowingRig
    {
        private const float Lookahead = 6;
        private const float Stride = 0.25f;

        private readonly Vector3 hitch;
        private readonly Vector3 kingpin;
        private readonly Bounds cabExtent;
        private readonly Bounds deckExtent;
        private readonly float wheelbase;
        private readonly float towing;
        private readonly float sharpest;
        private Vector3 rear;
        private Vector3 axles;
        private float heading;

        public FollowingRig(MotorVehicle truck)
        {
            var trailer = truck.Trailer!;
            (hitch, kingpin) = (truck.Hitch!.Value, trailer.Kingpin);
            (cabExtent, deckExtent) = (truck.Body.Extent, trailer.Body.Extent);
            wheelbase = cabExtent.Max.Z - 1.3f - hitch.Z;
            towing = kingpin.Z - (deckExtent.Min.Z + 1.5f);
            sharpest = MathF.Atan(wheelbase / (TurningCircle / 2)) / Degree;
            Bodies = [truck.Body, trailer.Body];
            (heading, rear) = (truck.Body.Pose.Yaw, truck.Body.Pose.PointToWorld(hitch));
            axles = rear - Ahead(trailer.Body.Pose.Yaw) * towing;
            FrontAxleAhead = cabExtent.Max.Z - 1.3f - (truck.RigExtent.Min.Z + truck.RigExtent.Max.Z) / 2;
        }

        public Body[] Bodies { get; }
        public Vector3 Cab => cabExtent.Size;
        public Vector3 Deck => deckExtent.Size;

        /// <summary>How far ahead of the middle of the whole rig the cab's front axle is.</summary>
        public float FrontAxleAhead { get; }

        public (Pose Cab, Pose Deck) Last => (CabAt(), DeckAt());

        /// <summary>Where the cab and trailer's boxes stand at each metre, and how far the front axle is off the way.</summary>
        public IEnumerable<(Pose Tractor, Pose Trailer, float OffTheWay)> Along(IReadOnlyList<Vector3> way)
        {
            var line = new Polyline([.. way.Select(Flat)]);
            for (float travelled = 0; travelled < 3 * line.Length; travelled += Stride)
            {
                var front = Flat(rear + Ahead(heading) * wheelbase);
                float along = NearestAlong(line, front);
                if (line.Length - along < 0.3f)
                    yield break;
                var aim = line.PointAt(Math.Min(along + Lookahead, line.Length));
                float steer = Math.Clamp(TurnBetween(heading, Heading(aim - front)), -sharpest, sharpest);
                heading += Stride * MathF.Tan(steer * Degree) / wheelbase / Degree;
                rear += Ahead(heading) * Stride;
                axles = rear - Unit(Flat(rear - axles)) * towing;
                if (travelled % 1 < Stride)
                    yield return (CabAt(), DeckAt(), Flat(line.PointAt(along) - front).Length());
            }
            Assert.Fail("The rig never reaches the end of the way.");
        }

        private static float NearestAlong(Polyline line, Vector3 point)
        {
            var (best, bestAlong, along) = (float.MaxValue, 0f, 0f);
            for (int i = 1; i < line.Points.Count; i++)
            {
                var (from, to) = (line.Points[i - 1], line.Points[i]);
                float length = Vector3.Distance(from, to);
                float share =
                    length > 0 ? Math.Clamp(Vector3.Dot(point - from, to - from) / (length * length), 0, 1) : 0;
                float off = Vector3.Distance(point, Vector3.Lerp(from, to, share));
                if (off < best)
                    (best, bestAlong) = (off, along + share * length);
                along += length;
            }
            return bestAlong;
        }

        private Pose CabAt() => Box(new Pose(rear, heading), hitch, cabExtent);

        private Pose DeckAt() => Box(new Pose(rear, Heading(Flat(rear - axles))), kingpin, deckExtent);

        private static Pose Box(Pose joint, Vector3 at, Bounds extent) => joint.Offset(extent.Centre - at);

        private static Vector3 Ahead(float yaw) => V(MathF.Sin(yaw * Degree), 0, MathF.Cos(yaw * Degree));
    }

    /// <summary>Whether one stretch on the flat crosses another.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b)
    {
        return Side(from, to, a) * Side(from, to, b) < 0 && Side(a, b, from) * Side(a, b, to) < 0;

        static float Side(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
    }

    private static readonly Layers Barriers = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Slender);

    /// <summary>
    /// A place on the grass just beyond a fence, rail or wall that runs along the way a few metres to its side, well
    /// clear of the depot, facing along the way: where a driver who let the truck drift off the road ends up.
    /// </summary>
    private static Pose BehindAFence(IReadOnlyList<Vector3> way, Body truck)
    {
        float travelled = 0;
        for (int i = 1; i < way.Count; i++)
        {
            var step = Flat(way[i] - way[i - 1]);
            var along = Unit(step);
            for (float part = 0; part < step.Length(); part += 3, travelled += 3)
            {
                if (travelled < 80)
                    continue;
                var on = way[i - 1] + along * part;
                foreach (int side in new[] { 1, -1 })
                {
                    // Near enough that the truck beyond it has not strayed far from the way.
                    var across = Vector3.Cross(Vector3.UnitY, along) * side;
                    if (!Physics.CastRay(on + Vector3.UnitY * 0.7f, across, 6.5f, out var fence, Barriers, truck))
                        continue;
                    var beyond = Ground(on + across * (fence.Distance + 2.2f));
                    var footprint = new Pose(beyond + Vector3.UnitY * 1.5f, Heading(along));
                    if (Physics.OverlapBox(footprint, V(2.6f, 2, 8), Barriers, truck).Length == 0)
                        return new Pose(beyond + Vector3.UnitY * 0.3f, Heading(along));
                }
            }
        }
        throw new InvalidOperationException("No fence runs along the way.");
    }

    private static Vector3 Ground(Vector3 above) =>
        Physics.CastRay(above + Vector3.UnitY * 20, -Vector3.UnitY, 40, out var ground, Layers.Of(ObjectLayer.Ground))
            ? ground.Point
            : above;
}
