/*
 * Sets up the accident in which a moving tanker loses wheels, and everything is built in advance
 * and left switched off or out of reach. Driving into the zone across the road is what
 * TyreOffScene waits on; switching on the first loose wheel ends the drive stage and begins the
 * wrecked one. The scraping rail shows during that stage, with sparks and noise that follow the
 * truck's speed. Reaching the completion zone halts the truck and switches on the spill, whose
 * motion then places the pool and both closing cameras round the trailer.
 */
namespace Girder.Content;

/// <summary>The trailer loses its left wheels, grinds to a stop on its side rail, and spills its load across the road.</summary>
internal static class Wreck
{
    private const float LeanDegrees = 30;
    private const float SpillSeconds = 9;

    private static readonly Paint Oil = new(0x0D0A10, 0.15f);

    /// <summary>How far each wheel runs, and how far to the right of the road's middle it ends.</summary>
    private static readonly (float Metres, float Across)[] Runs = [(52, -3.2f), (58, 0.4f), (64, -1.6f)];

    /// <summary>Lays the scene at a distance along a road.</summary>
    /// <param name="wrecked">The step during which it plays; it begins when <paramref name="drive"/> is cut short.</param>
    public static void AddTo(
        LevelBuilder level,
        Tanker tanker,
        CentreLine road,
        float along,
        Stage drive,
        Stage wrecked
    )
    {
        var trailer = tanker.Trailer.Owner;
        // Hubs left of the trailer's middle line. Their order matters, since the loose wheels are
        // paired with them by position.
        SceneObject[] lost = [.. tanker.Tank.Wheels.Select(wheel => wheel.Hub).Where(hub => hub.LocalPosition.X < 0)];
        // Zip stops at the shorter list, so Runs needs an entry for each hub in lost; a hub beyond
        // the third would get no rolling double.
        RunawayWheel[] loose = [.. lost.Zip(Runs, (hub, run) => AddLoose(hub, road, run))];
        // Ties the stages to the scene: drive ends at the moment the first loose wheel is enabled,
        // not at a place or time set here.
        loose[0].Owner.Add(new EnableEvent { Onstart = { drive.End } });
        drive.Then(wrecked).Hiding(level.Hud.Driving.Canvas).OnBegin(() => tanker.Truck.TakesInput = false);
        AddScraping(wrecked, tanker);

        // The box is 16 high and starts 6 below the road, so it reaches from 6 under to 10 over
        // it, and 40 across leaves no way round on the road.
        var scene = level
            .Root.Zone("Wheels come off", road.PoseAt(along).Offset(V(0, -6, 0)), V(40, 16, 2))
            .Add(
                new TyreOffScene
                {
                    WheelCollider_Wheel = lost,
                    DummyWheels = [.. loose.Select(wheel => wheel.Owner)],
                    WheelCamera = AddWheelCamera(level, road, loose[^1], tanker.Truck.Owner),
                    Tanker = tanker.Trailer,
                    Com_RePosition = trailer.AddChild("Shifted load", V(-0.3f, 1.5f, -1)),
                    value = LeanDegrees,
                    DummyTruckCameras =
                    [
                        level.Shot("Spill camera", default, Vector3.UnitZ),
                        level.Shot("Last camera", default, Vector3.UnitZ),
                    ],
                    // Out of reach overhead until it is brought down.
                    completePoint = level.Root.Zone(
                        "End of the road",
                        road.PoseAt(along).Offset(V(0, 300, 0)),
                        V(70, 4, 70)
                    ),
                    PlayerObj = tanker.Truck.Owner,
                }
            );
        // Comes after the scene because the spill's motion steers the two cameras made for it.
        var spill = AddSpill(level, trailer, road, scene.DummyTruckCameras);
        // The spill is switched on before DummyTruckCam is called, because the closing cameras are
        // created with a placeholder direction and get their real poses from the spill's motion.
        scene.completePoint.Add(
            new TriggerEvent
            {
                OnReached =
                {
                    tanker.Truck.Halt,
                    tanker.Truck.KillEngine,
                    () => spill.Active = true,
                    scene.DummyTruckCam,
                },
            }
        );
    }

    private static RunawayWheel AddLoose(SceneObject hub, CentreLine road, (float Metres, float Across) run)
    {
        // A sibling at the hub's own position, so while switched off it rides along with the
        // trailer. When enabled it starts rolling from wherever the hub has got to, with the same
        // mesh and radius.
        var wheel = hub.Parent!.AddChild("Loose wheel", hub.LocalPosition, active: false);
        wheel.Show(hub.Get<MeshView>().Mesh);
        return wheel.Add(new RunawayWheel(road, hub.Get<Wheel>().Radius, run.Metres, run.Across));
    }

