namespace Girder.Content;

/// <summary>A tower crane that the player works, and the words that its levels are written in.</summary>
internal sealed class CraneWork
{
    // The trolley's speed is in proportion to its place on the rail. Beginning the rail far behind the mast evens it out.
    private const float RailBehindMast = 100;

    private readonly LevelBuilder level;

    /// <param name="hookAt">Where the hook hangs at first.</param>
    public CraneWork(LevelBuilder level, CranePlace place, Vector3 hookAt)
    {
        this.level = level;
        Model = level
            .Roster.Dress(VehicleType.TowerCrane, root => place.Build(root).MakeSolid())
            .Get<TowerCraneModel>();
        Model.Trolley.AttachTo(Model.Jib.AddChild("Rail", V(0, 0, -RailBehindMast)));
        Model.BringHookTo(hookAt);
        Model
            .Trolley.AddChild("Floodlight")
            .At(new(Model.Trolley.Position, Rotations.FromAngles(90, 0, 0)))
            .Add(new BeamLight());
        Hook = AddHook();

        level.TowerCraneCamera.Add(new Camera { Priority = 1 });
        var camera = level.TowerCraneCamera.Add(
            new HookCamera { Crane = Model, Briefing = level.Hud.Manager.ObjectivePanel }
        );
        Panel = new CranePanel(level.Hud, camera.NextView);

        var inHand = level.Root.Scene.Add("Crane in hand", active: false);
        level.Hud.TowerCrane.Add(new ObjectOnOffSc { ObjectToOn = [inHand] });
        Guard = inHand.Add(new HookGuard { Crane = Model });
        HookSight.AddTo(inHand, Guard, Panel.Signal, () => Panel.Taught(Model));
        inHand.Add(
            new CraneDrives
            {
                Crane = Model,
                Control = AddControl(place.LeastReach),
                Levers = Panel.Levers,
                SlewSound = Motor(MachineSounds.SlewMotor),
                WinchSound = Motor(MachineSounds.TowerHoist),
            }
        );

        SoundSource Motor(SoundClip clip) => inHand.SoundWhenShown(clip, loops: true, volume: 0);
    }

    public TowerCraneModel Model { get; }
    public TowerCraneHook Hook { get; }
    public HookGuard Guard { get; }
    public CranePanel Panel { get; }

    /// <summary>Takes the player from the ground into the cab. For scene events.</summary>
    public void TakeOver()
    {
        var game = GamePlayManager.instance;
        game.OnThirdPersonOff(false, null);
        game.OffAllControls();
        game.GetVehicle(VehicleType.TowerCrane);
        level.TowerCraneCamera.Active = level.Hud.TowerCrane.Active = true;
        level.Fade();
    }

    /// <summary>Takes the levers away for a cutscene. For scene events.</summary>
    public void LetGo() => level.Hud.TowerCrane.Active = false;

    /// <summary>Sets the lifts one after another, counting each as work done.</summary>
    public void Counts(params CraneLift[] lifts)
    {
        level.Work = lifts.Length;
        var (picks, spots, placed) = Columns(lifts);
        level.Root.Add(
            new PickAbleHandler
            {
                PickAblesObj = picks,
                DropAblesObj = spots,
                ObjectOnSite = placed,
                HookRef = Hook,
            }
        );
    }

    /// <summary>Sets the lifts one after another, from when <paramref name="host"/> is switched on.</summary>
    public void Sets(SceneObject host, params CraneLift[] lifts)
    {
        var (picks, spots, placed) = Columns(lifts);
        host.Add(
            new PickandDropHandler
            {
                PickAblesObj = picks,
                DropAblesObj = spots,
                ObjectOnSite = placed,
                HookRef = Hook,
            }
        );
    }

    /// <summary>Keeps the hook on a piece, in its slings, for as long as the returned object is on.</summary>
    public SceneObject Escort(CraneLoad load, SceneObject piece)
    {
        var slings = load.AddSlings(piece);
        slings.AddChild("Eye", load.Eye).Add(new HookEscort { Guard = Guard });
        return slings;
    }

    /// <summary>
    /// During a shot that moves <paramref name="carried"/> straight to its site, has the crane lift it clear by
    /// <paramref name="height"/> first and lower it at the end.
    /// </summary>
    public void Hoists(SceneObject shot, CraneLoad load, SceneObject carried, float height, float liftSeconds)
    {
        const float TravelSeconds = 2;
        var piece = carried.AddPart("Piece", load.Mesh);
        var (up, end) = (V(0, height, 0), liftSeconds + TravelSeconds);
        var arc = Motion.Keys((liftSeconds - 1, default), (liftSeconds, up), (end - 0.8f, up), (end, default));
        shot.Add(new ObjectOnOffSc { ObjectToOn = [Escort(load, piece)] });
        shot.Add(new Animator()).State("hoist", new Motion(end).Move(piece, arc));
    }

    private static (SceneObject[], SceneObject[], SceneObject[]) Columns(CraneLift[] lifts) =>
        (
            [.. lifts.Select(lift => lift.Pick)],
            [.. lifts.Select(lift => lift.Spot)],
            [.. lifts.Select(lift => lift.Placed)]
        );

    private TowerCraneControl AddControl(float leastReach) =>
        Model.Owner.Add(
            new TowerCraneControl
            {
                upperBody = Model.Jib,
                ropeAttachPoint = Model.Trolley,
                rope = Model.Rope,
                hook = Model.Hook,
                hookPosition = Model.RopeEnd,
                rotateSpeed = 15,
                moveSpeed = 0.07f,
                increaseSpeed = 0.38f,
                maxForward = RailBehindMast + Model.JibLength - 1.5f,
                maxRev = RailBehindMast + leastReach,
                maxInc = Model.Jib.Position.Y,
                maxDec = HookGuard.ShortestRope,
            }
        );

    private TowerCraneHook AddHook()
    {
        var (pick, drop) = (Feeler("Pick trigger"), Feeler("Drop trigger"));
        (drop.Tag, drop.Active) = (Tags.Hook, false);
        var hook = pick.Add(
            new TowerCraneHook
            {
                Hook = Model.Hook,
                HookCollider = pick.Get<Collider>(),
                DropPointTrigger = drop,
                ObjectPos = Model.Sling,
            }
        );
        drop.Add(new DropObject { Hook_Ref = hook });
        return hook;

        SceneObject Feeler(string name)
        {
            var feeler = Model.Sling.AddChild(name);
            feeler.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
            feeler.Add(new Body { IsKinematic = true });
            return feeler;
        }
    }
}
