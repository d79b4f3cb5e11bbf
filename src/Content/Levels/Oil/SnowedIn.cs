/*
 * Builds a level played in three roles: driving the tanker to the summit, walking to the plough,
 * then clearing snow with it. Build chains the stages, and each handover passes control to the
 * next role. The drifts are cut into short pieces, and the number of pieces is the work to be
 * done. FitBlade gives the plough a trigger that bites once the blade is nearly down, which the
 * outer part of each piece must meet. Drifts, bays and barriers are measured from Top, the
 * summit's distance along the road.
 */
namespace Girder.Content;

/// <summary>The pass is closed beyond the summit: leave the tanker, take the road crew's plough and clear the drifts.</summary>
internal sealed class SnowedIn() : OilLevel(5, "Snowed in")
{
    /// <summary>
    /// The length of each drift must be a whole multiple of this, or its far end gets no piece and
    /// no low edge.
    /// </summary>
    private const float PieceLength = 3;
    private const float Lane = 2.2f;

    private static readonly CentreLine Road = RoadPlan.OverThePass.Line;
    private static readonly float Top = Road.Nearest(Pads.Summit.Centre);

    /// <summary>Metres beyond the top of the pass, and the side of the road that each drift lies on.</summary>
    public static readonly (float From, float To, int Side)[] Drifts =
    [
        (45, 78, 1),
        (94, 121, -1),
        (137, 161, 1),
        (177, 201, -1),
    ];

    internal override Postcard Postcard =>
        new(Summit.PloughParking, root => new SnowPloughModel(root)) { Size = 8.5f, Middle = 1.2f };

    /// <summary>On the road, leaning with its slope, at a distance beyond the top of the pass.</summary>
    public static Pose OnRoad(float beyond, int side) =>
        Pose.Looking(Road.At(Top + beyond, side * Lane), Road.At(Top + beyond + 1, side * Lane));

    internal override void Build(LevelBuilder level)
    {
        // The plough takes the place of the TruckDumper type, which is why the parking and
        // handover calls below use that name.
        var plough = level.Machine(
            VehicleType.TruckDumper,
            root => new SnowPloughModel(root),
            Drivetrain.Truck with
            {
                TopSpeed = 30,
                Engine = EngineSounds.Plough,
            }
        );
        level.Start(
            VehicleType.OilTanker,
            at: Road.PoseAt(Top - 150, Lane),
            minutes: 4,
            "Last night's storm has closed the pass, and the fuel must get through. Stop at the summit, borrow the road crew's plough and clear every drift."
        );
        level.Roster.AddTrailer(VehicleType.OilTanker);
        level.Stand(VehicleType.TruckDumper, Summit.PloughParking);
        level.HasTraffic = false;
        FitBlade(level, plough);
        CloseTheRoad(level.Site);

        var panel = level.Hud.Driller;
        // Holds the last stage of this chain, the lowering of the blade, so that the key press
        // below can end it and the ploughing can follow it.
        var lowering = level
            .Bay(Road.PoseAt(Top - 6, Lane), BaySize.Rig, "Stop at the barrier on the summit")
            .HandsOver(VehicleType.OilTanker, VehicleType.Man)
            .Then(level.Bay(Summit.PloughParking.Offset(V(2.8f, 0, 2)), BaySize.OnFoot, "Walk to the snow plough"))
            .WithGuideLine()
            .HandsOver(VehicleType.Man, VehicleType.TruckDumper)
            .Then(level.Stage("Press F to lower the blade"))
            .OnBegin(() => panel.Active = true)
            .OnBegin(() => (Driving.ActiveCamera!.Bearing, Driving.ActiveCamera.Lead) = (-24, 1));
        plough.Get<Dravok_BehaviourChanger>().Height = 9.5f;
        // One press both calls the game manager's bucket method and ends the stage, so the player
        // may drive on while the blade is still coming down.
        panel
            .Switch("Blade", Icons.ArrowDown, Key.F)
            .OnClick(() => GamePlayManager.instance.SnowSplitterBucket())
            .OnClick(lowering.End);

        // AddDrift creates objects as it is enumerated, so its results are gathered once into an
        // array; going through it again would lay the snow twice. The four drifts give 12, 10, 9
        // and 9 pieces, 40 in all.
        WorkPiece[] snow = [.. Drifts.SelectMany(drift => AddDrift(level.Site, drift))];
        level.Work = snow.Length;
        lowering
            .Then(level.Stage("Plough through every drift"))
            .Advising("The drifts lie on both sides of the road. Keep the blade down.")
            .WorkingAlong(snow, arrowHeight: 1);
    }

