namespace Girder.Game;

/// <summary>Has the guide line lead to its goal, from a second after the goal is switched on.</summary>
public sealed class RenderTargetSet : Component
{
    private LineRendererController? line;

    protected override void OnEnabled()
    {
        line = Scenes.Find<LineRendererController>();
        Run(DrawLineLater());
    }

    protected override void OnDisabled() => line.IfAlive()?.OffLine();

    private IEnumerable<Wait> DrawLineLater()
    {
        yield return Wait.Seconds(1);
        line = line.IfAlive() ?? Scenes.Find<LineRendererController>();
        line?.SetUpLine([LineRendererController.instance.Owner, Owner]);
    }
}
