namespace Girder.Game;

/// <summary>The road breaker. It counts whatever its trigger touches as a hit, and knocks it loose.</summary>
public sealed class HammerControl : Component
{
    private const float NeedleDelay = 1.5f;

    /// <summary>The hits of all hammers in this level.</summary>
    public static int breakCount;

    public required Animator NeedleAnim;

    /// <summary>The arm.</summary>
    public required Animator Anim;
    public bool Hammering;

    /// <summary>How far the arm has come down, from 0 to 1.</summary>
    public float HValue;
    public Particles? hitParticle;

    public void StartRoadBreaking()
    {
        Anim.SetBool("break", true);
        Hammering = true;
        CallAfter(NeedleDelay, Needle);
    }

    protected override void OnFrame()
    {
        if (Hammering && HValue < 1)
            Anim.SetFloat("hammer", HValue = Clamp01(HValue + Clock.Delta));
    }

    protected override void OnContactBegin(Collider other)
    {
        breakCount++;
        Log.Info($"Triiger {other.Owner.Name}");
        if (other.Body is { } body)
        {
            Log.Info("Triiger Rig");
            body.Frozen = Freeze.None;
        }
        GamePlayManager.instance.FillerValue(breakCount);
        hitParticle?.ShowAndPlay();
    }

    protected override void OnDestroyed() => breakCount = 0;

    private void Needle() => NeedleAnim.SetBool("break", true);
}
