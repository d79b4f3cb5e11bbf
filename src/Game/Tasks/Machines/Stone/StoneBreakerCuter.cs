/*
 * Counts down BreakTime while a running saw touches the block, then releases its parts. Contacts
 * with the cutter switch cutstone on through Cut and off through StopCutting, and the frame update
 * spends the time. At CracksTime the parts shrink slightly, and at zero BreakIt frees them and
 * reports the count that all blocks share.
 */
namespace Girder.Game;

/// <summary>A block of stone that cracks and then falls apart while the running saw is in it.</summary>
public sealed class StoneBreakerCuter : Component
{
    private const float CrackedScale = 0.99f;

    /// <summary>The blocks cut in this level.</summary>
    public static int count;

    /// <summary>The seconds of cutting that are left.</summary>
    public required float BreakTime;

    /// <summary>Cracks show when this many are left.</summary>
    public required float CracksTime;
    public required Body[] AllPartsRig;

    [SameLengthAs(nameof(AllPartsRig))]
    public required SceneObject[] AllParts;
    public required SoundSource StoneBreaker;

    private bool cutstone;
    private bool CrackChk;
    private bool BreakChk;

    private static GamePlayManager Game => GamePlayManager.instance;

    public void BreakIt()
    {
        StopCutting();
        AllPartsRig.ReleaseAll();
        Game.FillerValue(++count);
        Owner.Find<BoxCollider>()?.Remove();
        Log.Info("stone Break");
    }

    protected override void OnContactBegin(Collider other)
    {
        if (!IsRunningBlade(other))
            return;
        Cut();
        Log.Info("start Cutting");
    }

    protected override void OnContactStay(Collider other)
    {
        // Lets cutting start when the saw is switched on with its blade already inside the block,
        // where no new contact would begin.
        if (!IsRunningBlade(other))
            return;
        Cut();
        Log.Info(" Cutting in process");
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag == Tags.Cutter)
            StopCutting();
    }

    protected override void OnFrame()
    {
        // Switching the saw off inside the block ends no contact, so the flag has to be checked
        // here to stop the effects.
        if (cutstone && !Game.StartCutting)
            StopCutting();
        if (!cutstone || BreakTime <= 0)
            return;
        // Pausing the cut keeps the time already spent: with 3 seconds to cut, leaving after 2
        // leaves about 1 for the next try.
        BreakTime -= Clock.Delta;
        if (BreakTime <= CracksTime && !CrackChk)
        {
            CrackChk = true;
            foreach (var part in AllParts)
                part.LocalScale = new Vector3(CrackedScale);
        }
        if (BreakTime <= 0 && !BreakChk)
        {
            BreakChk = true;
            BreakIt();
        }
    }

    /// <summary>
    /// A static count outlives the scene's objects, so it is zeroed for the next level.
    /// </summary>
    protected override void OnDestroyed() => count = 0;

    private static bool IsRunningBlade(Collider other) => other.Tag == Tags.Cutter && Game.StartCutting;

    private void Cut()
    {
        cutstone = true;
        Game.CutterParticle?.ShowAndPlay();
        StoneBreaker.KeepPlaying();
    }

    private void StopCutting()
    {
        cutstone = false;
        Game.CutterParticle?.Stop();
        StoneBreaker.Stop();
    }
}
