namespace Girder.Content;

/// <summary>Take the monster truck across the fields, gate by gate, to its trailer in the depot, and haul it to the quarry.</summary>
internal sealed class Monster() : TransportLevel(3, "Monster")
{
    private const VehicleType Car = VehicleType.monster_car3;
    private const VehicleType Truck = VehicleType.truck2;
    private const float GateWidth = 11;

    private static readonly Pose Start = OnField(160, -262, 280);

    private static readonly Pose[] Gates =
    [
        OnField(122, -256, 285),
        OnField(105, -222, 10),
        OnField(116, -186, 15),
        OnField(123, -145, 25),
        OnField(152, -148, 130),
        OnField(168, -171, 100),
    ];

    // Late in the day, where the first load leaves the same bay in the morning.
    internal override Postcard Postcard => new(Gates[3], Car) { Light = HaulLight.Sunset };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            Car,
            at: Start,
            minutes: 7,
            "The monster truck has no plates, so it stays off the road. Take it over the fields through every gate, load it in the depot and haul it to the show in the quarry."
        );
        level.Stand(Truck, Depot.TransporterBay);
        var transporter = new Transporter(level, Truck, Depot.TransporterBay);

        Stage[] course =
        [
            .. Gates.Select((gate, index) => AddGate(level, gate, $"Drive through gate {index + 1} of {Gates.Length}")),
        ];
        foreach (var (gate, next) in course.Zip(course.Skip(1)))
            gate.Then(next);
        // High enough to see over the brow of a hill.
        level.Wire(game =>
            course[0]
                .Object.Add(
                    new CameraSetting
                    {
                        rc = game.VehiclesCamera,
                        Trailer_distance = 12,
                        Trailer_Hight = 6,
                    }
                )
        );

        // Seen from above its nose as it climbs aboard, for its size, where a car is followed up the ramp from behind.
        var (drive, loaded) = transporter.Load(
            Car,
            "Cross to the depot and load it",
            next: Truck,
            angle: DeckFilm.Angle.FromAhead
        );
        course[^1].Then(drive);
        loaded
            .Then(transporter.FoldRamp())
            .Then(
                transporter
                    .Deliver(Pads.Quarry.At(-22, -2, Yard.East), "Haul it to the show in the quarry", Looks.Worker(5))
                    .Haul
            );
    }

    private static Pose OnField(float x, float z, float yaw) => new(Ground.Under(V(x, 0, z)), yaw);

    private static Stage AddGate(LevelBuilder level, Pose gate, string task)
    {
        var stage = level.Stage(task).LeadingTo(gate, pointerHeight: 5);
        stage
            .Object.Zone("Gate", gate.Offset(V(0, -2, 0)), V(GateWidth, 8, 3))
            .Add(new TriggerEvent { OnReached = { stage.End } });
        foreach (int side in Sides.Both)
        {
            var foot = Ground.Under(gate.PointToWorld(V(side * GateWidth / 2, 0, 0)));
            Signs.Flag(Palette.Orange).Dress(level.Site.AddChild("Flag").At(new Pose(foot, gate.Yaw + side * 90 - 90)));
        }
        return stage;
    }
}
