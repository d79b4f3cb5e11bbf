namespace Girder.Content.Tests;

/// <summary>The sand banks that lead up to the deck.</summary>
public sealed class BridgeRampTests
{
    private const int RollerLevel = 16;

    /// <summary>Where the road roller stands with its drum down the side of the east ramp, facing off it.</summary>
    /// <param name="x">Along the road from the middle of the river; the ramp runs from 32 at the deck to 52 at its foot.</param>
    [Theory]
    // As a roller that had turned on the ramp hung there, 0.5 m up, and reversed for half a minute without moving.
    [InlineData(45, -5, 159)]
    [InlineData(44, -4.3f, 159)]
    [InlineData(48, -4.3f, 180)]
    [InlineData(50, -4.3f, 159)]
    public void A_roller_that_runs_off_the_side_of_the_low_end_of_a_ramp_backs_up_onto_it_again(
        float x,
        float z,
        float yaw
    )
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, RollerLevel);
        rig.RunUntil(() => rig.FindControl("OK") != null, timeLimit: 10);
        rig.Click("OK");
        rig.RunUntil(() => rig.FindControl("Drive") != null, timeLimit: 10);
        var roller = Driving.ActiveVehicle!;
        roller.Body.Teleport(BridgePlan.At(x, z, yaw).Offset(V(0, 0.6f, 0)));
        rig.Run(2);
        rig.Input.Press(Key.S);
        rig.Run(4);
        var place = BridgePlan.Origin.PointToLocal(roller.Owner.Position);
        Assert.True(
            place.Z > -2,
            $"After reversing for 4 s the roller stands at {place:0.00} from the middle of the river."
        );
    }
}
