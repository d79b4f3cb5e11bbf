namespace Girder.Game;

/// <summary>Starts the setting of the pillars when the tower crane's hook arrives.</summary>
public sealed class PillersTopOnEvent : Component
{
    public required FoundationFix SetPillers;

    protected override void OnContactBegin(Collider other)
    {
        if (DropObject.IsOn(other))
            SetPillers.SetPillars();
    }
}
