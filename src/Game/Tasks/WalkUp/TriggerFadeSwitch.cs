/*
 * Contact by a collider tagged as the driver starts Switch, which runs over many frames: a fade to
 * black, the swap of objects and cameras, then a fade to clear. isFading stays true throughout, so
 * further contacts start no second switch.
 */
namespace Girder.Game;

/// <summary>When the driver reaches the truck, fades to black, puts the player behind the wheel, and fades back.</summary>
public sealed class TriggerFadeSwitch : Component
{
    public required Image fadeImage;
    public float fadeDuration = 1;
    public required SceneObject driver;
    public required SceneObject driverCamera;
    public required SceneObject driverCanvas;
    public required Camera truckCamera;
    public required SceneObject truckCanvas;
    public required SceneObject Particles_;

    private bool isFading;

    protected override void OnStart() => fadeImage.Colour = Colour.Clear;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Driver && !isFading)
            Run(Switch());
    }

    private IEnumerable<Wait> Switch()
    {
        isFading = true;
        yield return Wait.For(FadeTo(Colour.Black));
        // The swap waits until the image is fully black, which hides it from the player.
        Particles_.Active = driver.Active = driverCamera.Active = driverCanvas.Active = false;
        truckCamera.Enabled = true;
        truckCanvas.Active = true;
        yield return Wait.For(FadeTo(Colour.Clear));
        isFading = false;
    }

    private IEnumerable<Wait> FadeTo(Colour target)
    {
        var start = fadeImage.Colour;
        for (float elapsed = 0; elapsed < fadeDuration; )
        {
            elapsed += Clock.Delta;
            fadeImage.Colour = Mix(start, target, elapsed / fadeDuration);
            yield return Wait.NextFrame;
        }
        // The last step can overshoot, as 1.02 / 1, and a duration of 0 skips the loop; either way
        // the image ends exactly on target.
        fadeImage.Colour = target;
    }
}
