namespace Girder.Game;

/// <summary>Wins the level when the cutscene it belongs to has had its time.</summary>
public sealed class ShowCutscene : ClosingScene
{
    public required float waitForCutscene;

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(waitForCutscene);
    }
}
