namespace Girder.Game;

/// <summary>The sounds of a press. Without the audio service they are skipped.</summary>
public static class Clicks
{
    public static void Play() => SoundManager.instance.IfAlive()?.ButtonClickSound_Play();

    /// <summary>The brighter click of a press that leads onwards.</summary>
    public static void PlayNext() => SoundManager.instance.IfAlive()?.Next_ButtonClickSound_Play();
}
