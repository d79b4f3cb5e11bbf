namespace Girder.Content;

/// <summary>Shows one object while a condition holds, and another while it does not.</summary>
internal sealed class EitherOr : Component
{
    public required Func<bool> When;
    public required SceneObject Then;
    public SceneObject? Otherwise;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        bool holds = When();
        Then.Active = holds;
        Otherwise?.Active = !holds;
    }
}
