namespace Girder.Content.Tests;

/// <summary>The driving keys on a building site, where the game pulls the hand-brake whenever a crawler's pedals are up.</summary>
public sealed class DrivingKeysTests
{
    private const int DumperLevel = 2;

    /// <param name="least">Degrees or seconds, as the manoeuvre measures.</param>
    [Theory]
    // From 10 km/h, W let go and A held: the degrees that the dumper turns before it stands.
    [InlineData("coast round a corner", 12, 90)]
    // Reversing at 7 km/h, S let go and then W held: the seconds until it rolls forwards.
    [InlineData("reverse to drive", 0, 0.5f)]
    public void A_driver_steers_and_changes_direction_with_the_keys(string manoeuvre, float least, float most)
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, DumperLevel);
        rig.RunUntil(() => rig.FindControl("OK") != null, timeLimit: 10);
        rig.Click("OK");
        rig.RunUntil(() => rig.FindControl("Drive") != null, timeLimit: 10);
        rig.Run(1);
        var truck = Driving.ActiveVehicle!;

        float measured;
        if (manoeuvre == "coast round a corner")
        {
            rig.Input.Press(Key.W);
            rig.RunUntil(() => truck.Speed > 10, timeLimit: 5);
            rig.Input.Release(Key.W);
            rig.Input.Press(Key.A);
            float heading = truck.Owner.Pose.Yaw;
            rig.RunUntil(() => truck.Speed < 0.3f, timeLimit: 10);
            measured = Math.Abs(TurnBetween(heading, truck.Owner.Pose.Yaw));
        }
        else
        {
            rig.Input.Press(Key.S);
            rig.RunUntil(() => truck.ForwardSpeed < -2, timeLimit: 5);
            rig.Input.Release(Key.S);
            rig.Frame();
            rig.Input.Press(Key.W);
            measured = (float)rig.RunUntil(() => truck.ForwardSpeed > 0.5f, timeLimit: 3);
        }
        Assert.InRange(measured, least, most);
    }
}
