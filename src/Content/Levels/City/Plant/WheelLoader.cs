/*
 * Works a wheel loader whose arms are one Animator with two switches, "Up" and "Tipped". The
 * swings write their progress to raised and tipped, which pose the model and tell the steps how
 * far a movement has come. A load goes through Scooping, Lifting, Tipping and Emptying, while a
 * sandSelfUp grows or shrinks the earth in the bucket.
 */
namespace Girder.Content;

/// <summary>The wheel loader with its buttons and its bucketful, and the steps of moving one.</summary>
internal sealed class WheelLoader
{
    public const VehicleType Slot = VehicleType.Crane;
    public const float WorkSeconds = 2.5f;

    private const float LiftSeconds = 1.8f;
    private const float TipSeconds = 0.9f;

    private readonly LevelBuilder level;
    private readonly WheelLoaderModel model;
    private readonly Animator arms;
    private readonly sandSelfUp bucketful;
    private readonly Button lift;
    private readonly Button tip;
    private float raised;
    private float tipped;

    public WheelLoader(LevelBuilder level)
    {
        this.level = level;
        model = level.Machine(Slot, root => new WheelLoaderModel(root), Drivetrain.Loader);
        // Each swing passes the other's latest value along with its own, so lifting and tipping
        // can overlap without one undoing the other.
        arms = model
            .Owner.Add(new Animator())
            .Swings("Up", LiftSeconds, share => model.Lift(raised = Smooth(0, 1, share), tipped))
            .Swings("Tipped", TipSeconds, share => model.Lift(raised, tipped = share));
        level.Wire(game => game.LoaderAnim = arms);
        level.WatchFromTheSide(model, degrees: 22, height: 6.5f, lead: 1.5f);

        var earth = model.Bucket.AddPart("Earth", Bulk.Mound(Finishes.Earth, V(2.7f, 1.3f, 1.3f)), V(0, -0.1f, 0.68f));
        // No size means an empty bucket.
        earth.LocalScale = Vector3.Zero;
        bucketful = earth.Add(new sandSelfUp { Sand = earth });
        // The click goes through the game manager, which has been given these arms by the Wire
        // call above.
        lift = AddSwitch("Lift", Icons.ChevronUp, Key.U).OnClick(() => GamePlayManager.instance.LoaderBucket());
        tip = AddSwitch("Tip", Icons.TurnRight, Key.O).OnClick(() => arms.SetBool("Tipped", true));
    }

    public Vector3 Position => model.Owner.Position;

    /// <summary>
    /// The bucket must be nearly down as well as near, so driving up with raised arms does not
    /// count.
    /// </summary>
    public bool IsDugInto(SceneObject heap, float radius) =>
        raised < 0.1f && heap.ReachOf(bucketful.Sand.Position) < radius;

    /// <summary>
    /// Heap and bucket start together, so one shrinks while the other fills.
    /// </summary>
    public Stage Scooping(sandSelfUp heap, SceneObject view) =>
        level
            .Standing("Scooping", view, AddEffect(Bulk.Cloud(Finishes.Earth), SiteSounds.RocksFalling))
            .OnBegin(heap.SandDecrease)
            .OnBegin(bucketful.sandIncrease)
            .Lasting(WorkSeconds);

    /// <summary>
    /// Waits for the "Up" switch, not for the arms, so the step can end while the 1.8 second swing
    /// is still going. It also ends at once if they are already set as asked.
    /// </summary>
    public Stage Lifting(bool up) =>
        level
            .Stage($"Press U to {(up ? "raise" : "lower")} the bucket")
            .Showing(PanelOf(lift), lift.Glow())
            .Until(() => arms.GetBool("Up") == up);

    /// <summary>Ends when the player has tipped the bucket far enough for the earth to run.</summary>
    public Stage Tipping(SceneObject view) =>
        level.Standing("Press O to tip the bucket", PanelOf(tip), tip.Glow(), view).Until(() => tipped > 0.6f);

    /// <summary>
    /// The tip button can only set "Tipped", so this step clears it at the end and the bucket
    /// swings back for the next load.
    /// </summary>
    public Stage Emptying(SceneObject view) =>
        level
            .Standing("Tipping", view, AddEffect(Bulk.Stream(Finishes.Earth, 2.4f, 1.2f), SiteSounds.Pouring))
            .OnBegin(bucketful.SandDecrease)
            .Lasting(WorkSeconds)
            .OnEnd(() => arms.SetBool("Tipped", false));

    /// <summary>
    /// Relies on a switch's button sitting two levels below its panel; another nesting would show
    /// the wrong object.
    /// </summary>
    private static SceneObject PanelOf(Button button) => button.Owner.Parent!.Parent!;

    private Button AddSwitch(string name, Drawing icon, Key key) =>
        level.Hud.Machines.MachinePanel($"{name} panel").Switch(name, icon, key);

    private SceneObject AddEffect(ParticleStyle style, SoundClip sound)
    {
        var teeth = model.Bucket.AddChild("At the teeth", V(0, 0.1f, 1.3f), active: false);
        teeth.Emit(style);
        teeth.SoundWhenShown(sound);
        return teeth;
    }
}
