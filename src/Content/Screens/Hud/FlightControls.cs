namespace Girder.Content;

/// <summary>The helicopter's stick, its lift lever and the buttons for its hook.</summary>
internal sealed class FlightControls
{
    /// <param name="machines">The HUD's row of machine panels.</param>
    public FlightControls(Scene scene, SceneObject machines)
    {
        Canvas = scene.Hud("Flight controls");
        Stick = StickControls.AddStick(Canvas);
        var (up, down) = Canvas.Row(Anchor.BottomRight(22, 20, 132, 112)).Lever("Height", Key.E, Key.Q);
        up.AlsoOn(Key.Space).Pushes(Helicopter.Lift, 1);
        DownHint = down.AlsoOn(Key.Shift).Pushes(Helicopter.Lift, -1).Owner.AddHint();
        HookPanel = machines.MachinePanel("Hook panel");
        Hook = HookPanel.Switch("Hook on", Icons.Crane, Key.F);
        ReleasePanel = machines.MachinePanel("Release panel");
        Release = ReleasePanel.Switch("Release", Icons.ArrowDown, Key.F);
    }

    public SceneObject Canvas { get; }
    public SceneObject Stick { get; }
    public SceneObject DownHint { get; }
    public SceneObject HookPanel { get; }
    public Button Hook { get; }
    public SceneObject ReleasePanel { get; }
    public Button Release { get; }
}
