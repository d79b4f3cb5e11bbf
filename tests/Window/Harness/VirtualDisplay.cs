using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>An X server of the test's own, with a keyboard and mouse to work and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int Terminate = 15;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("girder-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>Asks a process to end, as the system does when it shuts down.</summary>
    public static void AskToEnd(Process process) => kill(process.Id, Terminate);

    /// <summary>A window in this process. It has to be used and disposed on the thread that opened it.</summary>
    public GameWindow OpenWindow(int width, int height)
    {
        // Native code does not see what Environment.SetEnvironmentVariable sets.
        setenv("DISPLAY", Name, overwrite: 1);
        return new(width, height);
    }

    /// <summary>Runs xdotool commands, such as <c>key Return</c> or <c>mousemove 10 20 click 1</c>.</summary>
    public void Send(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public Snapshot ReadScreen()
    {
        // The server keeps its screen in a file: a header, a palette, and then rows of blue, green, red and a spare byte.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan();
        uint[] pixels = MemoryMarshal.Cast<byte, uint>(file[^(Width * Height * 4)..]).ToArray();
        return new(Width, Height, [.. pixels.Select(pixel => BinaryPrimitives.ReverseEndianness(pixel << 8 | 0xFF))]);
    }

    /// <summary>Ends the server under whatever uses it, as when the player's desktop goes away.</summary>
    public void Lose()
    {
        if (server.HasExited)
            return;
        AskToEnd(server);
        server.WaitForExit();
    }

    public void Dispose()
    {
        Lose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
