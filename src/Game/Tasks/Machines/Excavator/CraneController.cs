/*
 * Buttons and the automatic unloading drive the same flags through Set, and OnFrame turns those
 * flags into joint values and animator parameters. The unloading routines set a flag, wait for the
 * value to arrive and clear it, so they depend on OnFrame running meanwhile. StonesCollector
 * starts one of them after switching the player's controls off; SwingBack switches them on again
 * and allows the next unloading.
 */
namespace Girder.Game;

/// <summary>The excavator's arm: worked joint by joint with held buttons, or by itself while it unloads.</summary>
public sealed class CraneController : Component
{
    // Where the automatic unloading takes the joints, each of which runs from 0 to 1.
    private const float DiggingDipper = 0.7f;
    private const float DipperTolerance = 0.01f;
    /// <summary>
    /// The thresholds lie inside the range from 0 to 1, so a clamped value is sure to pass them.
    /// </summary>
    private const float FullyUp = 0.97f;
    private const float FullyDown = 0.1f;
    private const float EmptiedBucket = 0.2f;

    public required Animator Anim;
    public required Body Rig;
    public required StonesCollector StoneRef;
    public required SoundSource MachineSound;

    private float boomValue;
    private float dipperValue;
    private float bucketValue;
    private float CabValue;
    private bool DipDown;
    private bool DipUp;
    private bool BoomDown;
    private bool BoomUp;
    private bool BucketDown;
    private bool BucketUp;
    private bool CabDown;
    private bool CabUp;

    public void OnDipDown_DState() => Set(ref DipDown, true);

    public void OnDipdown_UpState() => Set(ref DipDown, false);

    public void OnDipUP_DState() => Set(ref DipUp, true);

    public void OnDipUP_UpState() => Set(ref DipUp, false);

    public void OnBoomDown_DState() => Set(ref BoomDown, true);

    public void OnBoomdown_UpState() => Set(ref BoomDown, false);

    public void OnBoomUP_DState() => Set(ref BoomUp, true);

    public void OnBoomUP_UpState() => Set(ref BoomUp, false);

    public void BucketDown_DState() => Set(ref BucketDown, true);

    public void Bucketdown_UpState() => Set(ref BucketDown, false);

    public void BucketUP_DState() => Set(ref BucketUp, true);

    public void BucketUP_UpState() => Set(ref BucketUp, false);

    public void FreezCrane() => Rig.Frozen = Freeze.All;

    /// <summary>Finishes the scoop, swings round, lets the stones go and swings back.</summary>
    public IEnumerable<Wait> PerformAction()
    {
        yield return Wait.For(ScoopAndSwing());
        StoneRef.FreeStones();
        yield return Wait.For(EmptyBucket());
        yield return Wait.For(SwingBack());
        // Cleared only after the swing back: until then the freed stones are still listed, so
        // touching them does not pick them up again.
        StoneRef.Objects.Clear();
    }

    /// <summary>The same with sand, which takes a moment to run out of the bucket.</summary>
    public IEnumerable<Wait> PerformActionSand()
    {
        // Sand is never put in Objects, so there is nothing to free or clear.
        yield return Wait.For(ScoopAndSwing());
        yield return Wait.For(EmptyBucket());
        yield return Wait.Seconds(1);
        yield return Wait.For(SwingBack());
    }

    protected override void OnFrame()
    {
        Move("dipper", ref dipperValue, DipUp, DipDown);
        Move("boom", ref boomValue, BoomUp, BoomDown);
        Move("bucket", ref bucketValue, BucketUp, BucketDown);
        Move("cab", ref CabValue, CabUp, CabDown);
    }

    /// <summary>
    /// A joint covers its whole range in one second. With both flags set, the two changes cancel
    /// out, except at the ends.
    /// </summary>
    private void Move(string joint, ref float value, bool up, bool down)
    {
        if (up)
            Anim.SetFloat(joint, value = Clamp01(value + Clock.Delta));
        if (down)
            Anim.SetFloat(joint, value = Clamp01(value - Clock.Delta));
    }

    private void Set(ref bool flag, bool isMoving)
    {
        flag = isMoving;
        if (!isMoving)
            MachineSound.Stop();
        else if (!MachineSound.IsPlaying)
            MachineSound.Play();
    }

    private IEnumerable<Wait> ScoopAndSwing()
    {
        // Drops presses still held, since an opposite flag would cancel the routine's own move and
        // its wait might never end.
        DipDown = DipUp = BoomDown = BoomUp = BucketDown = BucketUp = false;
        // The dipper may start on either side of 0.7: from 0.3 it rises until 0.69, from 0.9 it
        // sinks until 0.71.
        yield return dipperValue <= DiggingDipper
            ? Work(on => Set(ref DipUp, on), until: () => dipperValue >= DiggingDipper - DipperTolerance)
            : Work(on => Set(ref DipDown, on), until: () => dipperValue <= DiggingDipper + DipperTolerance);
        if (boomValue < 1)
            yield return Work(on => Set(ref BoomUp, on), until: () => boomValue >= FullyUp);
        if (bucketValue < 1)
            yield return Work(on => Set(ref BucketUp, on), until: () => bucketValue >= FullyUp);
        yield return Wait.Seconds(1);
        yield return Work(on => Set(ref DipDown, on), until: () => dipperValue <= FullyDown);
        yield return Work(on => Set(ref BoomDown, on), until: () => boomValue <= FullyDown);
        // The cab swings only after dipper and boom are down, because each Work is waited for in
        // turn.
        yield return Work(on => Set(ref CabUp, on), until: () => CabValue >= FullyUp);
    }

    private IEnumerable<Wait> EmptyBucket()
    {
        if (SoundManager.instance.IfAlive() is { } sound)
            sound.PlaySound(sound.RocksUnloadingSound);
        yield return Work(on => Set(ref BucketDown, on), until: () => bucketValue <= EmptiedBucket);
    }

    private IEnumerable<Wait> SwingBack()
    {
        yield return Work(on => Set(ref CabDown, on), until: () => CabValue <= FullyDown);
        // Control returns only when the cab is nearly back, so the player cannot work against the
        // swing.
        StoneRef.CraneControl.Active = true;
        StoneRef.Once = false;
    }

    /// <summary>
    /// Takes the flag as a callback because an iterator cannot have a ref parameter. The closing
    /// call also stops the machine's sound.
    /// </summary>
    private static Wait Work(Action<bool> joint, Func<bool> until)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            joint(true);
            yield return Wait.Until(until);
            joint(false);
        }
    }
}
