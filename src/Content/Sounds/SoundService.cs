namespace Girder.Content;

/// <summary>Builds the audio service with all its sources and clips.</summary>
public static class SoundService
{
    // Under the engines, which are the game's main voice; the jingles and effects stand over it.
    private const float MusicVolume = 0.35f;

    /// <summary>Adds the service. The first one built starts the menu's music; later ones remove themselves.</summary>
    public static SoundManager AddTo(Scene scene)
    {
        var root = scene.Add("SoundManager");
        var music = new SoundSource
        {
            Clip = Music.Menu,
            Loops = true,
            PlaysWhenEnabled = true,
            Volume = MusicVolume,
        };
        return root.Add(
            new SoundManager
            {
                Sound_AudioSource = root.AddChild("Effects").Add(new SoundSource()),
                Bg_AudioSource = root.AddChild("Music").Add(music),
                VcDe_AudioSource = root.AddChild("Jingles").Add(new SoundSource()),
                TypingSound = root.AddChild("Typing").Add(new SoundSource { Clip = InterfaceSounds.Typing }),
                MainMenu_Music = Music.Menu,
                GamePlay_Music = Music.Bridge,
                CityBG_Music = Music.City,
                SongsMusic = Music.Playlist,
                VictorySounds = Jingles.Victory,
                DefeatSounds = Jingles.Defeat,
                Rewarded_Sound = [Jingles.Reward, InterfaceSounds.Coins],
                ButtonClick_Sound = InterfaceSounds.Click,
                NextBtn_ClickSound = InterfaceSounds.Next,
                Blade_Start_Sound = MachineSounds.BladeStart,
                BladeCuttingSound = MachineSounds.BladeCut,
                RocksUnloadingSound = SiteSounds.RocksFalling,
                SnowLifterSound = MachineSounds.LifterStroke,
                DumpTruckSound = MachineSounds.TipperStroke,
                BuldozerUpDownS = MachineSounds.DozerStroke,
                PickSound = MachineSounds.Latch,
                DropSound = SiteSounds.Thud,
                RoadOnSound = SiteSounds.SlabLaid,
                PillarOnSound = SiteSounds.PillarSet,
                TuningSound = MachineSounds.Ratchet,
            }
        );
    }
}
