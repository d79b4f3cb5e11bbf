namespace Girder.Game;

/// <summary>The quick garage's truck panel.</summary>
public sealed class TruckSelectionScript : Component
{
    /// <summary>The panel of the latest garage visit. Its truck index stays readable after the garage has gone.</summary>
    public static TruckSelectionScript? _instance;

    public int currentTruckIndex;

    /// <summary>The truck that the quick mode drives: the first, if the garage was never visited.</summary>
    public static int ChosenTruck => _instance?.currentTruckIndex ?? 0;

    protected override void OnWake() => _instance = this;
}
