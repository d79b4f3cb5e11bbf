namespace Girder.Kits;

/// <summary>The machine's connection, as the settings or else the operating system tell it.</summary>
public static class Internet
{
    public static bool IsReachable =>
        Settings.GetText("Reachability") switch
        {
            "online" => true,
            "offline" => false,
            _ => App.Platform.Reachability != Reachability.None,
        };
}
