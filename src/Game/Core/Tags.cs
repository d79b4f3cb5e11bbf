/*
 * Contact handlers compare a collider's tag with these constants, and the comparison is exact,
 * case included. A value must therefore equal the tag set on the scene's objects letter for
 * letter, even where its spelling differs from the constant's name, as with "pilediged" or "Dril".
 * Changing one side alone makes the trigger silently stop matching.
 */
namespace Girder.Game;

/// <summary>The tags that triggers recognise objects by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bucket = "Bucket";
    public const string Stone = "Stone";
    public const string Sand = "Sand";
    public const string SandTruck = "SandTruck";
    public const string DigPile = "digpile";
    public const string PileSlot = "pilediged";
    public const string BasePiece = "baseobj";
    public const string PilePiece = "Pilesobj";
    public const string BridgePiece = "bridgepart";
    public const string CrushHeap = "crushobj";
    public const string AutoMate = "AutoMate";
    public const string Hook = "Hook";
    public const string Pickable = "Pickable";
    public const string Drop = "Drop";
    public const string Landing = "Landing";
    public const string Cutter = "Cutter";
    public const string DrillTip = "Dril";
    public const string Concrete = "Concrete";
    public const string Asphalt = "Asphalt";
    public const string Snow = "Snow";
    public const string SnowHeap = "SnowSizing";
    public const string Driver = "Driver";
    public const string Door = "Door";
    /// <summary>
    /// Read by both PlayerTruck and LevelCompleteState, so either the truck or a load can win a
    /// level.
    /// </summary>
    public const string Complete = "Complete";
    public const string BoxPoint = "BoxPoint";
    public const string LogsPoint = "LogsPoint";
    public const string RaceFinish = "RaceFinish";
    public const string SpeedUp = "SpeedUp";
    /// <summary>
    /// RacePositionSet takes contact with an untagged object as a finish.
    /// </summary>
    public const string Untagged = "Untagged";
    public const string Rope = "Rope";
    public const string FifthWheel = "joint";
    public const string UnAttached = "UnAttached";
    public const string DownHand = "DownHand";
}
