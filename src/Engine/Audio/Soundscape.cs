/*
 * Keeps the voices that sources begin in one list, where stopping or pausing only marks them,
 * until Advance moves their time on and drops those that are over.
 */
namespace Girder.Engine;

/// <summary>Everything that is sounding in a run, and who listens.</summary>
internal sealed class Soundscape
{
    public static Soundscape Current => Runtime.Current.Soundscape;

    public List<Voice> Voices { get; } = [];
    public List<SoundListener> Listeners { get; } = [];
    public float ListenerVolume { get; set; } = 1;
    public bool ListenerPaused { get; set; }
    public bool IsHeld => ListenerPaused || App.IsPaused;
    /// <summary>
    /// A listener joins the end of the list when enabled, so the last entry wins; with neither
    /// listener nor camera the pose is the identity.
    /// </summary>
    public Pose Ears =>
        (Listeners is [.., var listener] ? listener.Owner : Camera.Current?.Owner)?.Pose ?? Pose.Identity;

    public Voice Add(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var voice in Voices)
            if (voice.Source == source && !voice.IsOver && !voice.IsPaused)
                return true;
        return false;
    }

    /// <summary>
    /// The change runs while the list is being walked, so it must not add or remove voices.
    /// </summary>
    public void ForVoicesOf(SoundSource source, Action<Voice> change)
    {
        foreach (var voice in Voices)
            if (voice.Source == source)
                change(voice);
    }

    public void Advance(float realSeconds)
    {
        if (!IsHeld)
            foreach (var voice in Voices)
                voice.Advance(realSeconds);
        // Done even while held, so that a voice stopped during a pause still leaves the list.
        Voices.RemoveAll(static voice => voice.IsOver);
    }
}
