namespace Girder.Kits;

/// <summary>The machine's connection, as the operating system or the settings tell it.</summary>
public static class Internet
{
    public static bool IsReachable => App.Platform.Reachability != Reachability.None;
}
