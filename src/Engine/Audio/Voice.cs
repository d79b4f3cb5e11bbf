namespace Girder.Engine;

/// <summary>One playing of one clip. It keeps its own time, so the game behaves the same without a sound device.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    private float secondsPlayed;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public float Volume => volume * Clamp01(source.Volume);
    public float Pitch => Math.Max(0, source.Pitch);
    public bool Loops => !isOneShot && source.Loops;
    public bool IsPaused { get; set; }

    /// <summary>Whether a mixer has picked it up.</summary>
    public bool HasChannel { get; set; }

    /// <summary>Cut short, as opposed to having played to its end.</summary>
    public bool WasStopped { get; private set; }

    public bool IsOver => WasStopped || secondsPlayed >= clip.Seconds;

    public void Stop() => WasStopped = true;

    public void Advance(float seconds)
    {
        if (IsPaused)
            return;
        secondsPlayed += seconds * Pitch;
        if (Loops)
            secondsPlayed %= clip.Seconds;
    }
}
