namespace Girder.Content;

/// <summary>The opening in which the driver walks along the truck to its door. Keep the truck's left side clear.</summary>
internal static class WalkUp
{
    private const float WalkingPace = 0.4f;

    /// <summary>Where the driver stands at first, for a truck that stands at <paramref name="parked"/>.</summary>
    public static Pose StartBeside(this GarageTruck truck, Pose parked) =>
        Door(truck, parked).Offset(V(-1.6f, 0, -7.5f), yaw: 12);

    /// <summary>The step that ends behind the wheel. Each person under <paramref name="drivers"/> can be the one who walks.</summary>
    /// <param name="followed">Whether the shot follows the driver from behind, looking past the cab at the way out, in
    /// place of meeting him from in front of the truck.</param>
    public static Stage WalkUpTo(this TruckLevelBuilder level, Pose parked, SceneObject drivers, bool followed = false)
    {
        var (hud, door) = (level.Hud, Door(level.Truck, parked));
        var stage = level.Stage("Climb aboard");
        var (start, end) = (level.Mark("Walk start", level.Truck.StartBeside(parked)), level.Mark("Door", door));
        DriverWalk[] walkers =
        [
            .. drivers
                .FindAllBelow<PersonModel>(includeInactive: true)
                .ToArray()
                .Select(person => AddWalk(person, start, end)),
        ];
        stage.OnBegin(() => Array.ForEach(walkers, walker => walker.Enabled = true));
        stage.Object.Add(new DriverWalkReset { DriverWalking = walkers });

        // Measured from the bumper, so that a long bonnet stays in the picture.
        var nose = parked.Offset(V(-2.1f, 0, level.Truck.Hull.Max.Z));
        var shot = followed
            ? level.Shot("Driver camera", door.PointToWorld(V(-4.2f, 3.4f, -14)), door.PointToWorld(V(1.4f, 1.5f, 3)))
            : level.Shot("Driver camera", nose.PointToWorld(V(-5.6f, 2, 6.8f)), door.PointToWorld(V(1.2f, 1.9f, -1)));
        shot.Active = true;
        var closer = followed ? door.PointToWorld(V(-3.6f, 2.7f, -10)) : nose.PointToWorld(V(-4.6f, 1.9f, 5.2f));
        stage.OnBegin(() => shot.MoveTo(closer, 5));
        var caption = hud.AddLetterbox("Driver");
        stage.OnBegin(() => caption.Active = true);

        var chase = level.World.Chase.Get<Camera>();
        level.Root.Add(new EnableEvent { Onstart = { () => chase.Enabled = false } });
        stage.EndedBy(hud.Driving.Canvas);
        level
            .Root.Zone("Cab door", door, V(1.6f, 2, 1.6f))
            .Add(
                new TriggerFadeSwitch
                {
                    fadeImage = hud.Veil,
                    fadeDuration = 0.7f,
                    driver = drivers,
                    driverCamera = shot,
                    driverCanvas = caption,
                    truckCamera = chase,
                    truckCanvas = hud.Driving.Canvas,
                    Particles_ = GoalMarkers.AddRing(end, radius: 0.7f),
                }
            );
        return stage;
    }

    private static Pose Door(GarageTruck truck, Pose parked) =>
        parked.Offset(V(-2.1f, 0, truck.Design.Chassis.CabWall + 1));

    private static DriverWalk AddWalk(PersonModel person, SceneObject start, SceneObject end)
    {
        var (root, animator) = (person.Owner, person.Animator);
        (root.Tag, root.Pose) = (Tags.Driver, start.Pose);
        root.Add(new Body { IsKinematic = true });
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Centre = V(0, 1, 0),
                Radius = 0.3f,
            }
        );
        animator
            .Follows(DriverWalk.Walking, walking => animator.SetFloat(PersonMotions.Pace, walking * WalkingPace))
            .When(DriverWalk.Idle, true, to: PersonMotions.Idle, from: PersonMotions.Walk);
        return root.Add(
            new DriverWalk
            {
                startTransform = start,
                endTransform = end,
                playerAnimator = animator,
                Enabled = false,
            }
        );
    }
}
