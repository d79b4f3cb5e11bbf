using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>Says why the game could not start: on the console, and on Windows, where it has none, in a message box.</summary>
internal static partial class StartFailure
{
    private const uint WarningIcon = 0x30;

    public static void Tell(string why)
    {
        Console.Error.WriteLine(why);
        if (OperatingSystem.IsWindows())
            MessageBoxW(0, why, GameWindow.Title, WarningIcon);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
