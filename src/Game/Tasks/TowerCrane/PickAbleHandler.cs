/*
 * Reports progress after each lift; the base class raises Count before it calls OnLiftDone, so the
 * first lift reports 1.
 */
namespace Girder.Game;

/// <summary>A run of lifts that fills the level's bar.</summary>
public sealed class PickAbleHandler : LiftHandler
{
    protected override void OnLiftDone()
    {
        Log.Info($"counter Value :{Count}");
        var game = GamePlayManager.instance;
        if (game.CurrentMode == ModeType.MachinesDerby)
            game.CompleteFiller(Count);
        else if (game.CurrentMode is ModeType.BridgeConstruction or ModeType.OilTransport)
            game.FillerValue(Count);
    }
}
