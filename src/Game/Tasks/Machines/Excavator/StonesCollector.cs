namespace Girder.Game;

/// <summary>The excavator's bucket: takes up stones, sand, gravel and earth, and starts the automatic unloading.</summary>
public sealed class StonesCollector : Component
{
    private const float TakeSeconds = 1;
    private const float DigViewSeconds = 2;
    private const float PourSeconds = 2.5f;
    private const int PilesToWin = 2;
    private static readonly float[] CrushHeapHeights = [0.8f, 0.5f];

    public required SceneObject Bucket;

    /// <summary>What the bucket holds.</summary>
    public List<SceneObject> Objects = [];

    /// <summary>One place in the bucket for each stone that it can hold.</summary>
    public required SceneObject[] insideStone;
    public required SceneObject insidePiles;
    public required SceneObject CraneControl;

    /// <summary>The automatic unloading is under way.</summary>
    public bool Once;
    public CraneController Crane = null!;

    /// <summary>Freed piles and scoops of gravel together.</summary>
    public int count;

    // After the first pile, the excavator is moved to its second place.
    public SceneObject? cranepos2;
    public SceneObject? crane;

    public required SceneObject CrushinBucket;
    public SceneObject? crushinplace;

    public required SceneObject BucketSand;
    public bool SandPicked;
    public SceneObject? SandOnSite;
    public SceneObject? SandOnTruck;

    // The heap and the truck's load after each scoop.
    public Vector3[] SandSiteScale = [];

    [SameLengthAs(nameof(SandSiteScale))]
    public Vector3[] SandScale = [];

    [SameLengthAs(nameof(SandSiteScale))]
    public Vector3[] Sandposition = [];
    public required Particles SandDropParticles;
    public required Particles DustParticles;

    /// <summary>Whether the automatic unloading is that for stones and piles, or that for sand.</summary>
    public bool StoneCollection;
    public required SceneObject SandCamera;
    public required SceneObject TruckkSandCamera;

    private int sandPickCount;
    private int sandDropCount;

    // A pile that the bucket lets go of again, over a second unloading place, counts only once.
    private readonly HashSet<SceneObject> freedPiles = [];

    public void ChangeColType(bool check) => StoneCollection = check;

    public void TruckSandCameraoff() => (SandCamera.Active, TruckkSandCamera.Active) = (true, false);

    /// <summary>Lets go of what the bucket holds, without forgetting it.</summary>
    public void FreeStones()
    {
        foreach (var held in Objects.Where(held => held.Exists()))
        {
            held.AttachTo(null);
            if (!held.Has(out Body? body))
                continue;
            if (held.Tag == Tags.DigPile)
                FreePile(body);
            body.Frozen = Freeze.None;
        }
    }

    protected override void OnContactBegin(Collider other)
    {
        switch (other.Tag)
        {
            // A stone that is touched twice must not fill two places.
            case Tags.Stone when Objects.Count < insideStone.Length && !Objects.Contains(other.Owner):
                Objects.Add(other.Owner);
                CallAfter(TakeSeconds, SetParentFun);
                ShowDigging();
                break;
            case Tags.Sand when !SandPicked && sandPickCount < SandSiteScale.Length:
                ScoopSand();
                break;
            case Tags.SandTruck when SandPicked && sandDropCount < SandScale.Length:
                DropSand();
                break;
            case Tags.DigPile when Objects.Count == 0:
                Objects.Add(other.Owner);
                CallAfter(TakeSeconds, SetParentFun2);
                break;
            case Tags.CrushHeap:
                ScoopGravel();
                break;
            case Tags.AutoMate when !Once:
                Once = true;
                SetControl();
                break;
        }
    }

    private void SetControl()
    {
        CraneControl.Active = false;
        Run(StoneCollection ? Crane.PerformAction() : Crane.PerformActionSand());
    }

    private void SetParentFun()
    {
        foreach (var (stone, place) in Objects.Zip(insideStone).Where(pair => pair.First.Exists()))
        {
            stone.AttachTo(Bucket);
            stone.Pose = place.Pose;
            stone.Find<Body>()?.Frozen = Freeze.All;
        }
    }

    private void SetParentFun2()
    {
        foreach (var pile in Objects.Where(pile => pile.Exists()))
        {
            pile.AttachTo(insidePiles);
            (pile.LocalPose, pile.LocalScale) = (Pose.Identity, Vector3.One);
            pile.Find<Body>()?.Frozen = Freeze.All;
        }
    }

    private void FreePile(Body pile)
    {
        pile.Get<MeshCollider>().IsTrigger = false;
        (pile.IsKinematic, pile.UsesGravity) = (false, true);
        if (!freedPiles.Add(pile.Owner))
            return;
        if (++count == 1 && crane != null && cranepos2 != null)
        {
            GamePlay_UiManager.instance.FadeImage.Active = true;
            crane.Pose = cranepos2.Pose;
        }
        if (count >= PilesToWin)
            GamePlay_UiManager.instance.LevelCompleted();
    }

    private void ScoopGravel()
    {
        if (++count > CrushHeapHeights.Length)
            return;
        CrushinBucket.Active = true;
        crushinplace?.ScaleYTo(CrushHeapHeights[count - 1], 1);
    }

    private void ScoopSand()
    {
        SandPicked = BucketSand.Active = true;
        DustParticles.ShowAndPlay();
        BucketSand.ScaleTo(1, 1);
        SandOnSite?.ScaleTo(SandSiteScale[sandPickCount], 1);
        sandPickCount++;
        ShowDigging();
    }

    private void DropSand()
    {
        SandDropParticles.ShowAndPlay();
        SandOnTruck?.ScaleTo(SandScale[sandDropCount], PourSeconds);
        CallAfter(1, SandPos);
        SandPicked = false;
        sandDropCount++;
        BucketSand.Active = true;
        BucketSand.ScaleTo(0, PourSeconds);
    }

    private void SandPos()
    {
        SandOnTruck?.Active = true;
        SandOnTruck?.MoveLocalTo(Sandposition[sandDropCount - 1], 1.5f);
        TruckSandCameraoff();
        GamePlayManager.instance.CompleteFiller(sandDropCount);
    }

    private void ShowDigging()
    {
        SandCamera.Active = true;
        CallAfter(DigViewSeconds, SandCamOff);
    }

    private void SandCamOff() => (SandCamera.Active, TruckkSandCamera.Active) = (false, true);
}
