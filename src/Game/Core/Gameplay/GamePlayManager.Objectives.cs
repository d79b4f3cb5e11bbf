namespace Girder.Game;

// How a level's tasks report their progress. Each passes its whole count so far, not what it has just added.
public sealed partial class GamePlayManager
{
    private const float WorkBarSeconds = 0.5f;
    private const float ObjectiveBarSeconds = 1;
    private const int CrusherLevel = 5;

    public int TotalObjectives;
    public float TotalFillerCount;

    /// <summary>There only in the bridge level that ends with its run.</summary>
    public CrusherController? crusher;

    private int currentObjective;

    /// <summary>Shows the work done. A full bar ends a bridge or oil level; the other modes end their levels otherwise.</summary>
    public void FillerValue(float FillingValue)
    {
        if (!ShowWork(FillingValue))
            return;
        if (CurrentMode == ModeType.BridgeConstruction && currentLevel == CrusherLevel)
            crusher!.cursherFunction();
        else if (CurrentMode is ModeType.BridgeConstruction or ModeType.OilTransport)
            UiManagerRef.LevelCompleted();
    }

    /// <summary>Shows the work done. A full bar ends the level in every mode.</summary>
    public void CompleteFiller(float completeValue)
    {
        if (ShowWork(completeValue))
            UiManagerRef.LevelCompleted();
    }

    /// <summary>Counts one objective; the last one ends the level.</summary>
    public void ObjecgtiveCount()
    {
        currentObjective = Math.Min(currentObjective + 1, TotalObjectives);
        bool allDone = currentObjective == TotalObjectives;
        if (allDone)
            UiManagerRef.LevelCompleted();
        UiManagerRef.ObjectiveFiller.FillTo(allDone ? 1 : 0, ObjectiveBarSeconds);
        Log.Info($"Objectives :{currentObjective} total :{TotalObjectives}");
    }

    /// <returns>Whether that is all the work there is.</returns>
    private bool ShowWork(float done)
    {
        UiManagerRef.ObjectiveFiller.FillTo(Progress(0, TotalFillerCount, done), WorkBarSeconds);
        return done >= TotalFillerCount;
    }
}
