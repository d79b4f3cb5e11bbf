namespace Girder.Content;

/// <summary>Haul three cars up the switchbacks to the lodge, past rockfalls and through whatever weather comes.</summary>
internal sealed class ThePass() : TransportLevel(5, "The pass")
{
    private const VehicleType Truck = VehicleType.truck1;

    private static readonly VehicleType[] Cars =
    [
        VehicleType.police_car2,
        VehicleType.sport_Car2,
        VehicleType.sport_Car3,
    ];

    /// <summary>
    /// Metres up the pass from its eastern foot, each on a straight and well clear of a hairpin's end: a rig that
    /// comes out of one wide, as a new driver's does, has room to get back into its lane before the rocks.
    /// </summary>
    internal static readonly float[] Rockfalls = [75, 325, 560];
    private static readonly float[] WeatherChanges = [150, 480];

    internal override Postcard Postcard => Loaded(Climb(275), Truck, Cars) with { Bearing = -22 };

    internal override void Build(LevelBuilder level)
    {
        var start = RoadPlan.Between(Junctions.ValleyCross, Junctions.PassEast).Leaving(Junctions.ValleyCross, 150);
        level.Start(
            Truck,
            at: start,
            minutes: 5,
            "The lodge at the summit is holding a winter rally. Rocks have come down on the pass: keep to your own lane, because touching them ends the job."
        );
        level.HasTraffic = false;
        new Transporter(level, Truck, start, Cars).Deliver(
            Summit.LayBy,
            "Haul the cars up to the lodge",
            Looks.Driver(2, 1),
            angle: DeckFilm.Angle.FromBehind
        );

        foreach (float metres in Rockfalls)
            AddRockfall(level, Climb(metres));
        foreach (float metres in WeatherChanges)
            level.Weather(weather.day, from: Climb(metres)).setRandom = true;
    }

    internal static Pose Climb(float metres) =>
        RoadPlan.Between(Junctions.PassEast, Junctions.SawmillTurn).Leaving(Junctions.PassEast, metres);

    /// <summary>
    /// The rocks lie on the shoulder of the oncoming lane and its outer edge, clear of the guard rail, turned so that the
    /// small stones beside each big one point along the road. They are as solid as they look, and only touching them
    /// ends the job: a new driver's rig that strays well across the middle of the road still gets by, behind the cones.
    /// </summary>
    private static void AddRockfall(LevelBuilder level, Pose lane)
    {
        const float Across = -6.1f;
        level.Root.Zone("Rockfall", lane.Offset(V(Across, -1, 0)), V(1.8f, 4, 11)).Add(new OnTouchLevelFail());
        foreach (float along in Forms.Row(4, 2.6f))
        {
            var rock = Rocks.Boulders(Palette.Rock, 0.8f + along * 0.015f);
            level.Site.Stand(rock, At(Across, along, 90 + along * 4)).Name = "Rockfall";
        }
        // The cones give way and fall flat under a wheel, as cones do everywhere else.
        foreach (float along in Forms.Row(5, 3.4f))
            level.Site.Stand(Barriers.Cone, At(-3.3f - Abs(along) * 0.12f, along, along * 40));
        level
            .Root.Zone("Warning", lane.Offset(V(0, -2, -45)), V(14, 9, 2))
            .Add(new NotificationSender { NotificationToSend = "Rockfall ahead on the left. Keep right!" });

        Pose At(float across, float along, float yaw) =>
            new(Ground.Under(lane.PointToWorld(V(across, 0, along))), lane.Yaw + yaw);
    }
}
