namespace Girder.Autopilot;

/// <summary>How to win one level, as a friend would tell it. Writing such a class is all it takes to add it.</summary>
public abstract class Playthrough(Mode mode, int index)
{
    public static IReadOnlyList<Playthrough> All { get; } =
    [
        .. typeof(Playthrough)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract)
            .Select(type => (Playthrough)Activator.CreateInstance(type)!)
            .OrderBy(play => (play.Mode, play.Index)),
    ];

    public Mode Mode => mode;

    /// <summary>The level's place in its mode, from 0.</summary>
    public int Index => index;

    public bool IsLevel => mode <= Mode.Career;

    /// <summary>As on the command line: "bridge 3".</summary>
    public string Name => $"{mode.ToString().ToLowerInvariant()} {index}";

    /// <summary>Begins as the level opens. The play then waits for the win by itself.</summary>
    public abstract IEnumerable<Step> Play(Player player);

    /// <summary>The one component of a kind in the level, for a condition to look at.</summary>
    protected static T The<T>()
        where T : Component =>
        Scenes.Find<T>()
        ?? Scenes.FindAll<T>(includeInactive: true).FirstOrDefault()
        ?? throw new PlayFailure($"the level has no {typeof(T).Name}");
}
