namespace Girder.Content;

/// <summary>A tool between the digger's tracks, which works the ground under it while its button is held.</summary>
internal sealed class GroundTool
{
    private const float Reach = 1.1f;

    private readonly SceneObject tool;
    private readonly SceneObject panel;

    public GroundTool(LevelBuilder level, SceneObject tool, Key key, SoundClip sound)
    {
        (this.tool, panel) = (tool, level.Hud.Machines.MachinePanel($"{tool.Name} panel"));
        var ground = tool.Parent!.AddChild("Worked ground", Flat(tool.LocalPosition));
        var noise = ground.Loop(sound);
        Dust = ground.Emit(WorkEffects.Dust(Palette.Concrete, 1.6f), waits: true);
        Button = panel.Switch(tool.Name, Icons.Power, key).OnHold(Dust.Play, Dust.Stop).OnHold(noise.Play, noise.Stop);
    }

    public Button Button { get; }
    public Particles Dust { get; }

    /// <summary>During the step, each piece of the lane that the running tool passes over turns into another.</summary>
    public void Passes(Stage stage, (SceneObject Before, SceneObject After)[] lane)
    {
        stage.Object.EachFrame(() =>
        {
            foreach (var (before, after) in lane)
                if (Button.IsHeld && before.Active && before.ReachOf(tool.Position) < Reach)
                    (before.Active, after.Active) = (false, true);
        });
        // Any component will do to tell the guide that a piece is still there.
        var pieces = lane.Select(piece => new WorkPiece(piece.Before.Pose, piece.Before.Add(new M_GameManager())));
        stage.Showing(panel, Button.Glow()).WorkingAlong([.. pieces], arrowHeight: 0.6f);
    }
}
