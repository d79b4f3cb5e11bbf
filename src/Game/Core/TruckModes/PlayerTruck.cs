namespace Girder.Game;

/// <summary>What the player's truck does in both truck modes: it opens gates, and stops and wins at the finish.</summary>
public abstract class PlayerTruck : Component
{
    public const float RollingDrag = 0.01f;

    protected const float StoppingDrag = 10;

    private const float PanelDelay = 1;

    protected abstract TruckModeManager Manager { get; }
    protected abstract SceneObject CompletePanel { get; }

    public void TruckDragChecked() => Get<Body>().Drag = RollingDrag;

    public void CompletePanelActivate()
    {
        CompletePanel.Active = true;
        AdPlacements.Direct();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Door)
        {
            other.Get<Animator>().Enabled = true;
        }
        else if (other.Tag == Tags.Complete)
        {
            Get<Body>().Drag = StoppingDrag;
            CallAfter(PanelDelay, CompletePanelActivate);
            Manager.LevelCompleted();
        }
    }
}
