/*
 * Runs two clocks side by side: OnFrame orbits until the duration is over, while in a race
 * TextSettings counts down from OnWake. Whichever finishes first calls End, which switches this
 * object off.
 */
namespace Girder.Game;

/// <summary>An intro that circles the player's vehicle and, before a race, counts down and lets the field go.</summary>
public sealed class CameraRotation : OrbitCamera
{
    /// <summary>
    /// Each entry stays for a second, so with the two seconds before it the countdown takes nine,
    /// inside the default duration of ten.
    /// </summary>
    private static readonly string[] Countdown = ["3", "", "2", "", "1", "", "Start..."];

    public float duration = 10;
    public required Camera PlayerCamera;
    public bool isRacing;
    public Label? StartingText;
    public SceneObject[] EnemyTrucks = [];
    public SceneObject? dravokCanvas;

    protected override void OnWake()
    {
        if (isRacing)
            Run(TextSettings());
    }

    protected override void OnFrame()
    {
        if (!isRotating)
        {
            End();
            return;
        }
        if (Orbit())
            PlayerCamera.Enabled = false;

        isRotating = timer < duration;
    }

    private IEnumerable<Wait> TextSettings()
    {
        yield return Wait.Seconds(2);
        foreach (string text in Countdown)
        {
            StartingText?.Text = text;
            yield return Wait.Seconds(1);
        }
        StartingText?.Text = "";
        // No wait follows, so the rivals are still released in this same step.
        End();
        foreach (var rival in EnemyTrucks)
            rival.Get<Body>().IsKinematic = false;
        dravokCanvas?.Active = true;
    }

    private void End()
    {
        isRotating = false;
        PlayerCamera.Enabled = isRacing;
        Owner.Active = false;
    }
}
