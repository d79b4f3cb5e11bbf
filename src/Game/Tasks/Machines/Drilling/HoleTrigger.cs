/*
 * Contact with the drill's tip sets Interacted, and OnFrame counts the time down only while it is
 * set, so drilling can be broken off and resumed without losing progress. When the time is used
 * up, FinishDigging shuts the hole to further work, raises onWorkDone and starts ShowStages, which
 * reports the objective once the last stage has been shown.
 */
namespace Girder.Game;

/// <summary>A hole that deepens while the drill's tip is in it, and is then shown being finished, stage by stage.</summary>
public sealed class HoleTrigger : Component
{
    private const float StageSeconds = 2;
    private const float WideningRate = 0.25f;

    public required SceneObject[] HoleMesh;

    [SameLengthAs(nameof(HoleMesh))]
    public required SceneObject[] VirtualCameras;

    [SameLengthAs(nameof(HoleMesh))]
    public required SceneObject[] SandBumps;

    /// <summary>The seconds of drilling that are left.</summary>
    public required float TimeToDigHole;
    public required SceneObject MudOnSide;

    /// <summary>Whether the tip is in the hole.</summary>
    public bool Interacted;
    public SoundSource? DrillingSound;
    public SoundSource? drillerIdleSound;
    public required Particles MudParticles;
    public Image FillImage = null!;
    public SceneEvent onWorkDone = [];
    public required SceneObject HoleCyclider;
    public float SandScaleSpeed;
    public bool DigDone;
    public float maxTime;

    /// <summary>The seconds drilled so far.</summary>
    public float DummyTime;

    private static SoundManager? Sound => SoundManager.instance.IfAlive();

    /// <summary>
    /// The full time is kept in maxTime because TimeToDigHole itself is counted down, and the fill
    /// is measured against the whole.
    /// </summary>
    protected override void OnStart() =>
        (maxTime, FillImage) = (TimeToDigHole, GamePlay_UiManager.instance.ObjectiveFiller);

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.DrillTip)
            return;
        Interacted = true;
        MudParticles.ShowAndPlay();
        Sound?.PlaySound(Sound.BladeCuttingSound);
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != Tags.DrillTip)
            return;
        Interacted = true;
        // The second mesh already appears during drilling; a hole with a single mesh has none to
        // show.
        if (HoleMesh.Length > 1)
            HoleMesh[1].Active = true;
        MudParticles.Play();
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.DrillTip)
            return;
        Interacted = false;
        StopMud();
        Sound?.PlaySound(Sound.Blade_Start_Sound);
    }

    protected override void OnFrame()
    {
        if (!Interacted || DigDone)
            return;
        float seconds = Clock.Delta;
        TimeToDigHole -= seconds;
        DummyTime += seconds;
        FillImage.Fill = Progress(0, maxTime, DummyTime);
        // Growth multiplies the present scale, so the mud must start above 0 to grow at all. It
        // stops once Z reaches 1.
        if (MudOnSide.LocalScale.Z < 1)
            MudOnSide.LocalScale *= 1 + SandScaleSpeed * seconds;
        if (TimeToDigHole <= 0)
            FinishDigging();
        // Only X and Z widen, as Y is multiplied by 1. A frame of 0.02 seconds gives a factor of
        // 1.005.
        HoleCyclider.LocalScale *= Vector3.One + V(1, 0, 1) * (WideningRate * seconds);
    }

    private void FinishDigging()
    {
        // Makes OnFrame return early from now on, even if Interacted stays true, so the event and
        // the stages come only once.
        DigDone = true;
        Get<Collider>().Enabled = false;
        StopMud();
        onWorkDone.Raise();
        Run(ShowStages());
    }

    private void StopMud()
    {
        if (!MudParticles.IsPlaying)
            return;
        MudParticles.Stop();
        MudParticles.Owner.Active = false;
    }

    private IEnumerable<Wait> ShowStages()
    {
        // Starts at 1 because each pass also hides the stage before. Three meshes take two passes,
        // so the objective counts after 4 seconds; a single mesh skips the loop and counts at
        // once.
        for (int i = 1; i < HoleMesh.Length; i++)
        {
            HoleMesh[i - 1].Active = VirtualCameras[i - 1].Active = false;
            HoleMesh[i].Active = VirtualCameras[i].Active = SandBumps[i].Active = true;
            yield return Wait.Seconds(StageSeconds);
        }
        GamePlayManager.instance.ObjecgtiveCount();
    }
}
