namespace Girder.Kits;

/// <summary>Lets something happen whenever a collider with a certain tag enters its zone.</summary>
public sealed class ZoneEvent : Component
{
    public required string Tag;
    public SceneEvent Entered = [];

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tag)
            Entered.Raise();
    }
}
