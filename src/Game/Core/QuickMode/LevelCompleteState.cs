namespace Girder.Game;

/// <summary>Wins a quick level on meeting something tagged as its end: a load that lands, a trailer that reaches its bay.</summary>
public sealed class LevelCompleteState : Component
{
    private const float DropSeconds = 5;

    /// <summary>Leaves time to watch the drop first.</summary>
    public bool isTrailerToDrop;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Complete)
            return;
        if (isTrailerToDrop)
            CallAfter(DropSeconds, Completed);
        else
            Completed();
    }

    private static void Completed()
    {
        NewMode_Players_Set._instance.CompletePanel.Active = true;
        LevelManager_New._instance.LevelCompleted();
        AdPlacements.Direct();
    }
}
