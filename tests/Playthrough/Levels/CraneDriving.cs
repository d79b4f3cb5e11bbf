/*
 * Works a crane through one lift as two runs of the same steering loop, first to the load and then
 * to its place. Each run raises the hook, then measures the gap to the current HookTarget every
 * frame and holds the levers that close it, until that target stops running.
 */
namespace Girder.Autopilot;

/// <summary>Working a tower crane by its arrow: up clear, across to the target, and down onto it.</summary>
internal static class CraneDriving
{
    /// <summary>
    /// Levers work beyond half of this, 0.45 on each axis; two such leftovers make about 0.64,
    /// still near enough to lower the hook.
    /// </summary>
    private const float LinedUp = 0.9f;

    /// <summary>Hooks the load that is asked for and sets it down where it belongs.</summary>
    public static Step Lift(this Player player, string name) => new($"Lift {name}", Lifting(player, name));

    private static IEnumerable<Step> Lifting(Player player, string name)
    {
        yield return new Step("Hook on", Reaching(player, $"{name} below"));
        yield return new Step("Set down", Reaching(player, $"{name} over its place"));
        yield return player.Wait(0.8f);
        yield return player.Shot($"{name} set");
    }

    private static IEnumerable<Step> Reaching(Player player, string shot)
    {
        yield return player.WaitFor(() => HookTarget.Current != null && player.CanPress("Hook up"));
        var guard = Scenes.FindAll<HookGuard>().Single();
        var (crane, target) = (guard.Crane, HookTarget.Current!);
        // With target and crane at 0 and the jib at 30, the hook travels at 13; a low jib caps it
        // at 4.5 beneath itself.
        float travelHeight = Min(
            Max(target.Owner.Position.Y + 6, crane.Owner.Position.Y + 13),
            crane.Jib.Position.Y - 4.5f
        );
        yield return player.Hold("Hook up").Until(() => crane.Sling.Position.Y >= travelHeight);
        bool hasLooked = false;
        while (target.IsRunning)
        {
            var (hook, goal) = (
                Flat(crane.Sling.Position - crane.Owner.Position),
                Flat(target.Owner.Position - crane.Owner.Position)
            );
            // Turns the angle into a distance along the arc, so it compares with the outward gap:
            // 3 degrees at 20 out is about 1.
            float sideways = TurnBetween(Heading(hook), Heading(goal)) * Degree * goal.Length();
            float outwards = goal.Length() - hook.Length();
            List<string> levers = [];
            if (Abs(sideways) > LinedUp / 2)
                levers.Add(sideways > 0 ? "Slew right" : "Slew left");
            if (Abs(outwards) > LinedUp / 2)
                levers.Add(outwards > 0 ? "Trolley out" : "Trolley in");
            if (guard.IsBlocked)
                yield return player.Hold("Hook up").For(1);
            if (Vector3.Distance(hook, goal) < LinedUp)
            {
                if (!hasLooked)
                    yield return player.Shot(shot);
                hasLooked = true;
                levers.Add("Hook down");
            }
            yield return new Step("Steer the hook", [Step.Frame]).Holding([.. levers]);
        }
    }
}
