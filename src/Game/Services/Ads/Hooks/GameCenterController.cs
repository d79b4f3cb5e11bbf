namespace Girder.Game;

/// <summary>Holds the place of online leaderboards, which the game does not have.</summary>
public sealed class GameCenterController : Component
{
    public static GameCenterController? instance;

    public string totalkills_leaderboardId = "";
    public string carsdestroyed_leaderbaordId = "";
    public string mechBattleWins_leaderboardId = "";

    public void PostScoreToLeaderboard(long score, string leaderboardID) { }

    public void ShowLeaderboard() { }

    protected override void OnWake() => instance = instance.IfAlive() ?? this;
}
