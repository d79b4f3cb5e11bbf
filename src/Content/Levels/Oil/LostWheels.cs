/*
 * Lays out a descent by distances counted back from the foot of the pass, which InLane turns into
 * poses on the road. Washouts and spoken remarks are set along it, and Wreck then receives the
 * descent and the closing stage.
 */
namespace Girder.Content;

/// <summary>Down the far side of the pass in the rain, round the washouts, on wheel nuts that were never seen to.</summary>
internal sealed class LostWheels() : OilLevel(6, "Lost wheels")
{
    private const float Lane = 2;

    // Metres before the foot of the pass.
    private const float Start = 800;
    private const float WheelsComeOff = 78;

    /// <summary>
    /// Side 1 is the player's own lane and -1 the other. The remark at 760 gives 80 m of warning
    /// before the rocks at 680.
    /// </summary>
    private static readonly (float Before, int Side)[] Washouts = [(680, 1), (600, -1), (400, 1), (330, -1)];
    private static readonly (float Before, string Line)[] Remarks =
    [
        (760, "Rocks in your lane ahead. Pass them on the left."),
        (520, "Something is rattling back there..."),
        (220, "That rattle is getting worse. Nearly down!"),
    ];

    private static CentreLine Road => RoadPlan.OverThePass.Line;

    internal override Postcard Postcard =>
        new(InLane(640), VehicleType.OilTanker) { Bearing = -24, Light = HaulLight.Rain };

    internal override void Build(LevelBuilder level)
    {
        var tanker = new Tanker(
            level,
            at: InLane(Start),
            minutes: 5,
            "The pass is open and this is the last load of the contract. The thaw has washed rocks onto the road, so brake early and steer round them. What was it the mechanic said?"
        );
        level.HasTraffic = false;
        // The route ends 25 m beyond the point where the wheels come off, so it never stops short
        // of it.
        var descent = level.Stage("Bring the last load down the pass").LeadingTo(InLane(WheelsComeOff - 25));
        foreach (var (before, side) in Washouts)
            AddWashout(level.Site, Road.PoseAt(Road.Length - before, side * 3.3f), side);
        foreach (var (before, line) in Remarks)
            descent
                .Object.Zone("Remark", InLane(before).Offset(V(0, -3, 0)), V(16, 10, 2))
                .Add(new NotificationSender { NotificationToSend = line });
        Wreck.AddTo(level, tanker, Road, Road.Length - WheelsComeOff, descent, level.Stage("Hold on!"));
    }

    private static Pose InLane(float beforeTheFoot) => Road.PoseAt(Road.Length - beforeTheFoot, Lane);

    private static void AddWashout(SceneObject site, Pose middle, int side)
    {
        foreach (float along in Forms.Row(2, 2.6f))
            site.Stand(Rocks.Boulders(Palette.Rock, 1.1f + along * 0.1f), OnGround(0, along));
        // Multiplying by side mirrors the row, so on either side the outermost cone is met first
        // and the line slants in towards the middle.
        foreach (float across in Forms.Row(3, 1))
            site.Stand(Barriers.Cone, OnGround(side * across, -6.5f - across * 2));

        // Each piece is dropped onto the ground beneath it, and its yaw varies with its place so
        // that neighbours do not look alike.
        Pose OnGround(float across, float along) =>
            new(Ground.Under(middle.PointToWorld(V(across, 0, along))), along * 40);
    }
}
