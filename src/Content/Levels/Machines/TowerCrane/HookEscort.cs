namespace Girder.Content;

/// <summary>While it is on, the crane keeps its hook on a piece that is being set down for the player.</summary>
internal sealed class HookEscort : Component
{
    public required HookGuard Guard;

    protected override void OnLateFrame()
    {
        Guard.Crane.BringHookTo(Owner.Position);
        Guard.Accept();
    }
}