    private static void AddScraping(Stage wrecked, Tanker tanker)
    {
        var rail = tanker.Trailer.Owner.AddChild("Scraping rail", V(-1.2f, 0.55f, -3.5f), active: false);
        var sparks = rail.Emit(
            WorkEffects.SawSparks with
            {
                Area = V(0.2f, 0, 3),
                Velocity = V(-2, 3, 0),
                PerSecond = 320,
            }
        );
        var grinding = rail.SoundWhenShown(MachineSounds.BladeCut);
        // Sparks and noise share one measure, nothing at a standstill and full at a speed of 20,
        // so both die away as the tanker grinds to a halt.
        rail.EachFrame(() => sparks.Intensity = grinding.Volume = Progress(0, 20, tanker.Truck.Speed));
        wrecked.Showing(rail);
    }

    /// <summary>It keeps ahead of the first wheel and of the tanker, looking back up the road at them.</summary>
    private static SceneObject AddWheelCamera(
        LevelBuilder level,
        CentreLine road,
        RunawayWheel first,
        SceneObject truck
    )
    {
        var camera = level.Shot("Wheel camera", default, Vector3.UnitZ);
        camera.EachFrame(() =>
        {
            // Whichever is further on sets the view. With the wheel at 100 and the truck at 90 the
            // lead is 100, so the camera stands at 106 and aims at 96; with the truck at 98 the
            // lead becomes 102 and the tanker cannot run through the camera.
            float lead = Max(first.Along, road.Nearest(truck.Position) + 4);
            camera.Pose = Pose.Looking(road.At(lead + 6, -3.6f) + V(0, 1.3f, 0), road.At(lead - 4, -0.5f) + V(0, 1, 0));
        });
        return camera;
    }

    /// <summary>The pool and the closing shots are laid out round wherever the trailer has stopped.</summary>
    private static SceneObject AddSpill(LevelBuilder level, SceneObject trailer, CentreLine road, SceneObject[] cameras)
    {
        var spill = level.Root.AddChild("Spill", active: false);
        var pool = spill.AddPart("Pool", MeshCache.Of(DrawPool), V(-2.9f, 0.06f, -1.4f));
        // The leak hangs on the trailer and leans with it, while the pool belongs to the spill and
        // lies on the ground; the spill's ObjectToOn list links the two.
        var split = trailer.AddChild("Split seam", V(-1.15f, 2.2f, -1.4f), active: false);
        split.Emit(
            WorkEffects.Grit(Oil, 3) with
            {
                Shape = ParticleShape.Streak,
                PerSecond = 380,
                Velocity = V(-2.2f, 1, 0),
                Scatter = 0.45f,
                Area = V(0, 0.1f, 0.7f),
                Lifetime = 0.75f,
            }
        );
        spill.Add(new ObjectOnOffSc { ObjectToOn = [split] });
        spill.SoundWhenShown(SiteSounds.Pouring, loops: true);
        // The pool starts at 0.3 of its drawn size, reaches 1.15 after a quarter of the time and 2
        // at the end. The square root makes it spread fast at first and then ever more slowly.
        spill
            .Add(new Animator())
            .State(
                "spread",
                new Motion(SpillSeconds)
                    .Scale(pool, time => new(0.3f + 1.7f * Sqrt(time / SpillSeconds)))
                    .Drive(time =>
                    {
                        // Worked out each frame, so the layout follows a trailer that is still
                        // sliding.
                        float along = road.Nearest(trailer.Position);
                        // Two points on the ground give the slope and heading without the
                        // trailer's lean. This must precede the cameras, which aim at points in
                        // the spill's axes.
                        spill.Pose = Pose.Looking(
                            Ground.Under(trailer.Position),
                            Ground.Under(trailer.Position + trailer.Forward * 3)
                        );
                        // Creeps from 11 metres behind the trailer to 7.4 behind over the 9
                        // seconds.
                        cameras[0].Pose = Pose.Looking(
                            road.At(along - 11 + time * 0.4f, -4.4f) + V(0, 2.4f, 0),
                            spill.PointToWorld(V(-1.6f, 1.4f, -1))
                        );
                        // Draws back from 11 to 15.5 metres ahead while rising from 2.5 to 7.9.
                        cameras[1].Pose = Pose.Looking(
                            road.At(along + 11 + time * 0.5f, -6.5f) + V(0, 2.5f + time * 0.6f, 0),
                            spill.PointToWorld(V(-1, 1.6f, 1))
                        );
                    })
            );
        return spill;
    }

    private static void DrawPool(MeshBuilder mesh)
    {
        // Overlapping discs shrink from 1.2 to 0.6 in radius and wander from side to side, which
        // gives a ragged outline. Each lies 0.002 above the last so that their surfaces do not
        // flicker together.
        for (int lobe = 0; lobe < 6; lobe++)
            mesh.Disc(
                Oil,
                V(Sin(lobe * 2.4f) * 0.45f, lobe * 0.002f, lobe * 0.75f - 1),
                Vector3.UnitY,
                1.2f - lobe * 0.12f,
                12
            );
    }
}
