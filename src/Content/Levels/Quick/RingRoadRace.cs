/*
 * Builds a one-lap race in which the player starts behind three computer-driven trucks. The grid,
 * checkpoints and finish are all measured in metres along one shared course line, with negative
 * values before the start. Rivals are created held still, a countdown step comes first, and the
 * standings plate appears when it ends. The checkpoints then follow in a chain, and the last step
 * carries the finish zones, where the plate's text is copied into the result title.
 */
namespace Girder.Content;

/// <summary>One lap of the ring road against three rivals, from the back of the grid.</summary>
internal static class RingRoadRace
{
    private const int Checkpoints = 5;
    /// <summary>
    /// Taken times 0.75 in GridMetres, so neighbouring places are 9.75 metres apart along the road.
    /// </summary>
    private const float GridSpacing = 13;
    private const int RacingPreset = 3;

    /// <summary>From the front of the grid back: top speed in km/h, and nerve in the bends.</summary>
    private static readonly (float TopSpeed, float Cornering)[] Field = [(98, 6.6f), (94, 6.3f), (88, 5.8f)];

    public static void Build(QuickLevelBuilder level)
    {
        // Places count from 0, so the field's length, 3, is the place just behind the last rival.
        var settings = level.Start(
            GridPlace(Field.Length),
            "The ring road is closed for the drivers' cup: one lap against three rivals, and you start last. Pass every checkpoint and get to the flag first!"
        );
        settings.RacingLevel = true;
        level.Root.Add(new EnableEvent { Onstart = { () => Driving.SelectPreset(RacingPreset) } });
        RaceCourse.Dress(level.Root);

        var player = level.Truck.Owner.Add(new Racer { Course = RaceCourse.Line });
        var rivals = AddRivals(level.Root, player, level.TruckIndex);
        var standings = AddStandings(level.Hud, player, rivals);
        // The whole grid stands before this line and drives over it soon after the start. The zone
        // therefore stays off until the player has done a checkpoint, or that first crossing would
        // already set it off.
        var rivalsLine = level.Root.Zone("Rivals' line", RaceCourse.At(0), V(12, 3, 2));
        rivalsLine.Add(new RacePositionSet());
        rivalsLine.Active = false;

        var stage = Countdown(level, rivals).OnEnd(() => standings.Owner.Active = true);
        for (int number = 1; number <= Checkpoints; number++)
        {
            // Five checkpoints cut the lap into six equal parts: they lie at 1/6 to 5/6 of its
            // length, and the last sixth is the run to the flag. Dividing by Checkpoints alone
            // would put the fifth on the start line.
            var place = RaceCourse.At(RaceCourse.Line.Length * number / (Checkpoints + 1), right: 2);
            stage = stage.Then(level.Checkpoint(place, $"Race to checkpoint {number} of {Checkpoints}"));
            stage.OnEnd(() => rivalsLine.Active = true);
        }
        AddFlag(level, stage.Then(level.Stage("Flat out to the finish!")), standings);
    }

    /// <summary>The three trucks after the player's in the garage's order, held still until the start.</summary>
    public static Racer[] AddRivals(SceneObject parent, Racer player, int playersTruck)
    {
        // All rivals are made before any gets its driver, because each driver's Others holds the
        // player and the two remaining rivals. RunOut shrinks with the place: 90, 70 and 50.
        Racer[] rivals = [.. Field.Select((_, place) => AddRival(place))];
        foreach (var (place, rival) in rivals.Index())
            rival.Owner.Add(
                new RivalDriver
                {
                    Player = player,
                    Others = [player, .. rivals.Except([rival])],
                    TopSpeed = Field[place].TopSpeed,
                    Cornering = Field[place].Cornering,
                    RunOut = 90 - place * 20,
                }
            );
        return rivals;

        Racer AddRival(int place)
        {
            var root = parent.AddChild("Rival").At(GridPlace(place));
            // Counts on from the player's truck and wraps at the end of the garage. With the
            // player in truck 2 the rivals take 3, 4 and 5, or start again from 0 where the list
            // runs out. The body is made kinematic so that physics does not move it on the grid.
            var car = new GarageTruck(root, (playersTruck + 1 + place) % TruckDesign.All.Length).MakeDrivable();
            (root.Tag, car.Torque, car.Body.IsKinematic) = (Tags.Untagged, NewMode_Players_Set.RacingTorque, true);
            car.StartEngine();
            root.Add(new MapItem());
            return root.Add(new Racer { Course = RaceCourse.Line });
        }
    }

