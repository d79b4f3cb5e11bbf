namespace Girder.Game;

/// <summary>The tags that triggers recognise objects by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bucket = "Bucket";
    public const string Hook = "Hook";
    public const string Pickable = "Pickable";
    public const string Landing = "Landing";
}
