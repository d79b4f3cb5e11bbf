namespace Girder.Game;

/// <summary>A booth that stops the player's vehicle once, for a few words with its attendant, and then lifts its barrier.</summary>
public abstract class RoadsideStop : Component
{
    private const float WalkSeconds = 4;

    public required SceneObject TollCamera;
    public required SceneObject DriverCam;
    public PlayerHandler? PHandler;

    /// <summary>The barrier's.</summary>
    public required Animator TollAnimator;

    /// <summary>The attendant.</summary>
    public required SceneObject TollBoy;
    public required Animator BoyAnimator;

    /// <summary>Shown when the money or the papers change hands.</summary>
    public SceneObject? MoneyParticles;
    public required SplineWalker BoyMove;
    public SceneEvent OnTrigger = [];
    public SceneEvent OnCompletion = [];
    public bool Once;

    /// <summary>The seconds until the vehicle is held, and from then until the first line.</summary>
    protected abstract (float Hold, float FirstLine) Opening { get; }
    protected abstract string Farewell { get; }

    protected static void Say(string line) => GamePlay_UiManager.instance.ShowNotification(line);

    /// <summary>From the first line until the attendant is about to walk to the barrier.</summary>
    protected abstract IEnumerable<Wait> Exchange();

    protected virtual void Receive(Collider vehicle) { }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Player || Once)
            return;
        Once = true;
        OnTrigger.Raise();
        Get<BoxCollider>().Enabled = false;
        Receive(other);
        if (other.Owner.Has(out PlayerHandler? handler))
            Run(Detain(PHandler = handler));
    }

    private IEnumerable<Wait> Detain(PlayerHandler vehicle)
    {
        yield return Wait.Seconds(Opening.Hold);
        vehicle.FreezCar();
        TollCamera.Active = true;
        yield return Wait.Seconds(Opening.FirstLine);
        yield return Wait.For(Exchange());

        BoyAnimator.SetBool("walk", true);
        BoyMove.StartMoving();
        yield return Wait.Seconds(WalkSeconds);

        BoyMove.Stop();
        BoyAnimator.SetBool("walk", false);
        TollAnimator.SetBool("up", true);
        Say(Farewell);
        TollCamera.Active = DriverCam.Active = false;
        vehicle.UnFreezCar();
        OnCompletion.Raise();
    }
}
