namespace Girder.Game;

/// <summary>Swaps one set of objects for another for as long as it is on.</summary>
public sealed class ObjectOnOffSc : Component
{
    public SceneObject[] ObjectToOn = [];
    public SceneObject[] ObjectToOff = [];

    protected override void OnEnabled() => Swap(true);

    protected override void OnDisabled() => Swap(false);

    private void Swap(bool on)
    {
        ObjectToOn.SwitchAll(on);
        ObjectToOff.SwitchAll(!on);
    }
}
