namespace Girder.Content.Tests;

/// <summary>Where the pass's rockfalls lie, which end the job at a touch.</summary>
public sealed class ThePassTests
{
    private const float RunUp = 40;
    private const float MostTurn = 5;

    public static TheoryData<float> Rockfalls => [.. ThePass.Rockfalls];

    /// <summary>A rig that comes out of a hairpin wide needs a straight to get back into its lane before the rocks.</summary>
    [Theory]
    [MemberData(nameof(Rockfalls))]
    public void A_rockfall_lies_on_a_straight_well_past_any_bend(float metres)
    {
        float heading = ThePass.Climb(metres).Yaw;
        for (float along = metres - RunUp; along <= metres + 6; along += 2)
            Assert.InRange(Math.Abs(TurnBetween(heading, ThePass.Climb(along).Yaw)), 0, MostTurn);
    }
}
