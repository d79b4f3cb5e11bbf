/*
 * Waits timer seconds from the start, then makes each object in ButtonstoActivate active in one
 * pass, in array order.
 */
namespace Girder.Game;

/// <summary>Shows some buttons after a delay.</summary>
public sealed class buttonsActivate : Component
{
    public required SceneObject[] ButtonstoActivate;
    public float timer;

    protected override void OnStart() => CallAfter(timer, ActivateButtons);

    private void ActivateButtons()
    {
        foreach (var button in ButtonstoActivate)
            button.Active = true;
    }
}
