namespace Girder.Content;

/// <summary>The steps in which the wind twists a hanging load, and the player turns it square again with the swivel.</summary>
internal sealed class Straightening
{
    private const float DegreesPerSecond = 13;
    private const float SquareWithin = 4;
    private const float SteepestTilt = 38;
    private const float GustSeconds = 1.4f;

    private readonly LevelBuilder level;
    private readonly SceneObject swivel;
    private readonly SceneObject panel;
    private readonly MainarmMove2 turning;
    private readonly List<(string Hint, Vector3 Axis, Button Button)> ways = [];

    public Straightening(LevelBuilder level, CraneRope rope)
    {
        (this.level, swivel, panel) = (level, rope.Swivel, level.Hud.Machines.MachinePanel("Swivel"));
        turning = swivel.Add(new MainarmMove2 { rotSpeed = DegreesPerSecond, Enabled = false });
        AddPair("Turn", Vector3.UnitY, ("right", Icons.TurnRight, Key.N), ("left", Icons.TurnLeft, Key.M));
        AddPair("Tip", Vector3.UnitX, ("away", Icons.ChevronUp, Key.L), ("back", Icons.ChevronDown, Key.K));
        AddPair("Lean", Vector3.UnitZ, ("left", Icons.ChevronLeft, Key.I), ("right", Icons.ChevronRight, Key.J));
    }

    /// <param name="twist">What the gust does to the load, in degrees.</param>
    public Stage After(Stage carrying, Pose place, Vector3 twist)
    {
        // From beyond the load, looking back at the crane: its boom rises behind the load to the hook, in place of
        // crossing the edge of the picture.
        var view = level.Shot("Swivel view", place.PointToWorld(V(-5, 9.5f, 12.5f)), place.PointToWorld(V(0, 2.6f, 0)));
        view.Add(Lifting.Floodlight);
        var (stage, coach) = level.AtTheLevers("Square it up", panel, view);
        foreach (var (hint, axis, button) in ways)
            coach.Hint(hint, () => Vector3.Dot(StillToTurn(place), axis) > SquareWithin, button);
        var upright = Quaternion.Identity;
        stage.Object.EachFrame(() =>
            upright = swivel.Rotation = swivel.Up.Y < Cos(SteepestTilt * Degree) ? upright : swivel.Rotation
        );
        return carrying
            .Then(level.Standing("A gust catches the load!", view))
            .OnBegin(() => swivel.TurnTo(V(0, place.Yaw, 0) + twist, GustSeconds - 0.2f))
            .Lasting(GustSeconds)
            .Then(stage)
            .OnBegin(() => turning.Enabled = true)
            .Until(() => Vector3.LessThanOrEqualAll(Vector3.Abs(StillToTurn(place)), new(SquareWithin)))
            .OnEnd(() => turning.Enabled = false);
    }

    /// <summary>The degrees still to go about each of the swivel's own axes.</summary>
    private Vector3 StillToTurn(Pose place)
    {
        var turn = Quaternion.Conjugate(swivel.Rotation) * place.Rotation;
        return V(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2) / Degree;
    }

    private void AddPair(
        string name,
        Vector3 axis,
        (string Way, Drawing Icon, Key Key) forwards,
        (string Way, Drawing Icon, Key Key) backwards
    )
    {
        var (first, second) = panel.Pair(name, forwards, backwards);
        var hum = swivel.AddChild("Motor").Loop(MachineSounds.BarrierMotor);
        foreach (var (button, (way, _, key), sign) in new[] { (first, forwards, 1), (second, backwards, -1) })
        {
            button.OnHold(() => turning.Hold(key), () => turning.LetGo(key)).OnHold(hum.Play, hum.Stop);
            ways.Add(($"Hold {key} to {name.ToLowerInvariant()} it {way}", axis * sign, button));
        }
    }
}
