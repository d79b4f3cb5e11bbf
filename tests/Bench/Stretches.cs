using static Girder.Content.Junctions;

namespace Girder.Bench;

/// <summary>A scene that plays by itself for as long as it is measured, or that the autopilot plays.</summary>
internal sealed record Stretch(string Name, Action<Scene> Build, Playthrough? Play = null);

/// <summary>Everything that the bench plays. A new drive is one more line.</summary>
internal static class Stretches
{
    private const int RaceLevel = 5;

    public static IEnumerable<Stretch> All =>
        [
            .. Drives("town", () => [TownWest, TownCentre, TownEast]),
            .. Drives("bridge site", () => [TownCentre, TownEast, WestBankGate], fromMetres: 40),
            .. Drives("forest", () => [SawmillTurn, PassEast], fromMetres: 70),
            new(
                "first level",
                SceneList.All.Single(scene => scene.Name == SceneNames.Construction).Build,
                Playthrough.All.Single(play => play is { Mode: Mode.Bridge, Index: 0 })
            ),
            new("race", BuildRace, Playthrough.All.Single(play => play is { Mode: Mode.Quick, Index: RaceLevel })),
        ];

    private static void BuildRace(Scene scene)
    {
        Preferences.SetInt(QuickProgress.LevelKey, RaceLevel);
        SceneList.All.Single(each => each.Name == SceneNames.QuickMode).Build(scene);
    }

    // The route is asked for late, so that planning the roads counts towards the load and not towards the first frame.
    private static IEnumerable<Stretch> Drives(string place, Func<Junction[]> route, float fromMetres = 0) =>
        Enum.GetValues<weather>()
            .Select(sky => new Stretch(
                $"{place} {sky}",
                scene =>
                {
                    WorldScene.Build(scene);
                    WorldLighting.AddTo(scene);
                    TownTraffic.AddTo(scene).Active = true;
                    ChaseRide.AddTo(scene, route(), fromMetres, sky);
                }
            ));
}
