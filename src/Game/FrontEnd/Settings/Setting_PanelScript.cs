/*
 * Stores the player's music, effects and steering choices and puts them into force. Each click
 * handler saves a preference and then calls the matching Check method, which reads it back, sets
 * the ticks and passes the setting on. OnEnabled runs the same three checks, so the popup opens
 * showing what is stored.
 */
namespace Girder.Game;

/// <summary>The settings popup: music, effects and how to steer. Opening it applies what is stored.</summary>
public sealed class Setting_PanelScript : Component
{
    public required SceneObject MusicOn_Tick;
    public required SceneObject MusicOff_Tick;
    public required SceneObject SoundOn_Tick;
    public required SceneObject SoundOff_Tick;
    public required SceneObject ArowControls_tick;
    public required SceneObject StearingControls_Trick;
    public required SceneObject TiltControls_Trick;
    public required SceneObject ControlButtonHighlighter;
    public required SceneObject MusicButtonHighlighter;
    public required SceneObject controlsObject;
    public required SceneObject MusicObject;

    private static DrivingControls carSettings => Driving.Controls;

    /// <summary>
    /// Static, so stored steering can be applied without the popup. 0 selects arrows, 1 the wheel,
    /// and any other number, including a negative one, tilt.
    /// </summary>
    public static void ApplyStoredSteering() =>
        carSettings.Scheme = PrefKeys.GetCar_Controls() switch
        {
            0 => SteeringScheme.Arrows,
            1 => SteeringScheme.Wheel,
            _ => SteeringScheme.Tilt,
        };

    public void MusicBtn_Click(bool val)
    {
        Clicks.Play();
        // The argument is inverted before it is stored, since val is the opposite of what
        // Set_Music takes; SoundBtn_Click does likewise.
        PrefKeys.Set_Music(!val);
        CheckMusic();
    }

    public void SoundBtn_Click(bool val)
    {
        Clicks.Play();
        PrefKeys.Set_Sound(!val);
        CheckSound();
    }

    public void ContorlsBtn_click(int val)
    {
        Clicks.Play();
        PrefKeys.SetCar_Controls(val);
        CheckControls();
    }

    public void OnControlsButton() => ShowTab(controls: true);

    public void OnMusicsButton() => ShowTab(controls: false);

    protected override void OnEnabled()
    {
        CheckMusic();
        CheckSound();
        CheckControls();
    }

    private void CheckMusic()
    {
        bool muted = PrefKeys.IsMusic_Mute();
        (MusicOn_Tick.Active, MusicOff_Tick.Active) = (!muted, muted);
        // The ticks are already set by now, so they are right even when no live SoundManager
        // exists to be muted.
        SoundManager.instance.IfAlive()?.Bg_Mute(muted);
    }

    private void CheckSound()
    {
        bool muted = PrefKeys.IsSound_Mute();
        (SoundOn_Tick.Active, SoundOff_Tick.Active) = (!muted, muted);
        SoundManager.instance.IfAlive()?.Sound_Mute(muted);
    }

    private void CheckControls()
    {
        // Must come before the ticks, which are drawn from the scheme in force and not from the
        // saved number.
        ApplyStoredSteering();
        ArowControls_tick.Active = carSettings.Scheme == SteeringScheme.Arrows;
        StearingControls_Trick.Active = carSettings.Scheme == SteeringScheme.Wheel;
        TiltControls_Trick.Active = carSettings.Scheme == SteeringScheme.Tilt;
    }

    /// <summary>
    /// Both tabs are set from one flag, so opening one closes the other.
    /// </summary>
    private void ShowTab(bool controls)
    {
        ControlButtonHighlighter.Active = controlsObject.Active = controls;
        MusicButtonHighlighter.Active = MusicObject.Active = !controls;
    }
}
