namespace Girder.Game;

/// <summary>Stops the player's vehicle on its mark, once, and lets the next thing happen.</summary>
public sealed class pilescript : Component
{
    public SceneEvent OnStopped = [];

    public void StopCar()
    {
        GamePlayManager.instance.ActivePlayer?.Find<PlayerHandler>()?.FreezCar();
        Owner.Active = false;
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        StopCar();
        OnStopped.Raise();
    }
}
