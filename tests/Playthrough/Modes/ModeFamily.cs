namespace Girder.Autopilot;

/// <summary>What the levels of some modes share: the way in from the splash, and how their end is told.</summary>
public abstract class ModeFamily(params Mode[] modes)
{
    private const float LongestEnding = 60;
    private const float LongestIdleWithoutLimit = 300;

    private static readonly ModeFamily[] All =
    [
        .. typeof(ModeFamily)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ModeFamily)) && !type.IsAbstract)
            .Select(type => (ModeFamily)Activator.CreateInstance(type)!),
    ];

    /// <summary>Whether a level's scene is open and has not been won or lost.</summary>
    public abstract bool IsUnderWay { get; }
    public abstract bool IsWon { get; }
    public abstract bool IsLost { get; }

    /// <summary>The open level's time limit in seconds, if it has one.</summary>
    public abstract float? TimeLimit { get; }

    private Mode[] Modes => modes;

    public static ModeFamily Of(Mode mode) =>
        All.SingleOrDefault(family => family.Modes.Contains(mode))
        ?? throw new PlayFailure($"no ModeFamily knows the way into {mode}");

    /// <summary>Adds to the save that the play starts from, so that the level is open.</summary>
    public abstract void Unlock(Dictionary<string, object> save, Playthrough level, int truck);

    /// <summary>The clicks from the splash to the level.</summary>
    public abstract IEnumerable<Step> Enter(Player player, Playthrough level, int truck);

    /// <summary>The clicks to the level from wherever in the menu the level before it has left the player.</summary>
    public virtual IEnumerable<Step> Resume(Player player, Playthrough level, int truck) => Enter(player, level, truck);

    /// <summary>The clicks that start a won level again.</summary>
    public virtual Step Restart(Player player) => player.Click("Restart");

    /// <summary>Waits until a level can be seen.</summary>
    public Step Arrive(Player player) =>
        player.WaitFor(() => IsUnderWay && !Sight.ShowsCanvas(CanvasOrder.Loading), "the level is open");

    /// <summary>Plays the open level until its complete panel shows.</summary>
    public Step Win(Player player, Playthrough level)
    {
        string name = level.GetType().Name;
        var awaitWin = player.WaitFor(() => IsWon, "the level is won").Within(LongestEnding);
        // Thrown from here, a defeat is reported with the step that was under way.
        return new Step(name, level.Play(player).Append(awaitWin)) { IsScript = true }
            .Until(() => IsLost ? throw Defeat() : IsWon)
            .Named(name);
    }

    /// <summary>Whether the level's clock has run out.</summary>
    protected virtual bool IsOutOfTime => false;

    /// <summary>Does nothing but close panels for as long as the level lasts.</summary>
    public Step Idle(Player player) =>
        player.Wait(TimeLimit + LongestEnding ?? LongestIdleWithoutLimit).Until(() => IsWon || IsLost);

    private PlayFailure Defeat() =>
        IsOutOfTime
            ? new($"the level's clock ran out after {TimeSpan.FromSeconds(TimeLimit ?? 0):m\\:ss}")
            {
                Kind = PlayFailure.OutOfTime,
            }
            : new("the level was lost");
}
