/*
 * Builds the helicopter's on-screen controls on a canvas of their own: the stick at the bottom
 * left, and a row at the bottom right with the hook panel, the release panel and the height lever.
 * Its properties hand out the pieces.
 */
namespace Girder.Content;

/// <summary>The helicopter's stick, its lift lever and the buttons for its hook.</summary>
internal sealed class FlightControls
{
    public FlightControls(Scene scene)
    {
        Canvas = scene.Hud("Flight controls");
        Stick = StickControls.AddStick(Canvas);
        var row = Canvas.Row(Anchor.BottomRight(22, 20, 400, 112), along: Align.End);
        (HookPanel, ReleasePanel) = (row.MachinePanel("Hook panel"), row.MachinePanel("Release panel"));
        var (up, down) = row.Lever("Height", Key.E, Key.Q);
        up.AlsoOn(Key.Space).Pushes(Helicopter.Lift, 1);
        DownHint = down.AlsoOn(Key.Shift).Pushes(Helicopter.Lift, -1).Owner.AddHint();

        // F works this button and Release alike. Both panels start switched off, so whichever is
        // shown decides what F does.
        Hook = HookPanel.Switch("Hook on", Icons.Crane, Key.F);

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