    /// <summary>
    /// Even places stand 2 metres left of the middle and odd ones 2 metres right, which staggers
    /// the field. Place 0 is 8 metres before the line, and the player's place 3 is 37.25 metres
    /// before it on the right.
    /// </summary>
    public static Pose GridPlace(int place) => RaceCourse.At(GridMetres(place), right: place % 2 == 0 ? -2 : 2);

    /// <summary>How far before the line a place on the grid is; places between count too.</summary>
    private static float GridMetres(float place) => -8 - place * GridSpacing * 0.75f;

    private static Stage Countdown(QuickLevelBuilder level, Racer[] rivals)
    {
        // It circles the middle of the grid, wide enough to come round the front of the field beyond the arch rather than
        // over a truck, and high enough to pass over the trees beside the road.
        var (hud, grid) = (level.Hud, RaceCourse.At(GridMetres(Field.Length / 2f)).Offset(V(0, 2, 0)));
        // The orbit's distance is measured from this position, about 45 metres from the grid's
        // middle, so the camera does not jump in or out when it begins to turn.
        var shot = level.Shot("Grid camera", grid.PointToWorld(V(0, 16, -42)), grid.Position, fieldOfView: 44);
        var orbit = shot.Add(
            new CameraRotation
            {
                Enabled = false,
                isRacing = true,
                target = level.Mark("Grid", grid),
                distance = Vector3.Distance(shot.Position, grid.Position),
                rotationSpeed = 42,
                PlayerCamera = level.World.Chase.Get<Camera>(),
                StartingText = hud
                    .Messages.Title("", Anchor.Top(110, 700, 150), size: 120)
                    .Centred()
                    .Coloured(Theme.Gold)
                    .Shadowed(),
                EnemyTrucks = [.. rivals.Select(rival => rival.Owner)],
                dravokCanvas = hud.Driving.Canvas,
            }
        );
        var race = level.Root.Add(new Level_6Settings { _camera = orbit });
        // The step waits for the driving canvas, which the orbit also holds. The 9 second motion
        // below gives the cues for the camera and the beeps but does not end the step itself.
        var stage = level.Stage("Get ready").OnBegin(() => shot.Active = true).EndedBy(hud.Driving.Canvas);
        var beeps = stage.Object.Add(new SoundSource());
        var cues = new Motion(9).At(0.4f, race.AnimCameraEnable);
        foreach (int second in new[] { 2, 4, 6, 8 })
            cues.At(second, () => beeps.PlayOnce(InterfaceSounds.CountdownBeep));
        stage.Object.Add(new Animator()).State("count", cues);
        return stage;
    }

    /// <summary>
    /// The plate starts hidden and is switched on when the countdown ends. Its first text, 4th,
    /// matches the player's place at the back of a field of four and has to change if Field does.
    /// </summary>
    private static RaceStandings AddStandings(TruckHud hud, Racer player, Racer[] rivals)
    {
        var plate = hud.Status.Plate("Standings", Anchor.Top(20, 176, 70));
        plate.Active = false;
        plate.Icon(Icons.Cup, Anchor.TopLeft(14, 11, 32, 32), Theme.Gold);
        plate.Caption($"of {rivals.Length + 1}", Anchor.TopRight(10, 20, 42, 24), size: 16);
        return plate.Add(
            new RaceStandings
            {
                Player = player,
                Rivals = rivals,
                Place = plate.Title("4th", Anchor.TopLeft(52, 5, 70, 44), size: 32).Centred(),
                Lap = plate.Bar(Anchor.AlongBottom(10, 7, 14)),
            }
        );
    }

    private static void AddFlag(QuickLevelBuilder level, Stage last, RaceStandings standings)
    {
        // Both zones fill the same box, 6 metres past the line, and hang on the last step's object
        // rather than on the level's root, so they belong to that step.
        var (line, size) = (RaceCourse.At(6), V(16, TruckLevelBuilder.StopLineHeight, 3));
        last.LeadingTo(RaceCourse.At(8, right: 2), pointerHeight: 10).EndedBy(level.Hud.Complete);
        last.Object.Zone("Brakes", line, size, Tags.RaceFinish);
        last.Object.Zone("Flag", line, size, Tags.Complete)
            .Add(new ZoneEvent { Tag = Tags.Player, Entered = { Announce } });

        void Announce()
        {
            // The standings are stopped before their text is read, so the place in the title is
            // the one held on entering the zone and later overtaking cannot change the plate.
            standings.Enabled = false;
            level.Hud.CompleteTitle.Text = $"You finished {standings.Place.Text}";
        }
    }
}
