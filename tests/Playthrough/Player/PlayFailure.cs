namespace Girder.Autopilot;

/// <summary>The reason why a play cannot go on.</summary>
public sealed class PlayFailure(string reason) : Exception(reason)
{
    public const string Failed = "FAILED";
    public const string Stuck = "FAILED, stuck";
    public const string OutOfTime = "FAILED on its clock";

    /// <summary>How the report heads it: whether the play got nowhere for a long stretch, or the level's clock ran out.</summary>
    public string Kind { get; init; } = Failed;
}
