/*
 * Runs two timed sequences, one for filling the mixer and one for pouring. FillingMixerMachine
 * starts Filling, which ends by unfreezing the vehicle and showing the button whose handler,
 * ControlEnable, brings the controls back. FillPillars starts PillarFilling, which raises the
 * pillars one after another and reports each to GamePlayManager. FillingCount carries the second
 * sequence along: it is the index of the pillar being poured and, once incremented, the number
 * finished.
 */
namespace Girder.Game;

/// <summary>Fills the concrete mixer at the plant, and pours three pillars from it.</summary>
public sealed class MixerMachine : Component
{
    /// <summary>The local height to which a pillar's concrete rises.</summary>
    public const float PouredHeight = 46.5f;

    private const float WatchedFromCabSeconds = 2;
    /// <summary>
    /// One entry for each pillar, so the length decides how many are poured. The block and camera
    /// arrays need at least these three entries.
    /// </summary>
    private static readonly float[] PourSeconds = [7, 5, 5];

    public required Image FillingImage;
    public required PlayerHandler MPHandler;
    public required SceneObject FillingCamera;
    public required float FillingTime;
    public required SceneObject MixerControl;

    /// <summary>Shown when the pouring starts.</summary>
    public required SceneObject FillPillarPart;
    public required SceneObject[] FilledPillerBlock;

    [SameLengthAs(nameof(FilledPillerBlock))]
    public required SceneObject[] PFillingCameras;

    /// <summary>Pillars poured so far.</summary>
    public int FillingCount;
    public required SceneObject EnableControlBtn;

    private bool hasPoured;

    public void FillingMixerMachine() => Run(Filling());

    /// <summary>The button that hands the controls back after the filling.</summary>
    public void ControlEnable()
    {
        Clicks.Play();
        (MixerControl.Active, EnableControlBtn.Active) = (true, false);
    }

    public void FillPillars()
    {
        // A call while the owner is inactive returns before hasPoured is set, so a later call can
        // still pour.
        if (hasPoured || !Owner.IsActiveInTree)
            return;
        hasPoured = true;
        Run(PillarFilling());
    }

    private IEnumerable<Wait> Filling()
    {
        GamePlay_UiManager.instance.FadeImage.Active = FillingCamera.Active = true;
        yield return Wait.Seconds(1);
        FillingImage.FillTo(1, FillingTime);
        // With a FillingTime of 10, the camera goes off after 8 seconds of filling, and the last 2
        // pass before the vehicle is freed.
        yield return Wait.Seconds(FillingTime - WatchedFromCabSeconds);
        FillingCamera.Active = false;
        yield return Wait.Seconds(WatchedFromCabSeconds);
        MPHandler.UnFreezCar();
        (FillingCamera.Active, EnableControlBtn.Active) = (false, true);
    }

    private IEnumerable<Wait> PillarFilling()
    {
        FillPillarPart.Active = true;
        foreach (float seconds in PourSeconds)
        {
            PFillingCameras[FillingCount].Active = true;
            FilledPillerBlock[FillingCount].MoveLocalYTo(PouredHeight, seconds);
            yield return Wait.Seconds(seconds);
            // The last pillar's camera stays on, since at index 2 the test 2 < 2 fails.
            if (FillingCount < PourSeconds.Length - 1)
                PFillingCameras[FillingCount].Active = false;
            // Incremented before it is passed, so the reported values are 1, 2 and 3.
            GamePlayManager.instance.FillerValue(++FillingCount);
        }
        GamePlay_UiManager.instance.ShowNotification("You have done it.");
    }
}
