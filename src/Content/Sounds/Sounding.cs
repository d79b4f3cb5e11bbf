namespace Girder.Content;

/// <summary>Putting sounds on objects.</summary>
internal static class Sounding
{
    /// <summary>A sound that goes on from when it is played until it is stopped.</summary>
    public static SoundSource Loop(this SceneObject owner, SoundClip clip, float volume = 0.7f) =>
        owner.Add(
            new SoundSource
            {
                Clip = clip,
                Loops = true,
                Volume = volume,
            }
        );

    /// <summary>A sound that starts whenever its object is shown.</summary>
    public static SoundSource SoundWhenShown(
        this SceneObject owner,
        SoundClip clip,
        bool loops = false,
        float volume = 1
    ) =>
        owner.Add(
            new SoundSource
            {
                Clip = clip,
                Loops = loops,
                PlaysWhenEnabled = true,
                Volume = volume,
            }
        );
}
