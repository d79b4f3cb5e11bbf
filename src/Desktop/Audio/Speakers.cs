using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Plays the mix from a thread of its own, so neither start-up nor a slow frame is felt. Silent with no device.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>Two blocks are queued: enough to ride out a garbage collection, few enough for a click to feel prompt.</summary>
    private const int BlockLength = Mixer.SampleRate * 32 / 1000;
    private const int PollMilliseconds = 3;

    private readonly Mixer mixer = new();
    private readonly ILogger log;
    private readonly Thread thread;
    private volatile bool hasDevice;
    private volatile bool isClosing;

    public Speakers(ILogger log)
    {
        this.log = log;
        thread = new Thread(Play)
        {
            Name = "Speakers",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        thread.Start();
    }

    /// <summary>Call after each frame.</summary>
    public void Follow()
    {
        if (hasDevice)
            mixer.Follow();
    }

    public void Dispose()
    {
        isClosing = true;
        // A sound server that hangs must not keep the game from ending.
        thread.Join(TimeSpan.FromSeconds(1));
    }

    private void Play()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("There is no sound device, so the game runs silent");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BlockLength);
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(stream);
        hasDevice = true;
        Feed(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private void Feed(AudioStream stream)
    {
        var block = new Vector2[BlockLength];
        while (!isClosing)
        {
            if (!Raylib.IsAudioStreamProcessed(stream))
            {
                Thread.Sleep(PollMilliseconds);
                continue;
            }
            mixer.Mix(block);
            fixed (Vector2* pairs = block)
                Raylib.UpdateAudioStream(stream, pairs, BlockLength);
        }
    }

    // Left alone, ALSA prints a screenful to the console for every device that it fails to find.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreMessage);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreMessage() { }
}
