namespace Girder.Game;

/// <summary>One flying coin: it appears, makes straight for its target and is gone.</summary>
public sealed class MoveCoins : Component
{
    private const float RestSeconds = 0.1f;
    private const float FlightSeconds = 1;

    public float speed = 10;
    public SceneObject? target;

    private bool startMove;

    protected override void OnStart() => CallAfter(RestSeconds, SetOff);

    protected override void OnFrame()
    {
        if (startMove && target.Exists())
            Owner.Position = Approach(Owner.Position, target.Position, speed * Clock.Delta);
    }

    private void SetOff()
    {
        startMove = true;
        CallAfter(FlightSeconds, Owner.Destroy);
    }
}
