namespace Girder.Engine;

/// <summary>Plays a clip, and any number of one-shots over it. Switching it off stops them all.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                voice?.Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the sound comes from the object's place in the world instead of from all around.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Up to this many metres a positional sound is at full volume.</summary>
    public float NearDistance { get; set; } = 12;

    /// <summary>From this many metres on a positional sound is not heard.</summary>
    public float FarDistance { get; set; } = 120;

    public bool IgnoresListenerVolume { get; set; }

    /// <summary>Whether its clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => Soundscape.Current.IsPlaying(this);

    /// <summary>Plays the clip from its start. A source that is switched off plays nothing.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Begin(Clip, volume: 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    /// <summary>Like <see cref="Play"/>, but a clip that is playing goes on undisturbed.</summary>
    public void KeepPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    public void Stop() => Soundscape.Current.ForVoicesOf(this, static voice => voice.Stop());

    public void Pause() => Soundscape.Current.ForVoicesOf(this, static voice => voice.IsPaused = true);

    /// <summary>Goes on from where <see cref="Pause"/> left off. It does not start a source that was stopped.</summary>
    public void Resume() => Soundscape.Current.ForVoicesOf(this, static voice => voice.IsPaused = false);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnCopied() => voice = null;

    private Voice? Begin(SoundClip? clip, float volume, bool isOneShot) =>
        clip != null && Enabled && Owner.IsActiveInTree
            ? Soundscape.Current.Add(new Voice(this, clip, volume, isOneShot))
            : null;
}
