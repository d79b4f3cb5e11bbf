/*
 * Loads a one-scene rig whose "Menu" adds the sound service at each load, then checks which
 * sources play and how loud the listener is. Preferences are set before `Start` where a test wants
 * the service to begin muted; in them, true means muted.
 */
namespace Girder.Content.Tests;

/// <summary>The game's music and effects, and their settings.</summary>
public sealed class SoundServiceTests : IDisposable
{
    private readonly Rig rig = new([new SceneDefinition("Menu", scene => SoundService.AddTo(scene))]);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_service_outlives_loads_and_a_second_leaves_without_a_sound()
    {
        var first = Start();

        rig.Load("Menu");
        // The second service may linger until a frame has passed, so its silence is checked before
        // that frame and its absence after.
        Assert.Equal([first.Bg_AudioSource], Scenes.FindAll<SoundSource>().Where(source => source.IsPlaying));
        rig.Frame();

        Assert.Same(first, SoundManager.instance);
        Assert.Equal([first], Scenes.FindAll<SoundManager>(includeInactive: true));
    }

    [Fact]
    public void Muted_music_silences_songs_and_jingles_while_the_playlist_moves_on()
    {
        PrefKeys.Set_Music(true);
        var service = Start();
        service.CarTruckMusicChanger();
        service.Victory();
        service.Defeat();
        service.Bg_Mute(false);
        Assert.DoesNotContain(Scenes.FindAll<SoundSource>(), source => source.IsPlaying);

        PrefKeys.Set_Music(false);
        service.Bg_Mute(false);
        Assert.True(service.Bg_AudioSource is { IsPlaying: true } music && music.Clip == Music.Menu);

        // Three changes cover the wrap from the last index, 2, back to 0.
        foreach (int song in new[] { 1, 2, 0 })
        {
            service.CarTruckMusicChanger();
            Assert.Same(Music.Playlist[song], service.Bg_AudioSource.Clip);
        }
    }

    [Fact]
    public void Muted_effects_stay_muted_until_the_player_says_otherwise_and_leave_the_music_on()
    {
        PrefKeys.Set_Sound(true);
        var service = Start();
        Assert.Equal(0, Audio.ListenerVolume);
        // Effects are muted through the listener's volume, which the music's source ignores.
        Assert.True(service.Bg_AudioSource is { IsPlaying: true, IgnoresListenerVolume: true });

        // While the preference says muted, neither call may raise the volume, even with false
        // passed.
        SoundManager.RestoreEffectsVolume();
        service.Sound_Mute(false);
        Assert.Equal(0, Audio.ListenerVolume);

        PrefKeys.Set_Sound(false);
        service.Sound_Mute(false);
        Assert.Equal(1, Audio.ListenerVolume);
    }

    private SoundManager Start()
    {
        rig.Load("Menu");
        return SoundManager.instance!;
    }
}
