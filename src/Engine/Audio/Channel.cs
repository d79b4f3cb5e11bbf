namespace Girder.Engine;

/// <summary>The mixer's side of a voice: where it is in its samples, and how loud in each ear.</summary>
internal sealed class Channel(Voice voice)
{
    private const float FadeRate = 1 / (0.008f * Mixer.SampleRate);
    private const float GlideRate = 1 / (0.03f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>How much of a sound at one side the far ear misses.</summary>
    private const float PanDepth = 0.7f;

    private readonly Task<short[]> samples = voice.Clip.Samples;
    private Vector2 gain;
    private Vector2 wantedGain;
    private float speed;
    private float wantedSpeed;
    private double position;
    private bool loops;
    private bool isHalted;
    private bool isStopped;

    public bool IsDone { get; private set; }

    /// <summary>On the game's thread: takes over the voice's present settings.</summary>
    public void Follow(Soundscape sounds, Pose ears)
    {
        if (samples.IsFaulted)
        {
            Log.Error($"The sound \"{voice.Clip}\" could not be made: {samples.Exception.InnerException}");
            IsDone = true;
        }
        var source = voice.Source;
        loops = voice.Loops;
        isStopped = voice.WasStopped;
        isHalted = isStopped || voice.IsPaused || sounds.IsHeld || voice.Pitch == 0;
        wantedSpeed = voice.Pitch * SoundClip.SampleRate / Mixer.SampleRate;
        float volume = isHalted ? 0 : voice.Volume * (source.IgnoresListenerVolume ? 1 : sounds.ListenerVolume);
        wantedGain = volume * (source.IsPositional ? Placement(source, ears) : Vector2.One);
        // One vehicle thrown to infinity must not poison the whole mix.
        if (!float.IsFinite(wantedGain.X + wantedGain.Y + wantedSpeed))
            (wantedGain, wantedSpeed) = (Vector2.Zero, speed);
        // A loop begins mid-wave and has to fade in; any other clip begins at rest and keeps its attack.
        if (position == 0)
            (gain, speed) = (loops ? Vector2.Zero : wantedGain, wantedSpeed);
    }

    /// <summary>On the speakers' thread: adds the next stretch of the clip.</summary>
    public void AddTo(Span<Vector2> output)
    {
        bool isSilent = gain.X + gain.Y + wantedGain.X + wantedGain.Y < Inaudible;
        IsDone |= isStopped && isSilent;
        if (IsDone || (isHalted && isSilent) || !samples.IsCompletedSuccessfully)
            return;
        short[] clip = samples.Result;
        if (isSilent)
        {
            Advance(wantedSpeed * output.Length, clip.Length);
            return;
        }
        for (int i = 0; i < output.Length && !IsDone; i++)
        {
            gain += (wantedGain - gain) * FadeRate;
            speed += (wantedSpeed - speed) * GlideRate;
            output[i] += gain * Interpolate(clip);
            Advance(speed, clip.Length);
        }
    }

    private static Vector2 Placement(SoundSource source, Pose ears)
    {
        var offset = ears.PointToLocal(source.Owner.Position);
        float distance = Math.Max(offset.Length(), source.NearDistance);
        float loudness =
            source.NearDistance / distance * (1 - Smooth(source.NearDistance, source.FarDistance, distance));
        float pan = PanDepth * offset.X / distance;
        return loudness * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    private void Advance(float step, int length)
    {
        position += step;
        if (position < length)
            return;
        position %= length;
        IsDone = !loops;
    }

    // A cubic through the four nearest samples; a straight line between two would hiss.
    private float Interpolate(short[] clip)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float a = At(index - 1);
        float b = At(index);
        float c = At(index + 1);
        float d = At(index + 2);
        return (b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2) / short.MaxValue;

        float At(int i) =>
            (uint)i < clip.Length ? clip[i]
            : loops ? clip[(i + clip.Length) % clip.Length]
            : 0;
    }
}