    private static void FitBlade(LevelBuilder level, SnowPloughModel plough)
    {
        var edge = plough.Owner.AddChild("Edge", V(0, 0, SnowPloughModel.BladePoint));
        // Starts disabled, so a raised blade clears nothing. It is 0.4 narrower than the blade and
        // reaches from 0.4 behind the edge to 1.6 ahead of it.
        var bite = edge.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 0.5f, 0.6f),
                Size = V(SnowPloughModel.BladeWidth - 0.4f, 1, 2),
                Enabled = false,
            }
        );
        var spray = WorkEffects.Grit(Palette.Snow, 5) with
        {
            PerSecond = 150,
            Duration = 0.7f,
            Area = V(3, 0.4f, 0.5f),
            StartSize = 0.25f,
        };
        // Shared by both halves of the sideways spray: the first throws to +X, and the second
        // overrides the velocity to throw to -X.
        var wave = WorkEffects.Dust(Palette.Snow, 2.4f) with
        {
            PerSecond = 60,
            Duration = 0.7f,
            Velocity = V(7, 4.5f, 7),
        };
        // The heap is made under a switched-off parent, so the template itself stays out of sight
        // and idle.
        edge.Add(
            new SnowCollector
            {
                JumpingSnow = edge.Emit(spray with { Velocity = V(0, 5, 8) }, V(0, 0.8f, 0), waits: true),
                SidewaysSnow = edge.Emit(wave, V(1.4f, 0.7f, -0.5f), waits: true)
                    .With(
                        wave with
                        {
                            Velocity = V(-7, 4.5f, 7),
                            Area = V(3, 0, 0),
                            Duration = float.PositiveInfinity,
                        }
                    ),
                SnowFrontPrefab = AddHeap(level.Root.AddChild("Templates", active: false), edge),
                SnowSpawn = edge,
            }
        );
        plough.Owner.Add(new SnowSplitter());
        var arm = plough
            .Owner.Add(new Animator())
            .Swings(
                "Down",
                seconds: 1,
                share =>
                {
                    plough.LowerBlade(share);
                    // Bites for the last fifth of the swing, 0.8 seconds into it if the share
                    // rises evenly, and lets go again if the blade is raised past that point.
                    bite.Enabled = share > 0.8f;
                }
            );
        level.Wire(game => game.SnowSpliterAnim = arm);
    }

    /// <summary>The heap grows by a fixed step for each piece, so it is drawn tiny and starts at many times its size.</summary>
    private static SceneObject AddHeap(SceneObject templates, SceneObject edge)
    {
        var heap = templates.AddPart(
            "Snow heap",
            MeshCache.Of(static mesh => mesh.Blob(Palette.Snow, V(0, 0.008f, 0.02f), V(0.085f, 0.05f, 0.05f), 4, 0.2f))
        );
        (heap.Tag, heap.LocalScale) = (Tags.SnowHeap, new(9));
        heap.Add(new SphereCollider { IsTrigger = true, Radius = 0.06f });
        heap.Add(new PushedAlong { By = edge });
        heap.Add(new FrontSnowRot());
        return heap;
    }

    private static IEnumerable<WorkPiece> AddDrift(SceneObject site, (float From, float To, int Side) drift)
    {
        // Both ends are included, so the drift from 45 to 78 gets 12 pieces, at 45, 48 and so on
        // up to 78.
        for (int i = 0; drift.From + i * PieceLength <= drift.To; i++)
        {
            float beyond = drift.From + i * PieceLength;
            // The first and last pieces are lower, so a drift tapers at its ends. The exact
            // comparison holds because the distances are whole numbers, which a float stores
            // without rounding.
            float depth = beyond == drift.From || beyond == drift.To ? 0.6f : 1.05f;
            // The piece is centred 2.2 metres from the middle of the road and its trigger 1.2
            // further out, so the trigger covers 2.4 to 4.4 metres from the middle.
            var place = OnRoad(beyond, drift.Side);
            // Sunk a little, so that scraped flat it is under the asphalt.
            var piece = site.AddPart("Snow", Windrow.Of(Palette.Snow, V(2.3f * Lane, depth, PieceLength + 0.3f), i))
                .At(place.Offset(V(0, -0.08f, 0)));
            piece.Tag = Tags.Snow;
            // Only its outer half counts, so that running down the middle of the road clears nothing.
            yield return new(
                place,
                piece.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Centre = V(drift.Side * 1.2f, 0.5f, 0),
                        Size = V(2, 1, PieceLength),
                    }
                )
            );
        }
    }

    private static void CloseTheRoad(SceneObject site)
    {
        // Ten metres past the tanker's bay at Top - 6, and well short of the first drift at 45.
        foreach (float across in Forms.Row(3, 2.8f))
            site.Stand(Barriers.Trestle, Road.PoseAt(Top + 4, across));
        site.Stand(Barriers.WarningSign, Road.PoseAt(Top + 3, 5.2f).Offset(default, 180));
        site.Stand(Onlookers.Worker(2, Stance.Waving), Road.PoseAt(Top + 2, -6).Offset(default, 150));
        Snowfall.AddTo(site, ahead: 20, above: 4);
    }
}
