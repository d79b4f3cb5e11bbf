namespace Girder.Game;

/// <summary>A guide point that gives way to the next when the player reaches it, and may bring up a hint.</summary>
public sealed class WayPointActive : Component
{
    public required SceneObject NextPoint;
    public bool CanGiveMasg;
    public SceneObject? Masg;
    public bool CanBreak;
    public SceneObject? BreakHandTutorial;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            Owner.Active = false;
            NextPoint.Active = true;
        }
        if (CanGiveMasg)
            Masg!.Active = true;
        if (CanBreak)
            BreakHandTutorial!.Active = true;
    }
}
