namespace Girder.Game;

/// <summary>Wins the level as soon as it is switched on.</summary>
public sealed class LevelCpleted : ClosingScene
{
    protected override IEnumerable<Wait> Play() => [];
}
