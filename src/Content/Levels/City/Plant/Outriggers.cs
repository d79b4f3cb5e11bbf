/*
 * Adds a step that counts how long the player holds the outrigger button, spreads the truck's
 * outriggers by that share and ends when they are fully out.
 */
namespace Girder.Content;

/// <summary>The step in which the player stands a truck on its outriggers.</summary>
internal static class Outriggers
{
    private const float Seconds = 3;

    public static Stage SettingOutriggers(this LevelBuilder level, OutriggerTruck truck, Pose stand)
    {
        var panel = level.Hud.Machines.MachinePanel("Outrigger panel");
        var hum = truck.Owner.AddChild("Outrigger pump").Loop(MachineSounds.Hydraulics);
        var button = panel.Switch("Outriggers", Icons.ChevronDown, Key.F).OnHold(hum.Play, hum.Stop);
        var view = level.Shot(
            "Outrigger view",
            stand.PointToWorld(V(-12, 4.5f, 11)),
            stand.PointToWorld(V(0, 1.2f, 0))
        );
        var stage = level.Standing("Hold F to set the outriggers", panel, button.Glow(), view);
        float spread = 0;
        // Holding adds the frame's time over 3, so three seconds in all are needed, and letting go
        // keeps the progress. The last frame can carry the share a little past 1.
        stage.Object.EachFrame(() => truck.Spread(spread += button.IsHeld ? Clock.Delta / Seconds : 0));
        return stage.Until(() => spread >= 1).OnEnd(() => hum.PlayOnce(SiteSounds.Thud));
    }
}
