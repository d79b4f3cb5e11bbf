namespace Girder.Autopilot;

/// <summary>What the plays of the excavator's and the dumper's levels share.</summary>
internal static class Earthwork
{
    private const string Asking = "Hold ";

    /// <summary>Holds whichever key the task plate names, for as long as it names it, until it asks for something else.</summary>
    public static Step WorkLevers(this Player player) => new("work the levers", FollowHints(player));

    /// <summary>Holds and presses whichever keys the task plate names, and sits out the rest, until it has these words.</summary>
    public static Step Obey(this Player player, string until) => new("obey the coach", ObeyUntil(player, until));

    private static IEnumerable<Step> ObeyUntil(Player player, string words)
    {
        while (player.Task is var hint && !hint.Contains(words))
            if (hint.StartsWith(Asking))
            {
                yield return player.WorkLevers();
            }
            else
            {
                if (hint.StartsWith("Press "))
                    yield return player.Press(Enum.Parse<Key>(hint.Split(' ')[1]));
                yield return player.WaitFor(() => player.Task != hint);
            }
    }

    private static IEnumerable<Step> FollowHints(Player player)
    {
        yield return player.WaitForTask(Asking);
        while (player.Task is var hint && hint.StartsWith(Asking))
        {
            yield return player.Shot(hint);
            yield return player.Hold(Enum.Parse<Key>(hint.Split(' ')[1])).Until(() => player.Task != hint).Within(20);
        }
    }
}
