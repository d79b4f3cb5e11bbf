/*
 * Plays sounds through separate sources for effects, background music and end-of-level jingles,
 * and applies the two stored mute settings in different ways. Muted music is not started at all,
 * whereas muted effects still play with the listener's volume at zero. OnWake keeps a single
 * instance for callers to reach, and OnStart exempts the music and jingle sources from the
 * listener's volume before applying the settings.
 */
namespace Girder.Game;

/// <summary>The game's music, jingles and shared effects, and the player's two mute settings. It outlives scene loads.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? instance;

    public required SoundSource Sound_AudioSource;
    public required SoundSource Bg_AudioSource;
    public required SoundSource VcDe_AudioSource;
    public required SoundClip MainMenu_Music;
    public required SoundClip GamePlay_Music;
    public SoundClip? splashScreen_Music;
    public SoundClip? CarMusic;
    public SoundClip? RobotMusic;
    public SoundClip? JetMusic;
    public SoundClip? BusMusic;
    public SoundClip? missionCarMusic;
    public required SoundClip CityBG_Music;
    public SoundClip? tankBattleBg;
    public required SoundClip[] Rewarded_Sound;
    public required SoundClip ButtonClick_Sound;
    public required SoundClip NextBtn_ClickSound;
    public required SoundClip[] SongsMusic;
    public required SoundClip Blade_Start_Sound;
    public required SoundClip BladeCuttingSound;
    public required SoundClip RocksUnloadingSound;
    public SoundClip? SandUnloadingSound;
    public SoundClip? ConcreteUnloadingSound;
    public SoundClip? AsphaltUnlockSound;
    public SoundClip? WoodPlankMoveSound;
    public SoundClip? WoodFiitingSound;
    public SoundClip? MachinesWokrSound;
    public required SoundClip SnowLifterSound;
    public required SoundClip DumpTruckSound;
    public required SoundClip BuldozerUpDownS;
    public SoundClip? ParkingSound;
    public SoundClip? DrillingSound;
    public required SoundClip[] VictorySounds;
    public required SoundClip[] DefeatSounds;
    public required SoundSource TypingSound;
    public required SoundClip PickSound;
    public required SoundClip DropSound;
    public required SoundClip RoadOnSound;
    public required SoundClip PillarOnSound;
    public required SoundClip TuningSound;

    /// <summary>
    /// Index of the song to play next. With three songs it runs 0, 1, 2, 0, and it moves on even
    /// while music is muted.
    /// </summary>
    private int MusicCounter;

    /// <summary>Lets effects be heard again after a level's end silenced them, unless the player has muted them.</summary>
    public static void RestoreEffectsVolume() => Audio.ListenerVolume = PrefKeys.IsSound_Mute() ? 0 : 1;

    public void ButtonClickSound_Play() => PlaySound(ButtonClick_Sound);

    public void Next_ButtonClickSound_Play() => PlaySound(NextBtn_ClickSound);

    /// <summary>
    /// Makes no check of the mute setting, because the listener's volume already covers this
    /// source.
    /// </summary>
    public void PlaySound(SoundClip? audioClip) => Sound_AudioSource.PlayOnce(audioClip);

    public void Rewarded_Sound_Play() => PlaySound(Dice.Pick(Rewarded_Sound));

    public void PlayBg_Music(SoundClip audioClip) => PlayUnlessMusicIsMuted(Bg_AudioSource, audioClip);

    public void Pause_BgMusic() => Bg_AudioSource.Pause();

    public void Resume_BgMusic() => Bg_AudioSource.Resume();

    /// <summary>Plays the next song of the driving playlist.</summary>
    public void CarTruckMusicChanger()
    {
        // SongsMusic must hold at least one song, or the index throws.
        PlayBg_Music(SongsMusic[MusicCounter]);
        MusicCounter = (MusicCounter + 1) % SongsMusic.Length;
    }

    /// <summary>
    /// Follows the music setting and not the effects setting, since its source ignores the
    /// listener's volume.
    /// </summary>
    public void Victory() => PlayUnlessMusicIsMuted(VcDe_AudioSource, Dice.Pick(VictorySounds));

    public void Defeat() => PlayUnlessMusicIsMuted(VcDe_AudioSource, Dice.Pick(DefeatSounds));

    /// <summary>
    /// This source is not exempt from the listener's volume, so muting effects silences it too.
    /// </summary>
    public void Typing() => TypingSound.Play();

    /// <summary>Applies the music setting, if <paramref name="Val"/> is what has been stored.</summary>
    public void Bg_Mute(bool Val)
    {
        // The caller has to store the new setting before calling; a value that differs from the
        // stored one changes nothing here but is still followed by the log line.
        if (Val == PrefKeys.IsMusic_Mute())
        {
            PrefKeys.Set_Music(Val);
            if (Val)
                Bg_AudioSource.Stop();
            else if (!Bg_AudioSource.IsPlaying)
                Bg_AudioSource.Play();
        }
        Log.Info("Mute or not " + PrefKeys.IsMusic_Mute());
    }

    /// <summary>Applies the effects setting, if <paramref name="val"/> is what has been stored.</summary>
    public void Sound_Mute(bool val)
    {
        if (val != PrefKeys.IsSound_Mute())
            return;
        PrefKeys.Set_Sound(val);
        RestoreEffectsVolume();
    }

    protected override void OnWake()
    {
        // A true result means that this object is now the shared instance; otherwise another one
        // holds that place and this one is removed.
        if (this.PersistIfFirst(ref instance))
            return;
        // Off at once, or its sources would sound for the frame that it has left.
        Owner.Active = false;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        // Without this, muting effects, or silencing them at a level's end, would silence music
        // and jingles as well.
        Bg_AudioSource.IgnoresListenerVolume = VcDe_AudioSource.IgnoresListenerVolume = true;
        if (PrefKeys.IsMusic_Mute())
            Bg_AudioSource.Stop();
        // Only ever lowers the volume; when effects are not muted, the current volume stands until
        // RestoreEffectsVolume is called.
        if (PrefKeys.IsSound_Mute())
            Audio.ListenerVolume = 0;
    }

    /// <summary>
    /// While music is muted the source keeps its earlier clip, so that is the one Bg_Mute starts on
    /// unmuting.
    /// </summary>
    private static void PlayUnlessMusicIsMuted(SoundSource source, SoundClip clip)
    {
        if (PrefKeys.IsMusic_Mute())
            return;
        source.Clip = clip;
        source.Play();
    }
}
