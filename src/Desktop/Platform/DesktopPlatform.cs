using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Girder.Desktop;

/// <summary>The player's computer: its browser, and what it says of its network.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    private const int MillisecondsBetweenLooks = 2000;

    private long nextLook;

    public Reachability Reachability
    {
        get
        {
            if (Environment.TickCount64 < nextLook)
                return field;
            nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
            return field = HasNetwork() ? Reachability.LocalNetwork : Reachability.None;
        }
    }

    public void OpenPage(Uri page)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"Could not open {page} with {command[0]}: {problem.Message}");
        }
    }

    // On Linux .NET would ask through a socket, so the kernel's own listing is read instead.
    private static bool HasNetwork()
    {
        if (!OperatingSystem.IsLinux())
            return NetworkInterface.GetIsNetworkAvailable();
        try
        {
            return Directory
                .EnumerateDirectories("/sys/class/net")
                .Where(device => Path.GetFileName(device) != "lo")
                .Any(device => File.ReadAllText(Path.Combine(device, "operstate")).Trim() is "up" or "unknown");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Not being told is no reason to keep the player out.
            return true;
        }
    }
}
