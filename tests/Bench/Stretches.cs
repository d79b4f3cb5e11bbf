/*
 * Lists what the bench can play and builds each entry as a Stretch: a way in, a play, and a test
 * for when measuring may begin. Levels replay a Playthrough, menus are reached by clicks, and
 * drives load a scene of their own with a ChaseRide in it. Meter runs the way in to its end, then
 * the play until HasBegun holds, then settles and measures.
 */
using static Girder.Content.Junctions;

namespace Girder.Bench;

/// <summary>Everything that the bench plays. Levels are measured where they have the most triangles in view.</summary>
internal static class Stretches
{
    /// <summary>
    /// Built anew at each reading, with every entry made at once, though scenes and ways in run
    /// only when played.
    /// </summary>
    public static IEnumerable<Stretch> All =>
        [
            Level("first level", Mode.Bridge, 0, After(seconds: 4)) with
            {
                IsShownFromSplash = true,
            },
            Level("opening night", Mode.Bridge, 17, After(seconds: 26)),
            Level("city road", Mode.City, 16, After(seconds: 130)),
            Level("rain relay", Mode.Transport, 4, After(seconds: 22)),
            Level("night harbour", Mode.Transport, 6, (player, _) => IsDrivingAt(Pads.Harbour, player)),
            Level("hand-over", Mode.City, 17, (player, _) => IsDrivingAt(Pads.BuildingPlot, player)),
            Level("race", Mode.Quick, 5, After(seconds: 20)),
            Menu("main menu"),
            Menu("level grid", "Play", "Bridge construction", "Next"),
            .. Drives("town", () => [TownWest, TownCentre, TownEast]),
            .. Drives("bridge site", () => [TownCentre, TownEast, WestBankGate], fromMetres: 40),
            .. Drives("forest", () => [SawmillTurn, PassEast], fromMetres: 70),
        ];

    private static Stretch Level(string name, Mode mode, int index, Func<Player, float, bool> hasBegun)
    {
        // Exactly one playthrough must match; otherwise reading All throws, whichever stretch was
        // asked for.
        var level = Playthrough.All.Single(play => play.Mode == mode && play.Index == index);
        var family = ModeFamily.Of(mode);
        return new(name, WayIn, level.Play) { Unlocked = level, HasBegun = hasBegun };

        IEnumerable<Step> WayIn(Player player)
        {
            // As an iterator, this makes each step only when the player asks for it, so Arrive is
            // not called before then.
            yield return new Step("enter the level", family.Enter(player, level, truck: 0));
            yield return family.Arrive(player);
        }
    }

    /// <summary>
    /// Counts seconds of game time at 60 frames each: After(4) first holds once 240 frames have
    /// been played.
    /// </summary>
    private static Func<Player, float, bool> After(float seconds) => (_, played) => played >= seconds;

    /// <summary>
    /// CanDrive is asked first, so the vehicle is not touched until there is one to drive.
    /// </summary>
    private static bool IsDrivingAt(Pad place, Player player) =>
        player.CanDrive && place.DistanceTo(player.Vehicle.Owner.Position) <= 0;

    private static Stretch Menu(string name, params string[] clicks) =>
        new(
            name,
            player => [player.WaitFor(() => player.CanPress("Play")), .. clicks.Select(click => player.Click(click))],
            Watch
        );

    // The route is asked for late, so that planning the roads counts towards the load and not towards the first frame.
    private static IEnumerable<Stretch> Drives(string place, Func<Junction[]> route, float fromMetres = 0) =>
        Enum.GetValues<weather>()
            .Select(sky =>
                Showing(
                    new(
                        $"{place} {sky}",
                        scene =>
                        {
                            WorldScene.Build(scene);
                            WorldLighting.AddTo(scene);
                            TownTraffic.AddTo(scene).Active = true;
                            // At 17 m/s the ride covers 17 m while settling and 102 m while
                            // measured, so a start at 40 m is measured from about 57 m to 159 m.
                            ChaseRide.AddTo(scene, route(), fromMetres, sky);
                        }
                    )
                )
            );

    /// <summary>
    /// The scene is the only one in the rig's list, so loading scene 0 opens it and a single frame
    /// is way in enough.
    /// </summary>
    private static Stretch Showing(SceneDefinition scene) =>
        new(scene.Name, _ => [Step.Frame], Watch) { Scene = scene };

    /// <summary>
    /// Must outlast the 60 settling and 360 measured frames, 7 s in all, because Meter throws if
    /// the play ends sooner.
    /// </summary>
    private static IEnumerable<Step> Watch(Player player) => [player.Wait(30)];
}
