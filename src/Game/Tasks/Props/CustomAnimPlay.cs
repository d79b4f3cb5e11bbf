namespace Girder.Game;

/// <summary>Brings some panels in with their intros, and hides them again when it is switched off.</summary>
public sealed class CustomAnimPlay : Component
{
    public List<PanelAnimator> ani = [];

    protected override void OnEnabled()
    {
        foreach (var panel in ani)
        {
            panel.Owner.Active = true;
            panel.PlayIntro();
        }
    }

    protected override void OnDisabled() => ani.Select(panel => panel.Owner).SwitchAll(false);
}
