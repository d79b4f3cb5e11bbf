/*
 * Runs the repair scene as one timed routine, started by Mechanic_Check. Service switches cameras,
 * animation, spline and messages by fixed waits, and near its end shows OilTankerBtn.
 * ControlEnable is the other half: it hides that button, leaves the second camera and brings back
 * the truck's controls.
 */
namespace Girder.Game;

/// <summary>A mechanic walks up to the tanker, mends it and walks off again.</summary>
public sealed class MechanicWork : Component
{
    public required SceneObject MechanicCam;
    public required SceneObject MechanicCam2;
    public required Animator MechanicAnim;
    public required SplineWalker MechanicSpline;
    public required string FirstMsg;
    public required string SecondMsg;
    public required PlayerHandler OilTankerHandler;
    public required SceneObject TruckControls;

    /// <summary>The button that ends the scene, and the guidance that follows it.</summary>
    public required SceneObject OilTankerBtn;
    public required SceneObject GasPointer;

    private static GamePlay_UiManager Hud => GamePlay_UiManager.instance;
    private static SoundManager? Sound => SoundManager.instance.IfAlive();

    public void Mechanic_Check() => Run(Service());

    /// <summary>Gives the tanker back to the player.</summary>
    public void ControlEnable()
    {
        Clicks.Play();
        OilTankerBtn.Active = false;
        TruckControls.Active = GasPointer.Active = true;
        MechanicCam2.Active = false;
    }

    /// <summary>
    /// Nothing here asks the spline or animator how far they have got, so a change to the walking
    /// speed needs new waits. The button appears after 1 + 2.4 + 1.7 + 4.3 + 1 + 3 = 13.4 seconds.
    /// </summary>
    private IEnumerable<Wait> Service()
    {
        Hud.FadeImage.Active = true;
        Hud.ShowNotification(FirstMsg);
        MechanicCam.Active = true;
        yield return Wait.Seconds(1);

        MechanicSpline.StartMoving();
        MechanicAnim.SetBool("walk", true);
        yield return Wait.Seconds(2.4f);

        (MechanicCam.Active, MechanicCam2.Active) = (false, true);
        MechanicAnim.SetBool("walk", false);
        MechanicSpline.Pause();
        yield return Wait.Seconds(1.7f);

        // With no live sound manager the whole call is skipped, its argument included, and the
        // scene goes on silently.
        Sound?.PlaySound(Sound.TuningSound);
        yield return Wait.Seconds(4.3f);

        MechanicAnim.Fire("up");
        MechanicAnim.SetBool("walk", true);
        yield return Wait.Seconds(1);

        Hud.ShowNotification(SecondMsg);
        MechanicSpline.Resume();
        OilTankerHandler.UnFreezCar();
        yield return Wait.Seconds(3);

        Hud.ShowNotification("Thank's");
        OilTankerBtn.Active = true;
        OilTankerHandler.UnFreezCar();
        yield return Wait.Seconds(1.5f);

        MechanicAnim.SetBool("walk", false);
    }
}
