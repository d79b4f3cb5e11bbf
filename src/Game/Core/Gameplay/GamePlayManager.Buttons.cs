namespace Girder.Game;

// The HUD's machine buttons. A machine's animator and particles are there only in the levels that have the machine.
public sealed partial class GamePlayManager
{
    public bool StartCutting;
    public bool LBucketUp;
    public bool SnowSpliterBucket;
    public bool TDumpUp;
    public bool TTUP;
    public bool DrillerCheck;
    public Particles? CutterParticle;
    public Animator? LoaderAnim;
    public Animator? SnowSpliterAnim;
    public Animator? TruckAnim;
    public Animator? TrailerAnim;

    /// <summary>The pedals and the steering, without the dials.</summary>
    public required SceneObject DravokBtns;
    public required SceneObject BrakeBtn;
    public required Pedal HandBreakBtn;
    public required Pedal racebtn;
    public required Pedal brakebtn;

    private static SoundManager? Sound => SoundManager.instance.IfAlive();

    public void LoaderBucket() => Toggle(ref LBucketUp, LoaderAnim, "Up", Sound?.BuldozerUpDownS);

    public void SnowSplitterBucket() => Toggle(ref SnowSpliterBucket, SnowSpliterAnim, "Down", Sound?.SnowLifterSound);

    /// <summary>Raises or lowers the dumper's bed.</summary>
    public void TruckDumper() => Toggle(ref TDumpUp, TruckAnim, "Up", Sound?.DumpTruckSound);

    /// <summary>Raises or lowers the trailer's ramp.</summary>
    public void TrailerTrail() => Toggle(ref TTUP, TrailerAnim, "Up", Sound?.BuldozerUpDownS);

    public void Cutstone() => StartCutting = !StartCutting;

    public void Drilling() => DrillerCheck = !DrillerCheck;

    /// <summary>The driver kneels to plant a charge.</summary>
    public void BombBlast() => ThirdPerson.Find<Animator>()?.Play("Bomb");

    public void CarControlsOff() => DravokBtns.Active = false;

    /// <summary>Shows the pedals again, with the brake held.</summary>
    public void CarControlsOn()
    {
        DravokBtns.Active = true;
        brakebtn.IsPressed = true;
    }

    public void OnBtns() => CallAfter(1, CarControlsOn);

    /// <summary>The radio button.</summary>
    public void SetTankerMusic()
    {
        Clicks.PlayNext();
        Sound?.CarTruckMusicChanger();
    }

    public void HandBrake(bool brakechk) => HandBreakBtn.IsPressed = brakechk;

    private static void Toggle(ref bool flag, Animator? animator, string parameter, SoundClip? clip)
    {
        flag = !flag;
        animator?.SetBool(parameter, flag);
        Sound?.PlaySound(clip);
    }
}
