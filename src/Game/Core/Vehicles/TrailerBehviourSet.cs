namespace Girder.Game;

/// <summary>Starts a truck with a trailer in a close view, and gives it its own handling and view a little later.</summary>
public sealed class TrailerBehviourSet : Component
{
    public Dravok_BehaviourChanger? beh;
    public required ChaseCamera cam;

    protected override void OnStart()
    {
        (cam.Distance, cam.Height) = (13, 4);
        Run(SetBehaviourLater(beh ??= Get<Dravok_BehaviourChanger>()));
    }

    private static IEnumerable<Wait> SetBehaviourLater(Dravok_BehaviourChanger changer)
    {
        yield return Wait.Seconds(5);
        changer.SetBehaviour();
        Log.Error("Beh Set");
    }
}
