namespace Girder.Content;

/// <summary>Scoop three lots of boulders into the dumper, driving the excavator round it from one to the next.</summary>
internal sealed class ClearTheBoulders() : BridgeLevel(1, "Clear the boulders")
{
    private static readonly Pose TruckPlace = BridgeSite.BoulderField.Offset(V(0, 0, 1), yaw: 180);
    private static readonly Pose[] Stands = [.. new[] { 180, 270, 0 }.Select(yaw => Excavator.Beside(TruckPlace, yaw))];

    /// <summary>
    /// What the plate says as each lot swings over to the dumper, and how many boulders have to lie in the dumper
    /// for it to be true. Until then the swing says what the first lot's does.
    /// </summary>
    internal static readonly (string Task, int Loaded)[] Lots =
    [
        ("Into the dumper they go", 0),
        ("Four down, two to go", 4),
        ("That is the last of them", 4),
    ];

    internal override Postcard Postcard =>
        Excavator.Postcard(Stands[0]) with
        {
            Surroundings = world =>
            {
                AddToSite(world, playing: 0);
                Fleet.Model(VehicleType.TruckDumper, world.AddChild("Dumper").At(TruckPlace));
            },
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Crane,
            at: Stands[0],
            minutes: 4,
            "Boulders are lying where the crew needs to work. Scoop all six into the dumper with the excavator. The lever that you need next lights up."
        );
        level.Stand(VehicleType.TruckDumper, at: TruckPlace);
        var digging = new Digging(level);
        var lots = Stands.Select(stand => level.Site.AddBucketful(Palette.Rock, stand)).ToArray();
        level.Work = lots.Sum(lot => lot.Length);
        AddGround(level.Site);
        level.Site.Stand(Onlookers.Worker(3, Stance.Pointing), TruckPlace.Offset(V(2.6f, 0, 5.6f), yaw: 160));
        var loaded = level
            .Root.Zone("Dumper's bed", TruckPlace.Offset(Dumper.BedMiddle), V(4, 3.2f, 6))
            .Add(new PickAbleCounter());

        Preview(level, digging)
            .Then(Loading(0))
            .Advising("Fill the bucket, and it swings round by itself.")
            .Until(() => IsCleared(0))
            .Then(digging.Bay(Stands[1], "Drive round to the next boulders"))
            .Advising("Well scooped! Drive with W and S, turn with A and D, and stop in the glowing bay.")
            .Then(Loading(1))
            .Until(() => IsCleared(1))
            .Then(digging.Bay(Stands[2], "Drive round to the last boulders"))
            .Then(Loading(2));

        // A bay empties the bar, so each lot begins by showing the count so far again.
        Stage Loading(int lot) =>
            digging
                .Loading(
                    Lots[lot].Task,
                    isFull: () => digging.Bucket.Objects.Count > 0,
                    before: (Lots[0].Task, () => loaded.counter >= Lots[lot].Loaded)
                )
                .OnBegin(() => GamePlayManager.instance.FillerValue(loaded.counter));

        bool IsCleared(int lot) =>
            !digging.Bucket.Once && Array.TrueForAll(lots[lot], static stone => stone.Parent == null);
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        if (playing > Index + 2)
            return;
        AddGround(site);
        if (playing < Index)
            foreach (var stand in Stands)
                site.AddBucketful(Palette.Rock, stand);
    }

    // The three views of the work play behind the briefing, so that as it closes the player is at the levers.
    private static Stage Preview(LevelBuilder level, Digging digging)
    {
        const string Task = "Six boulders have to go";
        const float ShotSeconds = 2;
        SceneObject[] shots =
        [
            digging.Bucket.SandCamera,
            digging.Machine.AddView("View from above", V(-8, 20, -6), V(6.5f, 0, 2.5f)),
            digging.Bucket.TruckkSandCamera,
        ];
        var steps = shots
            .Select(shot => level.Stage(Task).Showing(digging.Machine.Views, shot).Lasting(ShotSeconds))
            .Append(level.Stage(Task))
            .ToArray();
        for (int step = 1; step < steps.Length; step++)
            steps[step - 1].Then(steps[step]);
        level.Wire(game => Array.ForEach(steps, step => game.OnGameStart.Add(step.End)));
        return steps[^1];
    }

    private static void AddGround(SceneObject site)
    {
        foreach (var stand in Stands)
            site.Lay(
                "Rubble",
                WorkGround.Scar(Palette.Dirt * 0.8f, Palette.Rock, 2.1f),
                stand.Offset(Excavator.DigPoint)
            );
    }
}
