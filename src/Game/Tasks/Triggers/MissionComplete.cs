namespace Girder.Game;

/// <summary>Counts what is brought into it, and wins the level when there is enough.</summary>
public sealed class MissionComplete : Component
{
    /// <summary>Counts visits of a bucket instead of delivered loads.</summary>
    public bool IgnoreNumber;
    public int Counter;
    public required int MaxLimit;
    public Image? Filler;

    public void ObjeciveHandler(int Count)
    {
        bool isDone = Counter >= MaxLimit;
        Filler?.FillTo(isDone ? 1 : 0, 0.5f);
        if (isDone)
            GamePlay_UiManager.instance.LevelCompleted();
    }

    protected override void OnEnabled()
    {
        Filler = GamePlay_UiManager.instance.ObjectiveFiller;
        Filler.Fill = 0;
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == (IgnoreNumber ? Tags.Bucket : Tags.Pickable))
            ObjeciveHandler(++Counter);
    }
}
