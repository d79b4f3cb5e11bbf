namespace Girder.Content;

/// <summary>How the mobile crane is set up for a job.</summary>
/// <param name="Section">The stretched length of the boom's section, in metres.</param>
/// <param name="Boom">The boom's lowest, resting and highest angle above the level.</param>
/// <param name="Lift">In metres: high enough to carry a load over everything, and the most that the winch gives.</param>
/// <param name="Tolerance">How many metres the hook may be off its mark.</param>
internal sealed record CraneDuty(
    CraneLoad Load,
    float Section,
    (float Lowest, float Resting, float Highest) Boom,
    (float Clear, float Most) Lift,
    float DegreesPerSecond,
    float HoistSpeed,
    float Tolerance
)
{
    /// <summary>The boom is run out as the crane is set up, and has no button.</summary>
    public bool StaysStretched { get; init; }
}
