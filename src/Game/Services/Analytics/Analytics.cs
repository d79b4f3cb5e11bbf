namespace Girder.Game;

/// <summary>Sends events about play. While no service is set, they go nowhere.</summary>
public static class Analytics
{
    public static IAnalytics? Service { get; set; }

    public static void Send(string name) => Service?.Record(name);
}
