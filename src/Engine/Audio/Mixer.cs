namespace Girder.Engine;

/// <summary>
/// Turns what is playing into stereo samples. The game calls <see cref="Follow"/> after each frame, and the speakers
/// call <see cref="Mix"/> from their own thread, so sound runs on through a slow frame.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Below this level the limiter leaves the sound alone.</summary>
    private const float Knee = 0.7f;
    private const float LimiterRelease = 1 - 1 / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private float peak;

    public void Follow()
    {
        var sounds = Soundscape.Current;
        var ears = sounds.Ears;
        lock (gate)
        {
            channels.RemoveAll(static channel => channel.IsDone);
            foreach (var voice in sounds.Voices)
            {
                if (!voice.HasChannel && !voice.WasStopped)
                    channels.Add(new Channel(voice));
                voice.HasChannel = true;
            }
            foreach (var channel in channels)
                channel.Follow(sounds, ears);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next pairs of left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
        }
        Limit(output);
    }

    // Turns a loud passage down as a whole and lets it back up slowly, which is cleaner than bending each wave.
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var pair in output)
        {
            peak = Math.Max(Math.Max(Math.Abs(pair.X), Math.Abs(pair.Y)), Math.Max(Knee, peak * LimiterRelease));
            if (peak > Knee)
                pair *= (Knee + (0.99f - Knee) * MathF.Tanh((peak - Knee) / (1 - Knee))) / peak;
        }
    }
}
