/*
 * Button handlers only set flags; OnFrame reads them and turns each joint a little every frame, so
 * a joint moves until its flag is cleared. Dipper, boom and bucket go through RunTowards, which
 * halts them on a marker, while cab and cutter turn freely. PileInBucket stops the joints with
 * allboolsfalse when it picks up earth, and FoundationController and PileInBucket put the arm at
 * rest with ResetPositions.
 */
namespace Girder.Game;

/// <summary>The arm of a mobile crane or a digger, whose joints turn while their buttons are held.</summary>
public sealed class CraneController2 : Component
{
    public required float rotSpeed;
    public float CutterSpeed = 500;

    public required SceneObject Dipper;
    public required SceneObject Boom;
    public required SceneObject Cab;
    public required SceneObject Bucket;
    public SceneObject? Buffle;
    public SceneObject? cutter;

    // Markers whose local rotations are the parts' rest poses.
    public required SceneObject cabResetPos;
    public required SceneObject dipresetPos;
    public required SceneObject bucresetpos;
    public required SceneObject boomresetpos;

    // Markers for the ends of the joints' travel. The boom's are crossed: going up, it stops at Boomdownpos.
    public required SceneObject Dipperuppos;
    public required SceneObject Dipperdownpos;
    public required SceneObject BoomUpPos;
    public required SceneObject Boomdownpos;
    /// <summary>
    /// Both bucket markers may be null only while bukectCrane is false, since OnFrame reads them
    /// just for that tool.
    /// </summary>
    public SceneObject? BucketUpPos;
    public SceneObject? Bucketdownpos;

    public bool DipperUpbool;
    public bool DipperDownbool;
    public bool BoomUpbool;
    public bool BoomDownbool;
    public bool BucketUpbool;
    public bool BucketDownbool;
    public bool CabLeftbool;
    public bool CabRightbool;
    public bool Bufflebool;
    public bool cutterbool;

    // Which tools this machine has.
    public bool bukectCrane;
    public bool buffleCrane;
    public bool CutterCrane;

    /// <summary>
    /// Degrees for this frame: a rotSpeed of 30 over 0.02 seconds gives 0.6, whatever the frame
    /// rate makes of the total.
    /// </summary>
    private float Step => rotSpeed * Clock.Delta;

    /// <summary>
    /// Each direction clears its opposite, so the last press wins and the two steps never cancel
    /// out in one frame.
    /// </summary>
    public void BoomBoolUpTrue() => (BoomUpbool, BoomDownbool) = (true, false);

    public void BoomBoolDownTrue() => (BoomUpbool, BoomDownbool) = (false, true);

    /// <summary>
    /// Clears both directions, so it serves as the release of either boom button.
    /// </summary>
    public void BoomBoolUpFalse() => BoomUpbool = BoomDownbool = false;

    public void DipperBoolUpTrue() => (DipperUpbool, DipperDownbool) = (true, false);

    public void DipperBoolDownTrue() => (DipperUpbool, DipperDownbool) = (false, true);

    public void DipperBoolFalse() => DipperUpbool = DipperDownbool = false;

    public void CabLefTrue() => (CabLeftbool, CabRightbool) = (true, false);

    public void CabRightTrue() => (CabLeftbool, CabRightbool) = (false, true);

    public void CabBoolsFalse() => CabLeftbool = CabRightbool = false;

    public void BucketUpTrue() => (BucketUpbool, BucketDownbool) = (true, false);

    public void BucketDownTrue() => (BucketUpbool, BucketDownbool) = (false, true);

    public void BucketBoolsFalse() => BucketUpbool = BucketDownbool = false;

    public void BuffleTrue() => Bufflebool = true;

    public void BuffleFalse() => Bufflebool = false;

    public void CutterTrue() => cutterbool = true;

    public void CutterFalse() => cutterbool = false;

    /// <summary>Stops the joints, but not the baffle or the cutter.</summary>
    public void allboolsfalse()
    {
        DipperBoolFalse();
        BoomBoolUpFalse();
        BucketBoolsFalse();
        CabBoolsFalse();
    }

    public void ResetPositions()
    {
        // Flags go first, as one left set would turn its joint off the rest pose again in the next
        // frame.
        allboolsfalse();
        Dipper.LocalRotation = dipresetPos.LocalRotation;
        Boom.LocalRotation = boomresetpos.LocalRotation;
        Cab.LocalRotation = cabResetPos.LocalRotation;
        Bucket.LocalRotation = bucresetpos.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (DipperDownbool)
            SlopeDown();
        if (DipperUpbool)
            SlopeUp();
        if (BoomDownbool)
            DoorDown();
        if (BoomUpbool)
            DoorUp();
        if (bukectCrane && BucketDownbool)
            BucketDown();
        if (bukectCrane && BucketUpbool)
            BucketUp();
        if (CabLeftbool)
            cabLeft();
        if (CabRightbool)
            cabright();
        // Written every frame, so that the animator follows the flag both on and off. Buffle needs
        // a first child with an Animator.
        if (buffleCrane)
            Buffle!.Children[0].Get<Animator>().Enabled = Bufflebool;
        if (CutterCrane && cutterbool)
            CutterRotate();
    }

    /// <summary>
    /// The sign must lead towards the marker, because RunTowards only checks the angle left and
    /// does not choose a direction; the wrong sign would send the part the long way round. With a
    /// step of 0.6 and 0.4 degrees left, the part is set exactly on the marker.
    /// </summary>
    private void SlopeDown() => Dipper.RunTowards(Dipperdownpos, Step);

    private void SlopeUp() => Dipper.RunTowards(Dipperuppos, -Step);

    private void DoorDown() => Boom.RunTowards(BoomUpPos, -Step);

    private void DoorUp() => Boom.RunTowards(Boomdownpos, Step);

    private void BucketDown() => Bucket.RunTowards(Bucketdownpos!, -Step);

    private void BucketUp() => Bucket.RunTowards(BucketUpPos!, Step);

    /// <summary>
    /// There is no marker here, so the cab can go full circle.
    /// </summary>
    private void cabLeft() => Cab.Turn(V(0, Step, 0));

    private void cabright() => Cab.Turn(V(0, -Step, 0));

    private void CutterRotate() => cutter!.Turn(V(0, -CutterSpeed * Clock.Delta, 0));
}
