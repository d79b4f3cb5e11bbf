namespace Girder.Engine;

/// <summary>The controls over everything that is heard. Sound follows real time, whatever the time scale.</summary>
public static class Audio
{
    /// <summary>From 0 to 1. It scales every source but those that ignore it.</summary>
    public static float ListenerVolume
    {
        get => Soundscape.Current.ListenerVolume;
        set => Soundscape.Current.ListenerVolume = Clamp01(value);
    }

    /// <summary>Holds every sound, music too, where it is.</summary>
    public static bool ListenerPaused
    {
        get => Soundscape.Current.ListenerPaused;
        set => Soundscape.Current.ListenerPaused = value;
    }
}
