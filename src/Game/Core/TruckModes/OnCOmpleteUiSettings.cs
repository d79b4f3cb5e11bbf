namespace Girder.Game;

/// <summary>Brings up a complete panel's buttons a moment after the panel.</summary>
public sealed class OnCOmpleteUiSettings : Component
{
    private const float Delay = 2;

    public required SceneObject[] objectstoON;

    protected override void OnEnabled() => CallAfter(Delay, activate);

    private void activate() => objectstoON.SwitchAll(true);
}
