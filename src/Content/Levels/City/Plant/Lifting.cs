namespace Girder.Content;

/// <summary>The steps of a level in which the mobile crane lifts pieces into their places.</summary>
internal sealed class Lifting
{
    private const float HookingHeight = 0.25f;
    private const float ShortBoomReach = 7.2f;
    private const float Clearance = 1.2f;
    private const float CameraRise = 0.85f;

    private readonly LevelBuilder level;
    private readonly CraneDuty duty;
    private readonly Pose stand;
    private readonly Material ghost = new()
    {
        Colour = Palette.Goal.Colour.WithAlpha(0.55f),
        Blend = Blend.Translucent,
        Unlit = true,
    };
    private readonly (Vector3 From, Vector3 At)[] views;
    private (Vector3 From, Vector3 At) view;
    private FoundationController? lastSlot;
    private int fetched;

    /// <param name="view">
    /// The camera while the hook is on the ground, and the point in the middle of its picture. It rises with the hook
    /// and what it looks at rises most of the way with it, which keeps the places near the crane out from under the levers
    /// and the skyline in the picture.
    /// </param>
    /// <param name="focusRise">The share of the camera's rise by which what it looks at rises too.</param>
    /// <param name="later">
    /// Views like <paramref name="view"/> for the second lift on, each cut to behind the fade that ends the lift before,
    /// so that every lift is seen from its own side; the last stays for any lifts beyond them.
    /// </param>
    public Lifting(
        LevelBuilder level,
        CraneDuty duty,
        Pose stand,
        (Vector3 From, Vector3 At) view,
        float fieldOfView = 50,
        float focusRise = 0.7f,
        params (Vector3 From, Vector3 At)[] later
    )
    {
        (this.level, this.duty, this.stand, Crane) = (level, duty, stand, new MobileCrane(level, duty));
        (this.view, views) = (view, [view, .. later]);
        View = level.Shot("Crane view", view.From, view.At, fieldOfView);
        View.Add(Floodlight);
        var sight = GoalMarkers.AddRing(View, 0.7f);
        View.EachFrame(() =>
        {
            var wanted = this.view.From + V(0, Rope.Lift * CameraRise, 0);
            var from = Mix(View.Position, wanted, Decay(4, Clock.Delta));
            View.Pose = Pose.Looking(from, this.view.At + V(0, (from.Y - this.view.From.Y) * focusRise, 0));
            sight.Pose = new(HookSight.Under(Rope.Swivel.Position));
        });
    }

    public MobileCrane Crane { get; }
    public SceneObject View { get; }

    /// <summary>Shines from a camera after dark, as the site's masts do not reach the work.</summary>
    public static BeamLight Floodlight =>
        new()
        {
            Colour = 0xB8AA90,
            Reach = 70,
            Spread = 36,
        };

    private CraneRope Rope => Crane.Rope;

    /// <summary>Parking, setting the outriggers and raising the boom.</summary>
    public Stage SettingUp(string task) =>
        level
            .Bay(stand, BaySize.Truck, task)
            .Straightens()
            .Then(level.SettingOutriggers(Crane.Model, stand))
            .Then(level.Standing("Raising the boom", View))
            .OnBegin(Crane.Raise)
            .Lasting(MobileCrane.RaisingSeconds);

    /// <summary>Lays a piece on the ground, and gives the step that ends when it is on the hook.</summary>
    public Stage Fetching(Pose lying, out SceneObject piece)
    {
        var load = piece = duty.Load.AddTo(level.Site, "Piece", lying);
        var (slings, solid) = (duty.Load.AddSlings(load), duty.Load.AddSolid(level.Site, lying));
        load.Tag = Tags.BasePiece;
        load.Add(new BoxCollider { IsTrigger = true, Size = new(0.2f) });
        load.Add(new Body { IsKinematic = true });
        slings.SoundWhenShown(MachineSounds.Latch);
        var next = views[Math.Min(fetched++, views.Length - 1)];
        var stage = Steering("Hook the next piece", lying, Clearance).OnBegin(() => CutTo(next));
        return stage
            .Until(() => IsOver(lying) && Rope.Lift < HookingHeight)
            .OnEnd(() => (slings.Active, solid.Active) = (true, false))
            .OnEnd(() => Rope.Take(load));
    }

