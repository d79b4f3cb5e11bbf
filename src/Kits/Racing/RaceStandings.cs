namespace Girder.Kits;

/// <summary>Shows the player's place in the race, and how much of the lap is done.</summary>
public sealed class RaceStandings : Component
{
    private static readonly string[] Ordinals = ["1st", "2nd", "3rd", "4th"];

    public required Racer Player;

    /// <summary>Three at most.</summary>
    public required Racer[] Rivals;
    public required Label Place;
    public required Image Lap;

    protected override void OnFrame()
    {
        int ahead = 0;
        foreach (var rival in Rivals)
            ahead += rival.Covered > Player.Covered ? 1 : 0;
        Place.Text = Ordinals[ahead];
        Lap.Fill = Clamp01(Player.Covered / Player.Course.Length);
    }
}
