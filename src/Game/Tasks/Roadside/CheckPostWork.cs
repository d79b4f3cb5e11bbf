/*
 * Supplies the lines, poses and camera cuts of the check post's talk, while RoadsideStop holds the
 * vehicle, plays Exchange and then opens the barrier. The waits in Exchange add up to 19 seconds,
 * so the camera and animation switches are matched to the lines only by their order and these
 * pauses.
 */
namespace Girder.Game;

/// <summary>The check post, where an officer questions the driver and reads his papers.</summary>
public sealed class CheckPostWork : RoadsideStop
{
    /// <summary>
    /// The vehicle is frozen 0.5 seconds after contact and the first line comes 1 second later.
    /// </summary>
    protected override (float Hold, float FirstLine) Opening => (0.5f, 1);
    protected override string Farewell => "You can go now.Have a safe journey";

    protected override IEnumerable<Wait> Exchange()
    {
        Say("Where are you going");
        BoyAnimator.SetBool("talk", true);
        yield return Wait.Seconds(4);

        BoyAnimator.SetBool("talk", false);
        DriverCam.Active = true;
        yield return Wait.Seconds(1);

        Say("Fuel Station for fuel delivery.");
        yield return Wait.Seconds(4);

        DriverCam.Active = false;
        Say("Show me the papers");
        BoyAnimator.SetBool("talk", true);
        yield return Wait.Seconds(3);

        Say("Sure! Why not.");
        DriverCam.Active = true;
        yield return Wait.Seconds(1);

        MoneyParticles?.Active = true;
        yield return Wait.Seconds(1);

        DriverCam.Active = false;
        BoyAnimator.SetBool("look", true);
        yield return Wait.Seconds(3);

        Say("Wait");
        yield return Wait.Seconds(2);

        BoyAnimator.SetBool("look", false);
        // The talk flag has been on since the papers were asked for; both are cleared before the
        // base class sets walk.
        BoyAnimator.SetBool("talk", false);
    }
}