    /// <summary>Ends when the load hangs over its place.</summary>
    public Stage Carrying(Pose place) =>
        Steering("Swing it over its place", place, duty.Lift.Clear)
            .Until(() => IsOver(place) && Rope.Underside.Y > place.Position.Y);

    /// <summary>Ends when the piece has been lowered into its place. Each place shows once the one before is filled.</summary>
    public Stage Setting(SceneObject piece, Pose place)
    {
        var slot = level.Site.AddChild("Slot", active: lastSlot == null).At(place);
        slot.Show(duty.Load.Mesh, ghost);
        slot.Add(new Body { IsKinematic = true });
        float across = 3 * duty.Tolerance;
        var mouth = slot.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = V(across, 0.5f, across),
                Enabled = false,
            }
        );
        lastSlot?.otherobj = slot;
        lastSlot = slot.Add(new FoundationController { rock = new Material() });
        var dust = slot.Emit(WorkEffects.Dust(Palette.Concrete, 2.5f).Once(14), waits: true);
        var thud = slot.Add(new SoundSource { Clip = SiteSounds.SlabLaid });
        float done = ++level.Work;
        return Steering("Set it in its place", place, duty.Lift.Clear)
            .OnBegin(() => mouth.Enabled = true)
            .Until(() => !piece.Active)
            .OnEnd(level.Fade)
            .OnEnd(dust.Play)
            .OnEnd(thud.Play)
            .OnEnd(() => GamePlayManager.instance.FillerValue(done));
    }

    /// <summary>A last look at the work, which wins the level.</summary>
    public Stage Admiring(string task, SceneObject view) =>
        level
            .Standing(task, view)
            .Lasting(3)
            .OnEnd(() => view.Active = true)
            .OnEnd(() => GamePlayManager.instance.CompleteFiller(level.Work));

    private Stage Steering(string task, Pose goal, float clear)
    {
        var (stage, coach) = level.AtTheLevers(task, Crane.Panel, View);
        var mark = stage.Object.AddChild("Mark").At(goal);
        GoalMarkers.AddOutline(mark, new Vector2(duty.Load.Size.X, duty.Load.Size.Z) + new Vector2(0.9f));
        bool isFar = Flat(goal.Position - stand.PointToWorld(MobileCraneModel.Pivot)).Length() > ShortBoomReach;

        coach.Hint("Hold Y to raise the hook", () => Rope.Lift < SafeLift() && !IsOver(goal), Crane.Hook.Up);
        coach.Hint("Hold E to slew right", () => SwingTo(goal) > duty.Tolerance, Crane.Slew.Right);
        coach.Hint("Hold Q to slew left", () => SwingTo(goal) < -duty.Tolerance, Crane.Slew.Left);
        if (Crane.Stretching is { } button)
        {
            coach.Hint(
                $"Press B to {(isFar ? "stretch" : "shorten")} the boom",
                () => Crane.Stretch.resize != isFar,
                button
            );
            coach.Hint("The boom is sliding", () => Crane.Model.Section.LocalScale.Z != Crane.Stretch.endScale);
        }
        coach.Hint("Hold G to lower the boom", () => ReachTo(goal) > duty.Tolerance, Crane.Boom.Down);
        coach.Hint("Hold T to raise the boom", () => ReachTo(goal) < -duty.Tolerance, Crane.Boom.Up);
        coach.Hint("Hold H to lower the hook", () => true, Crane.Hook.Down);
        return stage.OnBegin(Rope.ForgetObstacle);

        float SafeLift() => Math.Clamp(Rope.BlockedAt + Clearance, clear, duty.Lift.Most - 0.1f);
    }

    private void CutTo((Vector3 From, Vector3 At) next)
    {
        if (next == view)
            return;
        view = next;
        View.Position = view.From + V(0, Rope.Lift * CameraRise, 0);
    }

    private bool IsOver(Pose goal) => Max(Abs(SwingTo(goal)), Abs(ReachTo(goal))) <= duty.Tolerance;

    private float SwingTo(Pose goal) => Crane.Arm.Cab.SwingTo(Rope.Swivel.Position, goal.Position);

    private float ReachTo(Pose goal) =>
        Crane.Arm.Cab.ReachOf(goal.Position) - Crane.Arm.Cab.ReachOf(Rope.Swivel.Position);
}
