namespace Girder.Game;

/// <summary>Sets a group of walkers off together when it is switched on.</summary>
public sealed class DriverWalkReset : Component
{
    public required DriverWalk[] DriverWalking;

    protected override void OnEnabled()
    {
        foreach (var walker in DriverWalking)
            walker.StartMoving();
    }
}
